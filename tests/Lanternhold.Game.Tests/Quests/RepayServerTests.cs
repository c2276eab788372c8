/*
 * Connects to a running server, pays through the repay window and waits for the guild's node to
 * report the new sum. `StepUntil` keeps the host moving while replies come in, and `values`
 * collects each value the node reports.
 */
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Backend;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Tests.Quests;

/// <summary>A repayment made in the window reaches the guild's node on the real server.</summary>
public sealed class RepayServerTests : ServerFixture
{
    [Fact]
    public void A_payment_writes_the_guilds_own_sum_to_its_node()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        Assert.True(GameData.InitFromContent(DataFixture.TablesFolder));
        // The prompt offers 1000 by default, so OK turns 4,000 into 5,000 and leaves 89,000 of the
        // gold.
        User.data = new DataUser { name = "Ember", lv = 10, gold = 90_000, repayW = 4_000 };
        var backend = Connect();
        var values = new List<string>();
        backend.OnValueChanged(Nodes.Of(Nodes.Repay, backend.user!), values.Add);
        // Waits for the node's first report, so that a second entry in `values` can be taken as
        // the result of the payment.
        StepUntil(() => values.Count > 0);

        var node = PanelRepay.Build();
        node.SetParent(Canvas);
        var window = node.Get<PanelRepay>()!;
        window.Show();
        Host.Step();
        Host.Click(node.FindDeep("btn_repay")!);
        Host.Step();
        Host.Click(PopNumberInput.inst.box!.FindDeep("btn_ok")!);
        StepUntil(() => values.Count > 1);
        Assert.Equal("5000", values[^1].Trim('"'));
        Assert.Equal(89_000, User.data.gold);
        // The hooks and tables are static, so they are put back for the tests that run later.
        DataHooks.Reset();
        UserHooks.Reset();
        GameData.meta = new MetaData();
    }
}
