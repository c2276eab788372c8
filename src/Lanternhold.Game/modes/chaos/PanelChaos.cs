using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>The Chaos overlay: the run's damage over the field, the quit button and the end panel.</summary>
public sealed partial class PanelChaos : RiftOverlay
{
    public const string AutoBack = "{0}초 후 자동으로 복귀합니다.";

    public Label? txt_dmg;

    protected override string AutoBackFormat => AutoBack;

    protected override string ResultText => ChaosMng.EndLine.LocalizeFormat(ChaosMng.inst.score);

    public override void Quit() => ChaosMng.inst.Finish();

    protected override void Return() => ChaosMng.inst.BackToXStage();

    public override void Show()
    {
        if (txt_dmg != null) txt_dmg.Text = "0";
        base.Show();
    }

    /// <summary>Shows the score with thousands separators.</summary>
    public void SetScore(long v)
    {
        if (txt_dmg != null) txt_dmg.Text = StringEx.FormatSafe("{0:n0}", v);
    }
}
