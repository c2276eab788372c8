namespace Lanternhold.Game.Toolkit;

/// <summary>The plain rising notice: saved, not enough, level up, refused input.</summary>
public sealed partial class Toast : Notices<Toast>
{
    /// <summary>The start height as a fraction of the reference screen height.</summary>
    public static float pos_y = 0.25f;

    protected override string TemplatePath => "Prefabs/Library/toast";
    protected override int SlotCount => 9;
    protected override float StartHeight => pos_y;

    /// <summary>Logs the text and shows it as a notice; returns at once.</summary>
    public void Show(string s)
    {
        Ambient.LogInfo("toast : " + s);
        Begin(s);
    }

    /// <summary>Shows the text form of any value.</summary>
    public void Show(object? o) => Show(o?.ToString() ?? "");
}
