using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Player;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// After two minutes without a touch, covers the screen with its dim picture, stops drawing the layers under it
/// ("Canvas", the battle map "World" and "WorldCanvas") and drops the frame rate, while the game keeps running; five
/// quick taps wake it.
/// </summary>
public sealed partial class ScreenSaver : Component
{
    public const int IdleSeconds = 120;
    public const int WakeTaps = 5;
    public const int SaverFrameRate = 10;

    public int afk;
    public int clicked;
    public bool isActive;
    /// <summary>The full-screen cover; it sits outside the two layers the saver switches off.</summary>
    public Node? dim;
    /// <summary>Markers of the wake taps counted so far.</summary>
    public Node[] gos_click = [];

    protected override void OnStart() => InvokeRepeating(Tick, 1, 1);

    void Tick()
    {
        afk++;
        if (afk >= IdleSeconds && !isActive && !Settings.NoScreenSaver)
        {
            afk = 0;
            SetActive(true);
        }
        // Taps are forgotten every third tick, so waking takes five taps less than about three seconds apart.
        if (afk % 3 == 0)
        {
            clicked = 0;
            Redraw_ClickChecker();
        }
    }

    protected override void OnUpdate()
    {
        if (!Director!.Input.PointerPressedThisFrame) return;
        afk = 0;
        clicked++;
        Redraw_ClickChecker();
        if (clicked >= WakeTaps) SetActive(false);
    }

    /// <summary>Turns the saver on or off; nothing when it already is.</summary>
    public void SetActive(bool b)
    {
        if (b == isActive) return;
        isActive = b;
        dim?.SetActive(b);
        clicked = 0;
        Redraw_ClickChecker();
        SetLayer("Canvas", !b);
        SetLayer("World", !b);
        SetLayer("WorldCanvas", !b);
        Director!.Platform.TargetFrameRate = b ? SaverFrameRate : Settings.FrameRate;
    }

    void SetLayer(string name, bool drawn)
    {
        if (Director!.Scene.Find(name) is { } node) node.GetOrAdd<DrawLayer>().Enabled = drawn;
    }

    /// <summary>Shows marker i exactly when i is below the taps counted.</summary>
    public void Redraw_ClickChecker()
    {
        for (var i = 0; i < gos_click.Length; i++) gos_click[i].SetActive(i < clicked);
    }
}
