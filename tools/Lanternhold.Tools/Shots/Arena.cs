/*
 * Stages pictures of the Arena and the Duel: pop-up, intro, fight and end. Field builds a scene
 * with the map and both modes' panels, then fills in the player's record and the leaderboards. The
 * pop-up pictures need only Field, while the others go through Fight, which starts the fight
 * sequence directly and runs it for a given time. The end pictures then call Finish themselves, so
 * the result does not hang on how the fight goes.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Tools.Shots;

/// <summary>The Arena and the Duel: their entry pop-ups, the versus intro, a fight under way and the end panel.</summary>
static class ArenaShots
{
    /// <summary>
    /// Fills both leaderboards, in this order for the arena and reversed for the duel.
    /// </summary>
    static readonly string[] Boards = ["Ember Choir", "Salt Cellar", "Hill Wardens", "Moth Watch", "Rope Bridge"];

    /// <summary>The battle map with both modes over it and a guild of six, level 30 or so, on a game manager that never starts.</summary>
    static World Field(HeadlessHost host)
    {
        var root = host.Director.ContentRoot ?? throw new InvalidOperationException("no content folder");
        // The tables are loaded before the scene, the members and the leaderboards, which are made
        // from game data.
        GameData.InitFromContent(Path.Combine(root, "content", "tables"));
        host.Director.RegisterScene("versus", s =>
        {
            MainScene.BuildMap(s);
            var canvas = s.CreateRoot("Canvas");
            canvas.Size = s.CanvasSize;
            foreach (var build in new[] { PanelArena.Build, PanelDuel.Build, PanelAskArena.Build, PanelAskDuel.Build }) build().SetParent(canvas);
        });
        host.Director.LoadSceneNow("versus");
        ModeShell.Attach(GM.inst);
        var record = new DataUser
        {
            name = "Lanternwatch",
            slogan = "Lanterns up, chins up.",
            lv = 24,
            emblem = "20_30_55_95_80_30_12",
            wave = 1240,
            highestWave = 1388,
            mmr = 1482,
            duel = 356,
            dt_duel = TimeEx.Now.AddSeconds(-20000),
        };
        User.data = record;
        // Makes seven members, of levels 28 to 34. The first six are in battle with the first as
        // captain, and the seventh rests.
        for (var i = 0; i < 7; i++)
        {
            var m = DataMember.MakeRandom(2);
            m.lv = 28 + i;
            // Stats are worked out after the level is set and before health is copied from them,
            // so each member starts at full health for that level.
            m.UpdateStat(null);
            m.state = i < 6 ? RosterState.BATTLE : RosterState.REST;
            m.isCap = i == 0;
            m.hp_cur = m.stat.hp;
            record.members.Add(m);
        }
        var census = GameData.inst.census;
        // Ratings fall by 137 a place, from 2400 down to 1852. The messages are first set to keys,
        // bot_slogan_0, bot_slogan_7 and so on, which the loop below replaces with their localized
        // text.
        census.leaders_arena = [.. Boards.Select((n, i) => new DataRanker { rank = i + 1, name = n, emblem = Lanternhold.Game.Ui.GuildEmblem.MakeNewEmblemString(), value = 2400 - i * 137, message = "bot_slogan_" + (i * 7) })];
        census.leaders_duel = [.. Boards.Reverse().Select((n, i) => new DataRanker { rank = i + 1, name = n, emblem = Lanternhold.Game.Ui.GuildEmblem.MakeNewEmblemString(), value = 980 - i * 61 })];
        foreach (var r in census.leaders_arena) r.message = r.message!.Localize();
        host.Step();
        var world = World.inst!;
        world.Init();
        return world;
    }

    [Shot("arena_ask")]
    static void AskArena(HeadlessHost host)
    {
        Field(host);
        GM.inst.arena!.Ask!.Show();
    }

    [Shot("duel_ask")]
    static void AskDuel(HeadlessHost host)
    {
        Field(host);
        GM.inst.duel!.Ask!.Show();
    }

    /// <summary>
    /// The manager is passed as a function because it belongs to the scene that Field builds.
    /// Reading it at the call would come too early.
    /// </summary>
    static void Fight(HeadlessHost host, Func<VersusMng> which, float seconds, int rival = 0)
    {
        Field(host);
        var mng = which();
        // Copies the rules with two chances changed and the rest kept. The rival chance is 0
        // unless the caller asks for one.
        mng.Rules = mng.Rules with { RivalChance = rival, BotChance = 100 };
        mng.StartSequence(mng.Co_Fight(""));
        host.Run(seconds);
    }

    [Shot("arena_intro", 0)]
    static void ArenaIntro(HeadlessHost host) => Fight(host, () => GM.inst.arena!, 3.8f);

    /// <summary>
    /// Differs from the plain intro only in the rival chance of 100, and stops at the same 3.8
    /// seconds.
    /// </summary>
    [Shot("arena_rival", 0)]
    static void ArenaRival(HeadlessHost host) => Fight(host, () => GM.inst.arena!, 3.8f, rival: 100);

    [Shot("arena_fight", 0)]
    static void ArenaFight(HeadlessHost host) => Fight(host, () => GM.inst.arena!, 12);

    [Shot("arena_end", 0)]
    static void ArenaEnd(HeadlessHost host)
    {
        Fight(host, () => GM.inst.arena!, 12);
        // Ends the fight by hand after twelve seconds, then runs on so the end panel can appear.
        GM.inst.arena!.Finish(true);
        host.Run(1.2f);
    }

    [Shot("duel_intro", 0)]
    static void DuelIntro(HeadlessHost host) => Fight(host, () => GM.inst.duel!, 3.8f);

    [Shot("duel_fight", 0)]
    static void DuelFight(HeadlessHost host) => Fight(host, () => GM.inst.duel!, 12);

    [Shot("duel_end", 0)]
    static void DuelEnd(HeadlessHost host)
    {
        Fight(host, () => GM.inst.duel!, 12);
        GM.inst.duel!.Finish(false);
        host.Run(2.2f);
    }
}
