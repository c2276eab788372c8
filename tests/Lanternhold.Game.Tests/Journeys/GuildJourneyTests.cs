/*
 * Plays two sessions on a saved guild by clicks, one on a member's row and one on the inventory,
 * and reads the results from the record, the notices and the panels. The battle goes on while the
 * clock runs, so gold is checked as a range with a small allowance, and soul and mana dust
 * exactly. Outcomes of enhancing and injecting may go either way, so the expected notice is chosen
 * from what the item shows. Both sessions end in a restart, after which members and items are
 * looked up anew and compared by value.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>The members and inventory tabs from the main screen: rest and back, level up, enhance, inject, dismantle, keep, auto-sell.</summary>
public class GuildJourneyTests : JourneyFixture
{
    static DataMember Member(string nick)
    {
        var m = new DataMember { nick = nick, sex = "f", hiredAt = 1, lv = 5, pot_stat = [10, 10, 10, 10] };
        m.UpdateStat(null);
        m.hp_cur = m.stat.hp;
        m.st = Def.STAMINA_MAX;
        // Filled up to what the next level asks, so the level-up click finds the experience in
        // hand and the test can follow the soul alone.
        m.exp = m.GetNextExp();
        return m;
    }

    /// <summary>What the battle behind the screens may earn in the few frames of a click.</summary>
    const long Earned = 50;

    void SaveGuildWithGear() => SaveGuild(g =>
    {
        g.soul = 1_000_000;
        g.gold = 1_000_000;
        g.manaDust = [100_000, 0, 0];
        g.members.AddRange([Member("Aster"), Member("Bram")]);
        // The order matters: the inventory test takes its dagger, ring, potions and charm by the
        // indexes 0, 1, 2 and 5. The robe and the second dagger are the loose items left for
        // auto-sell.
        g.inventory.AddRange([
            new DataItem { key = "dagger_1", q = 50 },
            new DataItem { key = "ring_2", rare = 1, q = 77 },
            new DataItem { key = "potion_small", cnt = 5, q = 50 },
            new DataItem { key = "robe_1", q = 40 },
            new DataItem { key = "dagger_1", q = 30 },
            new DataItem { key = "ring_2", rare = 2, q = 60 },
        ]);
    });

    [Fact]
    public void Members_tab_rest_and_back_after_three_seconds_and_a_level_up_kept_after_a_fresh_load()
    {
        SaveGuildWithGear();
        Start();
        DismissRewards();
        Click(Tab(E_Menu.MEMBERS));
        var panel = Um.pn_members!;
        var row = panel.members.First(r => r.data?.nick == "Aster");
        var aster = row.data!;
        Assert.Equal(RosterState.BATTLE, aster.state);
        Shot("members");

        // The click only starts a countdown. The member still fights after one second and rests
        // after 1 + 2.1 = 3.1 seconds, just past the three.
        Click(row.go_task_battle);
        Assert.True(row.go_countdown!.ActiveInHierarchy);
        Host.Run(1);
        Shot("countdown");
        Assert.Equal(RosterState.BATTLE, aster.state);
        Host.Run(2.1f);
        Assert.Equal(RosterState.REST, aster.state);
        Assert.True(row.go_task_rest!.ActiveInHierarchy);
        Click(row.go_task_rest);
        Host.Run(3.1f);
        Assert.Equal(RosterState.BATTLE, aster.state);

        var soul = Record.soul;
        // Read before the click, while the member is still at level 5 and the price is the one
        // about to be paid.
        var price = aster.GetReqSoulForLevelUp();
        Click(row.btn_levelup!.Node);
        Assert.Equal(6, aster.lv);
        Assert.Equal(soul - price, Record.soul);
        Host.Run(1);
        Shot("levelup");
        // A late guild's balances in the top bar, for a look.
        Record.gold = 999_999_999_999;
        Record.soul = 12_345_678;
        Host.Step();
        Shot("head-late");
        Assert.Empty(Errors());

        Restart();
        // The member held so far belongs to the run that quit, so the stored one is fetched by
        // nick; the count below rules out a doubled roster.
        var again = Record.members.Single(m => m.nick == "Aster");
        Assert.Equal((6, RosterState.BATTLE), (again.lv, again.state));
        Assert.Equal(2, Record.members.Count);
    }

    [Fact]
    public void Inventory_tab_enhance_inject_keep_dismantle_and_auto_sell_lose_and_double_nothing()
    {
        SaveGuildWithGear();
        Start();
        DismissRewards();
        Click(Tab(E_Menu.INVENTORY));
        var inv = Um.pn_inventory!;
        Assert.True(inv.Node.ActiveInHierarchy);
        Shot("inventory");
        // Two items share the key dagger_1 and two share ring_2, so a slot is found by the
        // identity of its item. It is searched again at each use, as sales change the list.
        UiItemItem SlotOf(DataItem item) => inv.inven.First(s => ReferenceEquals(s.data, item));
        var info = inv.info_selected!;
        // The items are held by reference from here on, because later removals shift the indexes.
        var dagger = Record.inventory[0];
        var ring = Record.inventory[1];
        var potion = Record.inventory[2];
        var charm = Record.inventory[5];

        // Enhance the first dagger once: paid, and after the suspense either raised or counted as a failure.
        Click(SlotOf(dagger).Node);
        Click(info.btn_enhance!.Node);
        Shot("enhance-menu");
        var menu = Common_LittleMenu.inst.go!;
        Assert.True(menu.ActiveInHierarchy);
        Click(menu.GetAllInChildren<Engine.Widgets.Button>().First(b => b.Node.Name.StartsWith("Common_Button", StringComparison.Ordinal)).Node);
        var enhance = Um.pn_enhance!;
        Assert.True(enhance.Node.ActiveInHierarchy);
        Click(enhance.btn_enhance!.Node);
        Host.Run(0.5f);
        Shot("enhance");
        Host.Run(ItemWorkbench.Suspense + 1);
        // The battle earns meanwhile, so the outcome is read from the item and the one notice it brings.
        Assert.True(dagger.ehc == 1 || dagger.cnt_ehc == 1);
        // Single also fails on a repeated notice, so one press must bring one outcome.
        Assert.Single(Notices(), n => n == (dagger.ehc == 1 ? "강화 성공!" : "강화 실패...").Localize());
        // The attempt itself sets this mark, and it is what spares the dagger from auto-sell at
        // the end.
        Assert.True(dagger.notSell);
        Click(At(enhance, "frame/title/btn_esc"));
        Assert.False(enhance.Node.ActiveSelf);

        // A mana injection pressed twice: the second's veil takes the second press; paid once, after the wait, one attempt.
        Click(SlotOf(charm).Node);
        Click(info.btn_enhance!.Node);
        PickFromLittleMenu("마력 강화".Localize());
        var inject = Um.pn_manaEnhance!;
        Assert.True(inject.Node.ActiveInHierarchy);
        Shot("inject");
        var (dust, goldBefore) = (Record.manaDust[0], Record.gold);
        // Both prices are taken before the press, while the charm's mana is still unraised.
        var (dustNeed, goldNeed) = (PanelManaEnhance.DustNeed(charm, 0), charm.RequiredGoldToInject());
        Click(inject.btns_inject[0].Node);
        Host.Run(0.3f);
        // Pressed through the host directly, 0.3 seconds into the wait, while the first attempt is
        // still open.
        Host.Click(inject.btns_inject[0].Node);
        // Nothing is taken during the wait; the dust goes when the attempt is settled.
        Assert.Equal(dust, Record.manaDust[0]);
        Host.Run(ItemWorkbench.Suspense + 1);
        // A second payment would leave dust - 2 * dustNeed and fail here.
        Assert.Equal(dust - dustNeed, Record.manaDust[0]);
        // With a price of 500, the gold may have changed by -500 to -450: paid once, plus at most
        // 50 from the battle.
        Assert.InRange(Record.gold - (goldBefore - goldNeed), 0, Earned);
        Assert.True(charm.mana == 1 || charm.cnt_mana == 1);
        Assert.Single(Notices(), n => n == (charm.mana == 1 ? "마력 강화 성공!" : "마력 강화 실패...").Localize());
        Assert.True(charm.notSell);
        // Kept for the comparison after the restart, since either counter may be the one that
        // rose.
        var mana = (charm.mana, charm.cnt_mana);
        Click(At(inject, "frame/title/btn_esc"));
        Assert.False(inject.Node.ActiveSelf);

        // The kept potions are refused; once unmarked, the count prompt sells two of five.
        Click(SlotOf(potion).Node);
        Click(info.Node.Find("tg_notSell"));
        Assert.True(potion.notSell);
        Click(info.btn_sell!.Node);
        Assert.Equal(5, potion.cnt);
        Click(info.Node.Find("tg_notSell"));
        Assert.False(potion.notSell);
        Click(info.btn_sell!.Node);
        var prompt = PopNumberInput.inst.box!;
        Assert.True(prompt.ActiveInHierarchy);
        Shot("count");
        Click(prompt.Find("frame/Contents/btn_up"));
        Click(prompt.Find("frame/Contents/btn_up"));
        // Read right before the OK, so the battle has just the frames of that click to add gold.
        var gold = Record.gold;
        Click(prompt.Find("frame/btn_ok"));
        Assert.Equal(3, potion.cnt);
        Assert.InRange(Record.gold - gold, 2 * potion.Meta.price, 2 * potion.Meta.price + Earned);

        // The ring by the box, which shows what is paid.
        Click(SlotOf(ring).Node);
        // The amount is worked out while the ring is still owned; the box must show it, and the
        // sale must pay it.
        var ringGold = ring.GetGoldWhenSell();
        Click(info.btn_sell!.Node);
        // Grouped the invariant way, so 1234 is looked for as 1,234.
        Assert.Contains(ringGold.ToString("n0", System.Globalization.CultureInfo.InvariantCulture), MessageBox.inst.txt_text!.Text);
        Shot("dismantle");
        gold = Record.gold;
        Click(MessageBox.inst.btn_ok!.Node);
        Assert.DoesNotContain(ring, Record.inventory);
        Assert.InRange(Record.gold - gold, ringGold, ringGold + Earned);

        // Auto-sell takes the loose robe and the second dagger, and leaves the kept ones (an attempt keeps its item).
        potion.notSell = true;
        Settings.autoSell_level = 99;
        Click(inv.btn_autoSell!.Node);
        var auto = Um.Node.GetInChildren<PanelAutoSell>(includeInactive: true)!;
        Assert.True(auto.Node.ActiveInHierarchy);
        Shot("autosell");
        Click(At(auto, "frame/btn_sell"));
        DismissRewards();
        var left = Record.inventory.Select(i => (i.key, i.cnt, i.ehc)).ToArray();
        // Gear has a count of 0, and the dagger's level is whatever its attempt gave. The last
        // entry is the charm, not the ring sold above.
        Assert.Equal([("dagger_1", 0, dagger.ehc), ("potion_small", 3, 0), ("ring_2", 0, 0)], left);
        Assert.Empty(Errors());

        // Copied out of the record after the last sale, so the restart is compared with the final
        // amounts.
        int[] dusts = [.. Record.manaDust];
        Restart();
        Assert.Equal(left, Record.inventory.Select(i => (i.key, i.cnt, i.ehc)));
        // The charm has moved from index 5 to 2, as the ring, the robe and the second dagger
        // before it are gone.
        Assert.Equal(mana, (Record.inventory[2].mana, Record.inventory[2].cnt_mana));
        Assert.Equal(dusts, Record.manaDust);
    }
}
