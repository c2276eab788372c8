using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Backend;

/// <summary>
/// One advertisement: the game's own five-second spot, a full-screen overlay counting down. Watching it to the end
/// earns the reward; closing it early earns nothing. It is ready as soon as it is made.
/// </summary>
public sealed class AdSpot
{
    public const float Seconds = 5;

    Node? overlay;
    Label? countdown;
    float left;

    public bool IsLoaded { get; private set; }
    public bool IsShowing => overlay.Exists();

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action? Closed;

    /// <summary>The reward: its amount and type.</summary>
    public event Action<int, string>? RewardEarned;

    public void Load()
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }

    /// <summary>Puts the spot in front of everything in <paramref name="canvas"/> and counts down on the host's real clock.</summary>
    public void Show(Node? canvas, Component runner)
    {
        if (canvas == null || !IsLoaded)
        {
            var why = canvas == null ? "no canvas to show it on" : "not loaded";
            FailedToShow?.Invoke(why);
            if (canvas == null) FailedToLoad?.Invoke(why);
            return;
        }
        IsLoaded = false;
        var close = Toolkit.Ui.Ui.IconButton("close", "Icons/icon_close", Close).TopRight(24, 24);
        var label = Toolkit.Ui.Ui.Label("count", size: Theme.TextTitle).Sized(400, 120);
        var title = Toolkit.Ui.Ui.Label("title", size: Theme.TextBody).Sized(600, 80).At(0, 120);
        title.Get<Label>()!.Text = "Lanternhold";
        overlay = Toolkit.Ui.Ui.Dim("ad_spot");
        overlay.Get<Engine.Widgets.Image>()!.Color = Theme.Night;
        overlay.AddChild(title);
        overlay.AddChild(label);
        overlay.AddChild(close);
        canvas.AddChild(overlay);
        overlay.SetAsLastSibling();
        countdown = label.Get<Label>();
        left = Seconds;
        Show(left);
        Opening?.Invoke();
        runner.StartSequence(Count());
    }

    IEnumerator<Engine.Timing.Wait> Count()
    {
        while (IsShowing && left > 0)
        {
            yield return Engine.Timing.Wait.Real(0.25f);
            if (!IsShowing) yield break;
            left -= 0.25f;
            Show(left);
        }
        if (!IsShowing) yield break;
        RewardEarned?.Invoke(1, "Reward");
        Close();
    }

    void Show(float seconds)
    {
        if (countdown != null) countdown.Text = Math.Ceiling(seconds).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the spot away; before the countdown ends nothing is earned.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        overlay!.Destroy();
        overlay = null;
        Closed?.Invoke();
    }
}
