using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>
/// The world panel's shortcuts, the office's research and the shop from the main screen: a random box, an
/// advertisement's reward, research finished now, a daily quest, the attendance claim and a purchase.
/// </summary>
public class RewardsJourneyTests : JourneyFixture
{
    Node World(string name) => Um.pn_world!.Node.FindDeep(name) ?? throw new InvalidOperationException("no " + name);

    [Fact]
    public void Box_advert_research_quest_attendance_and_shop_pay_once_and_stay_paid_after_a_fresh_load()
    {
        SaveGuild(g =>
        {
            g.rbox = 2;
        });
        Start();
        DismissRewards();
        Shot("world");

        // Two random boxes open in the reveal, and what they held is in the record.
        var (gold, soul, dia, items) = (Record.gold, Record.soul, Record.dia, Record.inventory.Count);
        Click(World("btn_rbox"));
        var reveal = Um.pn_gatchaResult!;
        Assert.True(reveal.Node.ActiveInHierarchy);
        Host.Run(3);
        Shot("rbox");
        Assert.Equal(0, Record.rbox);
        Assert.True(Record.gold > gold || Record.soul > soul || Record.dia > dia || Record.inventory.Count > items);
        Click(At(reveal, "frame/btn_esc"));
        DismissRewards();

        // The free gift is ready once its first wait is over; its diamonds come after the spot's five seconds.
        Assert.False(World("btn_ads").Get<Button>()!.Interactable);
        Host.Run(Um.pn_world!.btn_ads!.COOLTIME + 1, 0.1f);
        DismissRewards();
        Assert.True(World("btn_ads").Get<Button>()!.Interactable);
        dia = Record.dia;
        Click(World("btn_ads"));
        PickFromLittleMenu("다이아".Localize());
        Host.Run(4);
        Assert.Equal(dia, Record.dia);
        Host.Run(1.5f);
        Assert.InRange(Record.dia - dia, 5, 15);
        Shot("ads");
        DismissRewards();
        Assert.False(World("btn_ads").Get<Button>()!.Interactable);

        // Research from the office: started for gold, finished now for diamonds.
        Click(Tab(E_Menu.MANAGEMENT));
        Click(Um.pn_management!.Node.FindDeep("btn_upgrade"));
        var research = Um.pn_upgrade!;
        Assert.True(research.Node.ActiveInHierarchy);
        var row = research.Rows.First(r => r.run!.key == "inven");
        Click(row.Node);
        gold = Record.gold;
        Click(research.btn_upgrade!.Node);
        Assert.True(Record.gold < gold);
        Assert.NotNull(Record.upgrade["inven"].endAt);
        Host.Run(1.1f);
        Shot("research");
        dia = Record.dia;
        // A double click finishes once and starts nothing.
        var skip = research.btn_skip!.Node;
        Host.Click(skip);
        Host.Click(skip);
        Host.Step();
        Assert.Equal(1, Record.upgrade["inven"].level);
        Assert.Null(Record.upgrade["inven"].endAt);
        Assert.True(Record.dia < dia);
        var skipped = dia - Record.dia;
        Host.Run(3);
        Click(research.Node.FindDeep("btn_esc"));
        Assert.False(research.Node.ActiveSelf);

        // A free recruit hired fulfils today's hiring quest; it and the attendance are claimed from the world's shortcuts.
        Click(Um.pn_management!.Node.FindDeep("btn_recruit_free"));
        Host.Run(1);
        Click(Um.pn_member!.btn_hire!.Node);
        Settle();
        Assert.Single(Record.members);
        Click(Tab(E_Menu.WORLD));
        Click(World("btn_quest"));
        var quest = Um.pn_quest!;
        Assert.True(quest.Node.ActiveInHierarchy);
        var hire = quest.pn_daily!._items["hire"];
        Host.Click(hire._btn_reward!.Node);
        Host.Click(hire._btn_reward!.Node);
        Host.Step();
        Assert.True(Record.dailyQuest["hire"].isComplete);
        Shot("quest");
        DismissRewards();
        Click(quest.Node.FindDeep("btn_esc"));
        Assert.False(quest.Node.ActiveSelf);
        Click(World("btn_daily"));
        var daily = Um.pn_daily!;
        Assert.True(daily.Node.ActiveInHierarchy);
        Assert.False(Record.isGetAtt);
        var claim = daily.Node.FindDeep("btn_reward")!;
        Click(claim);
        Assert.True(Record.isGetAtt);
        Assert.False(claim.ActiveSelf);
        Shot("daily");
        DismissRewards();
        Click(daily.Node.FindDeep("btn_esc"));
        Assert.False(daily.Node.ActiveSelf);

        // A weapon crate from the shop for 30 diamonds.
        Click(Tab(E_Menu.SHOP));
        var shop = Um.pn_shop!;
        Click(shop.Node.FindDeep("tab_1"));
        Shot("shop-goods");
        Click(shop.Node.FindDeep("tab_0"));
        var crate = shop.Node.GetAllInChildren<UIItemIAP>(includeInactive: true).Single(c => c.data?.key == "equip_weapon_1");
        items = Record.inventory.Count;
        dia = Record.dia;
        Click(crate.Node.Find("btn_buy"));
        if (MessageBox.inst.box is { ActiveInHierarchy: true }) Click(MessageBox.inst.btn_ok!.Node);
        Host.Run(5);
        Shot("shop");
        Assert.Equal(dia - 30, Record.dia);
        Assert.Equal(items + 1, Record.inventory.Count);
        if (reveal.Node.ActiveInHierarchy) Click(At(reveal, "frame/btn_esc"));
        DismissRewards();
        Assert.Empty(Errors());

        var expected = (Record.dia, Record.rbox, Record.inventory.Count, Record.upgrade["inven"].level, Record.isGetAtt, Record.dailyQuest["hire"].isComplete);
        Restart();
        Assert.Equal(expected, (Record.dia, Record.rbox, Record.inventory.Count, Record.upgrade["inven"].level, Record.isGetAtt, Record.dailyQuest["hire"].isComplete));
        Assert.True(skipped > 0);
    }
}
