/*
 * Plays the running game by the fixture's clicks to check limits that show on the screen. The
 * first class saves a guild at both capacities, tries one hire and one crate, and compares the
 * counts and the diamonds taken before the clicks with those after them and after a restart. The
 * second runs a nested fixture once per language, since the language has to reach the fixture's
 * constructor; its walk opens the tabs in turn and measures labels against their boxes and the
 * canvas.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>A full roster and a full inventory met from the main screen: refused, said so, and nothing lost or doubled.</summary>
public class CapacityJourneyTests : JourneyFixture
{
    static DataMember Member(int i)
    {
        var m = new DataMember { nick = "Member" + i, sex = i % 2 == 0 ? "f" : "m", hiredAt = 1, lv = 5, pot_stat = [10, 10, 10, 10] };
        // The current health is copied from the stats, so they have to be computed first.
        m.UpdateStat(null);
        m.hp_cur = m.stat.hp;
        m.st = Def.STAMINA_MAX;
        return m;
    }

    [Fact]
    public void A_full_roster_keeps_the_candidate_waiting_and_a_full_inventory_refuses_the_crate()
    {
        // The capacities come from the research table.
        Game.Flow.GM.LoadTables();
        // Both limits are read while the guild is being shaped, so the tables must be loaded
        // before this call and not just by the start.
        SaveGuild(g =>
        {
            for (var i = 0; i < Def.MEMBER_MAX; i++) g.members.Add(Member(i));
            // One entry per dagger, with q running 10, 11, 12 and on, so the length of the list is
            // the limit itself.
            for (var i = 0; i < Def.INVENTORY_MAX; i++) g.inventory.Add(new DataItem { key = "dagger_1", q = 10 + i });
        });
        Start();
        DismissRewards();
        // Taken once the start's rewards are dismissed, so whatever they added is already in the
        // baseline.
        var (members, items, dia) = (Record.members.Count, Record.inventory.Count, Record.dia);
        // If the load had dropped an entry, the refusals below would prove nothing.
        Assert.Equal((Def.MEMBER_MAX, Def.INVENTORY_MAX), (members, items));

        Click(Tab(E_Menu.MANAGEMENT));
        Click(Um.pn_management!.Node.FindDeep("btn_recruit_free"));
        Host.Run(1);
        var candidate = Assert.Single(Record.tempMembers);
        Click(Um.pn_member!.btn_hire!.Node);
        // The hire's refusal is looked for in the log, the crate's further down among the notices.
        Assert.Contains("FullOfGuildMember".Localize(), Host.Director.Log.Recent().Select(l => l.Text));
        Assert.True(Um.pn_member!.Node.ActiveSelf);
        Shot("roster-full");
        Assert.Equal(members, Record.members.Count);
        Click(Um.pn_member!.Node.FindDeep("btn_esc"));

        Click(Tab(E_Menu.SHOP));
        var crate = Um.pn_shop!.Node.GetAllInChildren<UIItemIAP>(includeInactive: true).Single(c => c.data?.key == "equip_weapon_1");
        Click(crate.Node.Find("btn_buy"));
        // The refusal may come with or without a confirmation first; the test accepts both and
        // judges by the outcome.
        if (MessageBox.inst.box is { ActiveInHierarchy: true }) Click(MessageBox.inst.btn_ok!.Node);
        Host.Run(1);
        Shot("inventory-full");
        // Neither half of the purchase may happen: no diamonds taken and no item added.
        Assert.Equal((dia, items), (Record.dia, Record.inventory.Count));
        Assert.Contains(UIItemIAP.NoRoom.Localize(), Notices());

        Click(Tab(E_Menu.INVENTORY));
        Assert.Equal($"{items} / {Def.INVENTORY_MAX}", Um.pn_inventory!.txt_status!.Text);
        Host.Drag(new(0, 100), new(0, 400));
        Host.Run(0.5f);
        Shot("inventory-scrolled");
        Assert.Empty(Errors());

        Restart();
        Assert.Equal((members, items, dia), (Record.members.Count, Record.inventory.Count, Record.dia));
        // The restart builds new objects, so the candidate is recognised by name and not by
        // reference.
        Assert.Equal(candidate.FullName, Assert.Single(Record.tempMembers).FullName);
    }
}

/// <summary>The main tabs in every language: the shortcuts' names, the office narrator's bubble and the applicant's figures fit.</summary>
public class LanguageJourneyTests
{
    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void The_main_tabs_open_in_every_language(Language language)
    {
        // Disposing through IDisposable resets the hooks and shared settings, so one language
        // leaves none of them to the next.
        using var journey = new Tour(language);
        journey.Walk();
    }

    sealed class Tour(Language language) : JourneyFixture(language)
    {
        /// <summary>A shown text stands on the canvas, within its box, without a word cut in two.</summary>
        void AssertFits(Node node)
        {
            var label = node.Get<Engine.Widgets.Label>()!;
            var (low, high) = Bounds(node);
            // The canvas is centred on zero: one 1000 wide runs from -500 to 500. The height of
            // the screen is not checked here.
            Assert.True(low.X >= -Host.Director.Scene.CanvasSize.X / 2 && high.X <= Host.Director.Scene.CanvasSize.X / 2, node.Path + " leaves the canvas");
            var layout = label.Layout;
            // Width has one unit of tolerance. Height counts from two lines up and may exceed the
            // box by a quarter, so a box 40 high takes wrapped text up to 50.
            Assert.False(layout.Width > node.Rect.Width + 1 || layout.SplitWords || layout.Lines.Length > 1 && layout.Height > node.Rect.Height * 1.25f,
                $"{node.Path} \"{label.Text}\" needs {layout.Width:0}x{layout.Height:0} in {node.Rect.Width:0}x{node.Rect.Height:0}");
        }

        public void Walk()
        {
            SaveGuild(g => g.members.Add(new DataMember { nick = "Aster", sex = "f", hiredAt = 1, lv = 5, pot_stat = [10, 10, 10, 10] }));
            Start();
            DismissRewards();
            Shot("world");
            foreach (var caption in Um.pn_world!.Node.GetAllInChildren<Engine.Widgets.Label>().Where(l => l.Node.Name == "txt" && l.Node.Parent?.Get<Engine.Widgets.Button>() != null))
                AssertFits(caption.Node);
            // Each tab is paired with the panel that its click must bring up.
            foreach (var (tab, panel) in new (E_Menu, Component)[]
                     { (E_Menu.INVENTORY, Um.pn_inventory!), (E_Menu.MEMBERS, Um.pn_members!), (E_Menu.MANAGEMENT, Um.pn_management!), (E_Menu.SHOP, Um.pn_shop!) })
            {
                Click(Tab(tab));
                Assert.True(panel.Node.ActiveInHierarchy);
                Shot(tab.ToString().ToLowerInvariant());
            }
            // The narrator's bubble, with a few stock remarks, stays on the canvas, under the guild's sign and off the doors.
            Click(Tab(E_Menu.MANAGEMENT));
            var office = Um.pn_management!;
            var bubble = office.Node.FindDeep("bubble")!;
            for (var i = 0; i < 4; i++)
            {
                office.blah!.Blah(null, -1);
                Host.Run(0.2f);
                Assert.True(bubble.ActiveInHierarchy);
                AssertFits(bubble.Find("text")!);
                // Y grows upwards, so the bubble's top edge is held against the sign's bottom
                // edge.
                Assert.True(Bounds(bubble).High.Y <= Bounds(office.Node.Find("sign")!).Low.Y, "the bubble runs under the sign");
                Assert.True(Bounds(bubble).High.X <= Bounds(office.Node.FindDeep("doors")!).Low.X, "the bubble runs over the doors");
            }
            Shot("office");
            Click(office.Node.FindDeep("btn_recruit_free"));
            Host.Run(1);
            Shot("applicant");
            foreach (var figure in Um.pn_member!.Node.FindDeep("ability")!.GetAllInChildren<Engine.Widgets.Label>())
                AssertFits(figure.Node);
            Assert.Empty(Errors());
        }
    }
}
