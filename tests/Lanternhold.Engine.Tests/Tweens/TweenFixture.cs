using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Engine.Tests.Tweens;

/// <summary>A headless director with one object carrying a graphic, a group and two kinds of text.</summary>
sealed class TweenFixture : IDisposable
{
    public sealed class BoxGraphic : Graphic
    {
        protected internal override void Draw(DrawContext ctx, Rect rect) { }
    }

    /// <summary>A text that records every text written to it.</summary>
    public sealed class TextLabel : Component, ITextTarget
    {
        public readonly List<string> Written = [];
        string text = "";
        public string Text { get => text; set { text = value; Written.Add(value); } }
    }

    /// <summary>A text that can hide all but its first characters.</summary>
    public sealed class RevealLabel : Component, ITextTarget, IRevealText
    {
        public int Writes;
        string text = "";
        public string Text { get => text; set { text = value; Writes++; } }
        public int MaxVisibleCharacters { get; set; } = -1;
    }

    public TweenFixture()
    {
        Host = new HeadlessHost();
        Director.RegisterScene("s", _ => { });
        Director.LoadSceneNow("s");
        Node = Director.Scene.CreateRoot("n");
        Box = Node.Add<BoxGraphic>();
        Group = Node.Add<CanvasGroup>();
        Label = Node.Add<TextLabel>();
        Reveal = Node.Add<RevealLabel>();
        Director.Tweens.Random = new Random(7);
    }

    public HeadlessHost Host { get; }
    public Director Director => Host.Director;
    public Node Node { get; }
    public BoxGraphic Box { get; }
    public CanvasGroup Group { get; }
    public TextLabel Label { get; }
    public RevealLabel Reveal { get; }
    public float Value = 0.25f;
    public int Count = 3;

    /// <summary>Frames of <paramref name="frame"/> seconds until the tween ends; fails after a minute.</summary>
    public void RunOut(Tween tween, float frame = 1f / 60) => Host.RunUntil(() => tween.IsComplete, 60, frame);

    public void Dispose() => Host.Dispose();
}
