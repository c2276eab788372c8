/*
 * Lays the office, the reveal and the reward buttons on one canvas, and each shot brings forward
 * the part it wants. Open loads the tables, sets User.data and returns the three components with
 * the office active and the world node inactive. Shots of the reward buttons swap those two; the
 * others use the office or hand members or items to the reveal. LateGame and Candidates make the
 * data and need the tables, so they run only after these are loaded.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The guild office, the reveal of recruits and of random boxes, and the reward buttons, for a late-game guild.</summary>
static class Office
{
    /// <summary>
    /// A stage with the office, the reveal and the reward buttons over a late-game guild: 20 members, 100 items,
    /// names of twelve characters and twelve-digit gold.
    /// </summary>
    static (PanelManagement office, PanelGatchaResult reveal, PanelWorld world) Open(HeadlessHost host, bool rich = true)
    {
        var canvas = Overlays.Stage(host);
        GameData.InitFromContent(Path.Combine(host.Director.ContentRoot!, "content", "tables"));
        var record = rich ? LateGame() : new DataUser { name = "Newcomers", lv = 1, gold = 300, dia = 500, tut = -1 };
        User.data = record;
        // Reads the instance for its side effect alone, once the record is in place and before any
        // panel is laid out.
        _ = User.inst;
        var officeNode = PanelManagement.Layout();
        canvas.AddChild(officeNode);
        var worldNode = new Node("pn_world").Fill();
        var world = worldNode.Add<PanelWorld>();
        worldNode.AddChild(world.RewardButtons().At(0, -320));
        canvas.AddChild(worldNode);
        // Hidden at first so that it doesn't lie over the office. Shots of the reward buttons turn
        // the office off and this on.
        worldNode.SetActive(false);
        var revealNode = PanelGatchaResult.Layout();
        canvas.AddChild(revealNode);
        officeNode.SetActive(true);
        var office = officeNode.Get<PanelManagement>()!;
        office.Init();
        host.Step();
        return (office, revealNode.Get<PanelGatchaResult>()!, world);
    }

    /// <summary>A guild far into the game, with the longest names and numbers the screens must hold.</summary>
    static DataUser LateGame()
    {
        var record = new DataUser
        {
            name = "Lamplighters",
            slogan = "Lanterns up, debts down, and never a cold hearth!",
            lv = 64,
            gold = 987_654_321_012,
            dia = 1_234_567,
            soul = 55_555_555,
            tut = -1,
            rbox = 37,
            repayW = 123_456_789_012,
            cntRecruit = 187,
            highestWave = 2400,
            wave = 2390,
        };
        // Set before the members and items are made, so that anything reading User.data meanwhile
        // finds this guild. Open assigns the same record again.
        User.data = record;
        for (var i = 0; i < 20; i++)
        {
            var m = DataMember.MakeRandom(1);
            // Levels run from 60 to 79 and hire times from 1 to 20, so no member has the zero that
            // stands for a candidate in the member window's shot.
            m.lv = 60 + i;
            m.UpdateStat(null);
            m.nick = i % 2 == 0 ? "Wilhelmina K" : "ランタン持ちのアルベルト";
            m.hiredAt = 1 + i;
            record.members.Add(m);
        }
        // A hundred tries, not a promise of a hundred items: a null result is skipped. The third
        // argument cycles through 0 to 3.
        for (var i = 0; i < 100; i++)
            if (MetaItem.MakeEquipRandomly(240, ItemType.ALL, i % 4, 0) is { } item) record.inventory.Add(item);
        record.dt_recruited = TimeEx.Now.AddHours(-3);
        return record;
    }

    [Shot("office")]
    static void Late(HeadlessHost host) => Open(host);

    [Shot("office_newcomer")]
    static void Newcomer(HeadlessHost host)
    {
        Open(host, rich: false);
        // Changed after Open has already called Init and run a step, so the panel sees the new
        // date only when it next reads the record.
        User.data.dt_recruited = DateTime.MinValue;
    }

    [Shot("office_emblem_preview")]
    static void EmblemPreview(HeadlessHost host)
    {
        var (office, _, _) = Open(host);
        // No step runs between the two clicks, so the message box has to be there as soon as the
        // first one returns.
        host.Click(office.Node.FindDeep("btn_emblem")!);
        host.Click(MessageBox.inst.box!.Find("frame/Buttons/Button_ok")!);
    }

    [Shot("reveal_recruits", 5)]
    static void Recruits(HeadlessHost host)
    {
        var (_, reveal, _) = Open(host);
        reveal.ShowResult(Candidates());
    }

    [Shot("reveal_recruits_opening", 2)]
    static void Opening(HeadlessHost host)
    {
        // Same set-up as Recruits; only the name and the second number of the attribute, 2 against
        // 5, differ.
        var (_, reveal, _) = Open(host);
        reveal.ShowResult(Candidates());
    }

    /// <summary>Eleven candidates waiting, named as long as a name may be in the shot's language, one of each grade at least.</summary>
    static DataMember[] Candidates()
    {
        var name = Overlays.Say("가나다라마바사아자차카타", "Bartholomewz", "ランタン持ちのアルベルト");
        var list = new DataMember[11];
        for (var i = 0; i < list.Length; i++)
        {
            var m = DataMember.MakeRandom(1);
            m.nick = name;
            // Grades cycle through 0 to 4, so eleven candidates give three of grade 0 and two of
            // each other.
            var grade = i % 5;
            // The added 3 makes the integer division round up, so that the four stats together
            // reach at least 20 + 10 * grade. Grades 0 to 4 give stats of 5, 8, 10, 13 and 15,
            // with sums of 20, 32, 40, 52 and 60.
            for (var p = 0; p < 4; p++) m.pot_stat[p] = 5 + (10 * grade + 3) / 4;
            list[i] = m;
        }
        // The same objects go to the record's waiting list and to the reveal. User.data must be
        // this shot's record by now, so Open has to come first.
        User.data.tempMembers.AddRange(list);
        return list;
    }

    [Shot("reveal_boxes", 5)]
    static void Boxes(HeadlessHost host)
    {
        var (office, _, world) = Open(host);
        office.Node.SetActive(false);
        world.Node.SetActive(true);
        host.Step();
        // Opens the boxes through the real button, drawing on the 37 that the late-game record
        // holds.
        host.Click(world.Node.Find("rewards/btn_rbox")!);
    }

    [Shot("reveal_items", 5)]
    static void Items(HeadlessHost host)
    {
        var (_, reveal, _) = Open(host);
        // Takes up to eleven; a shorter inventory gives a shorter reveal, not an error.
        reveal.ShowResult([.. User.data.inventory.Take(11)]);
    }

    [Shot("reveal_single", 2)]
    static void Single(HeadlessHost host)
    {
        var (_, reveal, _) = Open(host);
        var m = DataMember.MakeRandom(1);
        m.nick = "Bartholomew";
        // Four stats of 16 sum to 64, above the 60 of the best in Candidates. Unlike those, this
        // member is not put on the waiting list.
        for (var i = 0; i < 4; i++) m.pot_stat[i] = 16;
        reveal.ShowResult([m]);
    }

    [Shot("rewards", 2)]
    static void Rewards(HeadlessHost host)
    {
        var (office, _, world) = Open(host);
        office.Node.SetActive(false);
        world.Node.SetActive(true);
        // Called only when the world node is active.
        world.btn_ads!.Init();
    }

    [Shot("rewards_menu", 2)]
    static void AdsMenu(HeadlessHost host)
    {
        var (office, _, world) = Open(host);
        office.Node.SetActive(false);
        world.Node.SetActive(true);
        host.Step();
        // The button is activated before the click that should open its menu.
        world.btn_ads!.Activate();
        host.Click(world.Node.Find("rewards/btn_ads")!);
    }
}
