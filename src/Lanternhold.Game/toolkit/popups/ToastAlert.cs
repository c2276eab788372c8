using Lanternhold.Game.Player;

namespace Lanternhold.Game.Toolkit;

/// <summary>The alert notice for failures and warnings; it also vibrates the device unless the player turned that off.</summary>
public sealed partial class ToastAlert : Notices<ToastAlert>
{
    /// <summary>The start height as a fraction of the reference screen height.</summary>
    public static float pos_y = 0.3f;

    protected override string TemplatePath => "Prefabs/Library/toast_alert";
    protected override int SlotCount => 7;
    protected override float StartHeight => pos_y;

    /// <summary>Logs the text, vibrates unless turned off, and shows it as an alert; returns at once.</summary>
    public void Show(string s)
    {
        Ambient.LogInfo(s);
        if (!Settings.NoVibrate) Ambient.Director?.Platform.Vibrate();
        Begin(s);
    }

    /// <summary>Alerts of the previous scene went with its canvas: none is on screen any more.</summary>
    public override void OnSceneChanged()
    {
        StopAllSequences();
        count = 0;
        base.OnSceneChanged();
    }
}
