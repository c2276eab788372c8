/*
 * Plays one seeded guild through recruiting and equipping by simulated clicks, in a single test
 * whose phases build on each other. Each phase reads the screen and the record as the one before
 * left them, so their order matters. Hire serves every recruiting phase, because the free, paid
 * and revealed candidates all end in the same member window. The closing restart compares the
 * reloaded record with values noted just before it.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>The office from the main screen: recruiting free, paid (the five-star guarantee at 200) and ten plus one, the reveal, hiring and equipping.</summary>
public class OfficeJourneyTests : JourneyFixture
{
    PanelMember Window => Um.pn_member!;

    /// <summary>
    /// Needs the member window already open on a candidate. The click itself must close the window,
    /// before Settle runs; if it stays open, the last eight log lines become the failure message.
    /// </summary>
    void Hire()
    {
        Assert.True(Window.Node.ActiveInHierarchy);
        Click(Window.btn_hire!.Node);
        Assert.False(Window.Node.ActiveSelf, string.Join(" | ", Host.Director.Log.Recent().TakeLast(8).Select(l => l.Text)));
        Settle();
    }

    [Fact]
    public void Recruit_the_guarantee_reveal_hire_and_equip_from_the_office_tab_survive_a_fresh_load()
    {
        SaveGuild(g =>
        {
            g.inventory.Add(new DataItem { key = "dagger_3", q = 50 });
            // Starting the count at its limit makes the next paid recruit the guaranteed one. The
            // free recruit comes first and must leave the count alone, which the label check
            // before the paid click confirms.
            g.cntRecruit = Def.CNT_MAX_RECRUIT_5STARS;
        });
        Start();
        DismissRewards();
        Shot("world");
        Click(Tab(E_Menu.MANAGEMENT));
        var office = Um.pn_management!;
        Assert.True(office.Node.ActiveInHierarchy);
        Shot("office");
        var dia = Record.dia;

        // The free recruit: one candidate in the member window, hired there.
        Click(At(office, "recruit/buttons/free/btn_recruit_free"));
        Host.Run(1);
        Shot("free");
        var free = Assert.Single(Record.tempMembers);
        Assert.Equal(dia, Record.dia);
        Hire();
        Assert.Contains(free, Record.members);
        Assert.Empty(Record.tempMembers);

        // A paid one costs diamonds; after 200 recruits without five stars, it has five, and the count starts again.
        Assert.Contains($"({Def.CNT_MAX_RECRUIT_5STARS} / {Def.CNT_MAX_RECRUIT_5STARS})", Text(At(office, "recruit/txt_cntRecruit")));
        Click(At(office, "recruit/buttons/recruit_paid"));
        Host.Run(1);
        Assert.True(Record.dia < dia);
        var paidOne = Assert.Single(Record.tempMembers);
        Assert.Equal(5, paidOne.GetStars());
        Assert.Equal(0, Record.cntRecruit);
        Assert.Contains($"(0 / {Def.CNT_MAX_RECRUIT_5STARS})", Text(At(office, "recruit/txt_cntRecruit")));
        Hire();
        // The balance is noted again so that the next comparison sees only what the ten plus one
        // costs, not the paid recruit's price.
        dia = Record.dia;

        // Ten plus one: the reveal, a card opens the member window, the hire takes the card off the reveal.
        Click(At(office, "recruit/buttons/btn_recruit_paid10"));
        var reveal = Um.pn_gatchaResult!;
        Assert.True(reveal.Node.ActiveInHierarchy);
        Host.Run(1.6f);
        Shot("reveal-mid");
        // The time covers the whole reveal for eleven cards from its start, so the 1.6 seconds
        // already run are spare.
        Host.Run(PanelGatchaResult.Opening + 11 * PanelGatchaResult.Between + PanelGatchaResult.Closing);
        Shot("reveal");
        Assert.True(Record.dia < dia);
        Assert.Equal(11, Record.tempMembers.Count);
        // The slot and its member are kept now, because hiring hides the slot and this search
        // would then find another card.
        var card = reveal.slots.First(s => s.Node.ActiveSelf && s.member != null);
        var chosen = card.member!.data!;
        Click(card.member.Node);
        Host.Run(0.5f);
        Shot("reveal-member");
        Hire();
        Assert.True(reveal.Node.ActiveInHierarchy);
        Assert.False(card.Node.ActiveSelf);
        Click(At(reveal, "frame/btn_esc"));
        Assert.False(reveal.Node.ActiveSelf);
        // The free, the paid and the chosen recruit make three members; eleven candidates less the
        // one hired leave ten.
        Assert.Equal(3, Record.members.Count);
        Assert.Equal(10, Record.tempMembers.Count);

        // Equip the dagger through the member window opened from the roster.
        Click(Tab(E_Menu.MEMBERS));
        var members = Um.pn_members!;
        Shot("members");
        var row = members.members.First(r => r.data == chosen);
        Click(row.Node.Find("icon"));
        Host.Run(0.5f);
        Assert.True(Window.Node.ActiveInHierarchy, "the roster row's icon opens the member window");
        Assert.Same(chosen, Window.data);
        Click(Window.equip[0].Node);
        var inventory = Um.pn_inventory!;
        Assert.True(inventory.Node.ActiveInHierarchy);
        Shot("equip-pick");
        var dagger = Record.inventory.Single(i => i.key == "dagger_3");
        Click(inventory.inven.First(s => ReferenceEquals(s.data, dagger)).Node);
        Click(inventory.info_selected!.btn_equip!.Node);
        Shot("equipped");
        // Equipping moves the item rather than copying it: the same object sits on the member, is
        // gone from the inventory and shows in the roster row.
        Assert.Same(dagger, chosen.equips[0]);
        Assert.DoesNotContain(dagger, Record.inventory);
        Assert.Same(dagger, row.equip[0].data);
        Assert.Empty(Errors());

        // ToArray reads the names now; a lazy query would not be read until after the restart.
        var names = Record.members.Select(m => m.FullName).ToArray();
        var waiting = Record.tempMembers.Select(m => m.FullName).ToArray();
        var (cnt, diaNow) = (Record.cntRecruit, Record.dia);
        Restart();
        Assert.Equal(names, Record.members.Select(m => m.FullName));
        Assert.Equal(waiting, Record.tempMembers.Select(m => m.FullName));
        Assert.Equal((cnt, diaNow), (Record.cntRecruit, Record.dia));
        var again = Record.members.Single(m => m.FullName == chosen.FullName);
        Assert.Equal("dagger_3", again.equips[0]!.key);
        Assert.DoesNotContain(Record.inventory, i => i.key == "dagger_3");
        Assert.Contains(paidOne.FullName, names);
    }
}
