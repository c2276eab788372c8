using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>The Chaos entry pop-up: chances, the best score, the reward table, the census's leaders and the buttons.</summary>
public sealed partial class PanelAskChaos : RiftAsk
{
    public Label? txt_record, txt_rewardCondition, txt_reward;
    public Node? leaders_contents;
    public readonly List<UIItemLeader> leaders = [];

    protected override DateTime Mark => User.HasData ? User.data.dt_chaos : DateTime.Now;

    protected override int Cooltime => ChaosMng.COOLTIME;

    protected override int MaxChance => ChaosMng.MAX_CHANCE;

    protected override void StartRun() => ChaosMng.inst.Try();

    public override void Charge() => ChaosMng.inst.Charge();

    bool collected;

    // The rows are hidden and listed once, and the table's two columns written once, before the first show.
    void Collect()
    {
        if (collected) return;
        collected = true;
        if (leaders_contents != null)
            foreach (var child in leaders_contents.Children)
            {
                child.SetActive(false);
                if (child.Get<UIItemLeader>() is { } row) leaders.Add(row);
            }
        if (txt_rewardCondition != null) txt_rewardCondition.Text = string.Join("\n", ChaosMng.tables.Select(t => StringEx.FormatSafe("{0:n0}", t.threshold)));
        if (txt_reward != null) txt_reward.Text = string.Join("\n", ChaosMng.tables.Select(t => StringEx.FormatSafe("{0:n0}", t.soul)));
    }

    /// <summary>Opens the pop-up with the best score and the leaders of the census.</summary>
    public override void Show()
    {
        Collect();
        if (txt_record != null) txt_record.Text = StringEx.FormatSafe("{0:n0}", User.HasData ? User.data.chaos : 0);
        base.Show();
        if ((GameData.HasInstance ? GameData.inst.leaders_chaos : null) is not { } list) return;
        for (var i = 0; i < list.Count && i < leaders.Count; i++) leaders[i].Init(i + 1, list[i]);
    }
}
