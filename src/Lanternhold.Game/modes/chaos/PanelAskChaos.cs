using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Modes;

/// <summary>The Chaos entry pop-up: chances, the best score, the reward table, the census's leaders and the buttons.</summary>
public sealed partial class PanelAskChaos : PanelAskMode
{
    public Label? txt_rewardCondition, txt_reward;

    public override ModeMng? Mng => GM.HasInstance ? GM.inst.chaos : null;

    protected override List<DataRanker>? Board => GameData.HasInstance ? GameData.inst.leaders_chaos : null;

    protected override void WriteScore()
    {
        if (txt_record != null) txt_record.Text = StringEx.FormatSafe("{0:n0}", User.HasData ? User.data.chaos : 0);
    }

    /// <summary>The table's two columns, thresholds and soul stones, one row a line.</summary>
    public void WriteTable()
    {
        if (txt_rewardCondition != null) txt_rewardCondition.Text = string.Join("\n", ChaosMng.tables.Select(t => StringEx.FormatSafe("{0:n0}", t.threshold)));
        if (txt_reward != null) txt_reward.Text = string.Join("\n", ChaosMng.tables.Select(t => StringEx.FormatSafe("{0:n0}", t.soul)));
    }
}
