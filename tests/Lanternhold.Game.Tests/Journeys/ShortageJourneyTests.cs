using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>A guild with empty purses meets each shortage from the main screen: told so, offered the shop, and charged nothing.</summary>
public class ShortageJourneyTests : JourneyFixture
{
    bool Said(string term) => Host.Director.Log.Recent().Any(l => l.Text.Contains(term.Localize(), StringComparison.Ordinal));

    [Fact]
    public void Diamonds_gold_and_soul_stones_short_say_so_open_the_shop_when_asked_and_spend_nothing()
    {
        Game.Flow.GM.LoadTables();
        SaveGuild(g =>
        {
            (g.dia, g.gold, g.soul, g.lv) = (0, 0, 0, 20);
            g.upgrade["inven"] = new RunUpgrade { key = "inven", level = 12 };
            var m = new DataMember { nick = "Aster", sex = "f", hiredAt = 1, lv = 80, pot_stat = [10, 10, 10, 10] };
            m.UpdateStat(null);
            m.hp_cur = m.stat.hp;
            m.exp = m.GetNextExp();
            g.members.Add(m);
        });
        Start();
        DismissRewards();

        // Diamonds: the paid recruit asks whether to visit the shop, and OK opens its currency tab.
        Click(Tab(E_Menu.MANAGEMENT));
        Click(Um.pn_management!.Node.FindDeep("recruit_paid"));
        Assert.Equal(User.ShortOfDia.Localize(), MessageBox.inst.txt_text!.Text);
        Shot("short-dia");
        Click(MessageBox.inst.btn_ok!.Node);
        Assert.True(Um.pn_shop!.Node.ActiveInHierarchy);
        Assert.Empty(Record.tempMembers);
        Assert.Equal(0, Record.dia);

        // Gold: the research asks the same of gold; closed, nothing starts and no shop opens.
        Click(Tab(E_Menu.MANAGEMENT));
        Click(Um.pn_management!.Node.FindDeep("btn_upgrade"));
        var research = Um.pn_upgrade!;
        // The battle behind the screens earns a little gold meanwhile: a research well beyond it.
        var row0 = research.Rows.First(r => r.run!.key == "inven");
        Assert.True(row0.run!.Meta().price > Record.gold + 1000);
        var key = row0.run!.key;
        ScrollTo(row0.Node);
        Click(row0.Node);
        Click(research.btn_upgrade!.Node);
        Assert.Equal(User.ShortOfGold.Localize(), MessageBox.inst.txt_text!.Text);
        Click(MessageBox.inst.btn_esc!.Node);
        Assert.False(Um.pn_shop!.Node.ActiveInHierarchy);
        Assert.Equal((12, null), (Record.upgrade[key].level, Record.upgrade[key].endAt));
        Click(research.Node.FindDeep("btn_esc"));

        // Soul stones: the level-up is refused with an alert.
        Click(Tab(E_Menu.MEMBERS));
        var row = Um.pn_members!.members.First(r => r.data?.nick == "Aster");
        Assert.True(row.data!.GetReqSoulForLevelUp() > Record.soul + 100, $"{row.data!.GetReqSoulForLevelUp()} vs {Record.soul}");
        Click(row.btn_levelup!.Node);
        Assert.True(Said("소울스톤이 부족합니다."));
        Assert.Equal(80, row.data!.lv);
        Shot("short-soul");
        Assert.Empty(Errors());

        Restart();
        Assert.Equal((0, 1, 80), (Record.dia, Record.members.Count, Record.members[0].lv));
        Assert.Empty(Record.tempMembers);
    }

    [Fact]
    public void Enhancing_a_plus_fifteen_blade_by_pointer_until_the_soul_stones_run_out_says_so_and_spends_nothing_more()
    {
        Game.Flow.GM.LoadTables();
        SaveGuild(g =>
        {
            g.gold = 1_000_000_000;
            g.inventory.Add(new DataItem { key = "dagger_1", q = 50, ehc = 15 });
        });
        Start();
        DismissRewards();
        var item = Record.inventory.Single(i => i.key == "dagger_1");
        // Soul stones for one attempt at most (a half-price one leaves less than a second needs); gold to spare.
        Record.soul = item.RequiredSoulForEnhance() * 5 / 4;
        Click(Tab(E_Menu.INVENTORY));
        var inv = Um.pn_inventory!;
        Click(inv.inven.First(s => ReferenceEquals(s.data, item)).Node);
        Click(inv.info_selected!.btn_enhance!.Node);
        PickFromLittleMenu("강화".Localize());
        var enhance = Um.pn_enhance!;
        Assert.True(enhance.Node.ActiveInHierarchy);

        for (var i = 0; i < 3 && !Said(PanelEnhance.Short); i++)
        {
            Click(enhance.btn_enhance!.Node);
            Host.Run(ItemWorkbench.Suspense + 1);
        }
        Assert.True(Said(PanelEnhance.Short));
        Shot("short-enhance");
        var (soul, ehc, tries) = (Record.soul, item.ehc, item.cnt_ehc);
        Assert.True(soul < item.RequiredSoulForEnhance());
        Click(enhance.btn_enhance!.Node);
        Host.Run(ItemWorkbench.Suspense + 1);
        Assert.Equal((ehc, tries), (item.ehc, item.cnt_ehc));
        Assert.True(Record.soul >= soul);
        Assert.Empty(Errors());

        Restart();
        Assert.Equal((ehc, tries), (Record.inventory.Single(i => i.key == "dagger_1").ehc, Record.inventory.Single(i => i.key == "dagger_1").cnt_ehc));
    }
}
