/*
 * Builds the whole main screen without starting a game, then brings it to the state each shot
 * needs. Open registers and loads the "main" scene, whose builder loads the tables, sets User.data
 * from Record and lays out the Um; the shots then call its panels or click its nodes. The record
 * is put in place before the layout, and Init comes only after the scene is loaded. EmblemSheet
 * stands apart: it uses the plain stage and needs no guild.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Tools.Shots.Overlays;

namespace Lanternhold.Tools.Shots;

/// <summary>The main screen over a stand-in map: a small guild mid-game, reached by real taps where a screen needs them.</summary>
static class MainScreen
{
    /// <summary>Loads a "main" scene with the shipped tables, a guild of six and the main screen's interface, started.</summary>
    internal static Um Open(HeadlessHost host, Action<DataUser>? tweak = null)
    {
        // Set inside the scene builder and read after LoadSceneNow, so this relies on the builder
        // having run by the time that call returns.
        Um? um = null;
        host.Director.RegisterScene("main", s =>
        {
            var canvas = s.CreateRoot("Canvas");
            canvas.Size = s.CanvasSize;
            canvas.AddChild(new Node("map").Stretch()).Add<Image>().SetSprite("Showcase/backdrop");
            GameData.InitFromContent(Path.Combine(host.Director.Sprites.ContentRoot!, "content", "tables"));
            User.data = Record(tweak);
            // A game manager for the clocks, held so that it starts no game of its own.
            s.CreateRoot("GM").Add<Game.Flow.GM>().Enabled = false;
            um = Um.Layout(canvas);
        });
        host.Director.LoadSceneNow("main");
        um!.Init();
        host.Step();
        return um;
    }

    /// <summary>
    /// Runs before its result is put in User.data, so a tweak must change the record it is handed
    /// and not go through User.data. The tweak comes last and can override anything set here.
    /// </summary>
    static DataUser Record(Action<DataUser>? tweak)
    {
        var d = new DataUser
        {
            name = Say("등불지기", "Lamplighters", "灯火守り"),
            slogan = Say("등불을 높이, 발걸음은 가볍게", "Lanterns high, boots light", "灯を高く、足取りは軽く"),
            emblem = "22_30_58_96_78_30_7",
            lv = 14,
            guild_exp = 310,
            dia = 1280,
            gold = 2_486_300,
            soul = 3140,
            wave = 241,
            highestWave = 412,
            rbox = 3,
            buff_gold = 840,
            buff_exp = 125,
        };
        // Grown members announce their new skills; the shot wants none of that.
        var notice = DataHooks.Notice;
        // Notice is a static hook shared with the rest of the game, so the earlier handler is kept
        // and put back once the members are made.
        DataHooks.Notice = _ => { };
        string[] names = ["Aldric", "Bryn", "Corwin", "Dalia", "Eirik", "Fenna"];
        foreach (var name in names)
        {
            var m = DataMember.MakeRandom(30);
            m.nick = name;
            d.members.Add(m);
        }
        DataHooks.Notice = notice;
        // Room for a few more: the member-limit research a few levels in.
        d.upgrade[Def.up_memberMax] = new RunUpgrade { key = Def.up_memberMax, level = 4 };
        tweak?.Invoke(d);
        return d;
    }

    [Shot("main_world", 2)]
    static void World(HeadlessHost host)
    {
        var um = Open(host);
        var now = TimeEx.Now;
        // One number for each of the six members that Record creates; fewer members would make the
        // index fail. Doubled, the entries are 8400, 6200, 5200, 3000, 1800 and 600, all stamped
        // with the same moment.
        var hits = new[] { 4200, 3100, 2600, 1500, 900, 300 };
        for (var i = 0; i < 6; i++) User.data.members[i].list_dmg.Add(new TimeInt { date = now, value = hits[i] * 2 });
        um.pn_world!.RefreshStageName();
        host.Run(1.1f);
    }

    [Shot("main_stages")]
    static void Stages(HeadlessHost host)
    {
        var um = Open(host);
        // Goes through a real click on the tab, so the screen changes by the same path as for a
        // player.
        host.Click(um.pn_menus!.Node.Find("tab_world")!);
    }

    [Shot("main_reward")]
    static void Reward(HeadlessHost host)
    {
        Open(host);
        // Two rewards are queued back to back, the first with a localized title and the second
        // with a plain one.
        RewardMsg.inst.Enqueue("목표 달성!".Localize(), "soul", 24);
        RewardMsg.inst.Enqueue("second", "gold", 100);
    }

    [Shot("main_enemy")]
    static void Enemy(HeadlessHost host)
    {
        var um = Open(host);
        // Takes whichever enemy the table yields first, so a change to the table can change the
        // picture. An empty table makes First throw.
        var row = GameData.meta.enemies_raw.Values.First();
        um.pn_enemy!.Show(row.ToData(1));
    }

    [Shot("main_speak", 2)]
    static void Speak(HeadlessHost host)
    {
        var um = Open(host);
        um.pn_speak!.Show("blah_3".Localize(), host.Director.Sprites.Get("Illust/illust_loveta"), false);
    }

    [Shot("main_emblems")]
    static void EmblemSheet(HeadlessHost host)
    {
        var canvas = Stage(host);
        for (var i = 0; i < GuildEmblem.IconCount; i++)
        {
            // Ten emblems to a row, 66 apart, with rows 72 apart going down. Emblem 23 is in
            // column 3 of row 2, at x = -300 + 198 = -102 and y = 560 - 144 = 416.
            var e = GuildEmblem.Make("emblem" + i, 64).At(-300 + i % 10 * 66, 560 - i / 10 * 72);
            canvas.AddChild(e);
            // Spreads the numbers so that neighbours differ but each run gives the same sheet. For
            // i = 23, hue is 851 % 100 = 51 and the text becomes "37_37_70_85_68_65_24"; the last
            // part is the index counted from 1.
            var hue = i * 37 % 100;
            e.Get<GuildEmblem>()!.Renew($"{20 + hue / 3}_{25 + i % 7 * 6}_{40 + i % 5 * 10}_{95 - i % 3 * 5}_{80 - hue / 4}_{40 + hue / 2}_{i + 1}");
        }
    }
}
