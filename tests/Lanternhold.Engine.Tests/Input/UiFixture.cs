using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Engine.Tests.Input;

/// <summary>A graphic that draws nothing: enough for hit testing.</summary>
sealed class Box : Graphic
{
    protected internal override void Draw(DrawContext ctx, Rect rect) { }
}

/// <summary>Counts what a component would be told, in order.</summary>
sealed class Probe : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public List<string> Log { get; } = [];
    public List<int> ClickCounts { get; } = [];
    public int Hits { get; private set; }
    public void Hit() => Hits++;
    public void OnPointerEnter(PointerEvent e) => Log.Add("enter");
    public void OnPointerExit(PointerEvent e) => Log.Add("exit");
    public void OnPointerClick(PointerEvent e) => ClickCounts.Add(e.ClickCount);
}

/// <summary>A headless host with one stretched root, and builders for the widgets tests click.</summary>
sealed class Ui : IDisposable
{
    public Ui()
    {
        Host = new HeadlessHost();
        Host.Director.RegisterScene("ui", _ => { });
        Host.Director.LoadSceneNow("ui");
        Canvas = Host.Director.Scene.CreateRoot("Canvas").Stretch();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public Node Canvas { get; }
    public EventSystem Events => Host.Director.Input.Events;

    public static Node Panel(Node parent, string name, float x, float y, float w, float h)
    {
        var n = parent.CreateChild(name);
        n.Position2 = new Vector2(x, y);
        n.Size = new Vector2(w, h);
        n.Add<Box>();
        return n;
    }

    /// <summary>A button whose clicks are counted in <paramref name="clicks"/>.</summary>
    public static Button Button(Node parent, string name, float x, float y, float w, float h, List<string> clicks)
    {
        var b = Panel(parent, name, x, y, w, h).Add<Button>();
        b.OnClick.Add(() => clicks.Add(name));
        return b;
    }

    /// <summary>A vertical scroll view of <paramref name="rows"/> buttons of 100 x 100 in a 300 x 400 viewport at the centre.</summary>
    public ScrollView List(int rows, List<string> clicks)
    {
        var frame = Panel(Canvas, "scroll", 0, 0, 300, 400);
        var viewport = frame.CreateChild("Viewport").Stretch();
        viewport.Add<RectMask>();
        var content = viewport.CreateChild("Content");
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        for (var i = 0; i < rows; i++)
        {
            var row = Button(content, $"row{i}", 0, -50 - 100 * i, 100, 100, clicks);
            row.Node.AnchorMin = row.Node.AnchorMax = new Vector2(0.5f, 1);
        }
        var view = frame.Add<ScrollView>();
        Host.Step();
        return view;
    }

    public void Dispose() => Host.Dispose();
}
