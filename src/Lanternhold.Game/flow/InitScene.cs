using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Flow;

/// <summary>The logo scene: the logo fades in over two seconds, and the title follows after three.</summary>
public sealed partial class InitScene : Component
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "logo";
    public const float FadeSeconds = 2, HoldSeconds = 3;

    /// <summary>The logo; its wordmark, a child, fades with it.</summary>
    public Image? logo;

    IEnumerable<Graphic> Parts => logo == null ? [] : logo.Node.GetAllInChildren<Graphic>(true);

    /// <summary>Hides the logo at once; the layout calls it as it hands the logo over.</summary>
    public void Hide()
    {
        foreach (var g in Parts) g.Color = g.Color.WithAlpha(0);
    }

    protected override void OnStart()
    {
        Hide();
        foreach (var g in Parts) g.FadeTo(1, FadeSeconds).WithEase(Ease.Linear).InRealTime();
        StartSequence(Co_Next());
    }

    IEnumerator<Wait> Co_Next()
    {
        yield return Wait.Real(HoldSeconds);
        Director!.LoadScene(MngTitle.SceneName);
    }
}
