using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>The Abyss overlay: the time bar over the field, the quit button and the end panel.</summary>
public sealed partial class PanelAbyss : RiftOverlay
{
    public const string AutoBack = "AUTOBACK_AFTER_SEC";

    /// <summary>The time bar, 1 when full.</summary>
    public Slider? slider_time;
    public Label? txt_time, txt_score;

    protected override string AutoBackFormat => AutoBack;

    public override ModeMng? Mng => GM.HasInstance ? GM.inst.abyss : null;

    /// <summary>Opens over the field: full time, the dim for one second.</summary>
    public void Show()
    {
        SetTime(1);
        Open(1);
    }

    /// <summary>The time bar and the seconds left.</summary>
    public void SetTime(float part)
    {
        slider_time?.SetValueWithoutNotify(Math.Clamp(part, 0, 1));
        if (txt_time != null) txt_time.Text = Math.Max(0, (int)MathF.Ceiling(part * AbyssMng.TIME_LIMIT - 0.001f)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    long shown = -1;

    // The score changes only at a pickup: the text is rewritten then, not every frame.
    protected override void OnUpdate()
    {
        if (txt_score == null || Mng is not AbyssMng m || m.score == shown) return;
        shown = m.score;
        txt_score.Text = StringEx.FormatSafe("{0:n0}", shown);
    }
}
