/*
 * Stages pictures of the abyss and chaos runs on the headless host, one Shot method for each
 * picture. A method first builds the battle map, through Open for the bare map or UnderTheBars for
 * the map with the main screen's layout. It then either shows an entry pop-up or calls Enter,
 * which starts a run through that pop-up's own button. Scores and damage are set after Enter, when
 * the run is already going, and the end pictures finish by clicking the run's quit button.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Tools.Shots;

/// <summary>The two field runs: their entry pop-ups, a run under way and its end panel.</summary>
static class AbyssShots
{
    /// <summary>
    /// Selects which of the main window builders are run. Open and UnderTheBars compare these types
    /// with the class that declares each builder method, so a builder declared elsewhere would not
    /// be matched.
    /// </summary>
    static readonly Type[] Parts = [typeof(PanelAbyss), typeof(PanelChaos), typeof(PanelAskAbyss), typeof(PanelAskChaos)];

    /// <summary>A guild of five on the battle map, with the runs' managers, overlays and pop-ups under the canvas.</summary>
    static World Open(HeadlessHost host)
    {
        var world = BattleStage.Open(host, members: 5, wave: 234, level: 14);
        var canvas = host.Director.Scene.Find("Canvas")!;
        ModeShell.Attach(GM.inst);
        foreach (var build in MainWindows.Builders.Where(b => Parts.Contains(b.Method.DeclaringType))) build().SetParent(canvas);
        // The record is filled in before any pop-up is shown, so a pop-up opened later finds these
        // values.
        User.data.highestWave = 260;
        User.data.dia = 420;
        User.data.chaos = 2_481_355;
        host.Step();
        return world;
    }

    /// <summary>The battle map under the main screen's bars and panels, with the runs' screens.</summary>
    static void UnderTheBars(HeadlessHost host)
    {
        BattleStage.Open(host, members: 5, wave: 234, level: 14);
        var canvas = host.Director.Scene.Find("Canvas")!;
        User.data.emblem = "22_30_58_96_78_30_7";
        User.data.slogan = Overlays.Say("등불을 높이, 발걸음은 가볍게", "Lanterns high, boots light", "灯を高く、足取りは軽く");
        // The main screen is laid out first, the runs' panels and managers are added next, and
        // Init is called once they are all in place.
        var um = Um.Layout(canvas);
        foreach (var build in MainWindows.Builders.Where(b => Parts.Contains(b.Method.DeclaringType))) build().SetParent(canvas);
        ModeShell.Attach(GM.inst);
        um.Init();
        host.Step();
    }

    /// <summary>Opens a run's pop-up, presses its start button and lets the run go on for a while.</summary>
    static void Enter<T>(HeadlessHost host, float seconds) where T : PanelAskMode
    {
        // Goes through the real pop-up and button instead of starting the run directly. The frame
        // between Show and the click lets the pop-up appear before it is pressed.
        var ask = Find<T>(host);
        ask.Show();
        host.Step();
        host.Click(ask.btn_go!.Node);
        host.Run(seconds);
    }

    /// <summary>
    /// Passing true takes in hidden nodes, which is needed for pop-ups that have not been shown
    /// yet. It throws when the scene holds no T.
    /// </summary>
    static T Find<T>(HeadlessHost host) where T : class => host.Director.Scene.FindAll<T>(true)[0];

    [Shot("abyss_ask", 0.3f)]
    static void AskAbyss(HeadlessHost host)
    {
        Open(host);
        // Puts the stored time two whole cooldowns and ten minutes in the past.
        User.data.dt_abyss = TimeEx.Now.AddSeconds(-AbyssMng.COOLTIME * 2 - 600);
        Find<PanelAskAbyss>(host).Show();
    }

    [Shot("abyss_ask_waiting", 0.3f)]
    static void AskAbyssWaiting(HeadlessHost host)
    {
        Open(host);
        // Less than one cooldown has passed: 4,000 seconds of it are left, or 1 hour, 6 minutes
        // and 40 seconds.
        User.data.dt_abyss = TimeEx.Now.AddSeconds(-AbyssMng.COOLTIME + 4000);
        Find<PanelAskAbyss>(host).Show();
    }

    [Shot("abyss_run", 0.1f)]
    static void RunAbyss(HeadlessHost host)
    {
        var world = Open(host);
        Enter<PanelAskAbyss>(host, 12);
        // Switches on five pieces of loot by hand, so the picture does not depend on what twelve
        // seconds of play happened to drop. They are scattered over the map below, then the run
        // goes on briefly.
        foreach (var l in GM.inst.abyss!.loots.Take(5)) l!.Node.SetActive(true);
        GM.inst.abyss!.score = 7;
        foreach (var l in GM.inst.abyss!.loots.Take(5)) l!.Node.Position = world.RandomPosition();
        host.Run(0.4f);
    }

    [Shot("abyss_end", 0.1f)]
    static void EndAbyss(HeadlessHost host)
    {
        Open(host);
        Enter<PanelAskAbyss>(host, 4);
        // The score is set before the quit button is clicked, so it is in place when the run ends.
        GM.inst.abyss!.score = 12;
        host.Click(Find<PanelAbyss>(host).Node.FindDeep("btn_quit")!);
        host.Run(1.2f);
    }

    [Shot("abyss_run_main", 0.1f)]
    static void RunAbyssUnderTheBars(HeadlessHost host)
    {
        UnderTheBars(host);
        Enter<PanelAskAbyss>(host, 6);
    }

    [Shot("chaos_run_main", 0.1f)]
    static void RunChaosUnderTheBars(HeadlessHost host)
    {
        UnderTheBars(host);
        Enter<PanelAskChaos>(host, 6);
        // Damage is reported once the run is under way, on top of whatever the guild has dealt in
        // six seconds.
        GM.inst.chaos!.ReportDMG(48_210);
    }

    [Shot("chaos_ask", 0.3f)]
    static void AskChaos(HeadlessHost host)
    {
        Open(host);
        // The leaders are put in place before the pop-up is shown, highest value first.
        GameData.inst.census.leaders_chaos =
        [
            new DataRanker { emblem = GuildEmblem.MakeNewEmblemString(), name = "Ashfall Company", value = 31_250_900, message = "Sleep is for the second place." },
            new DataRanker { emblem = GuildEmblem.MakeNewEmblemString(), name = "Mossbank Lanterns", value = 18_004_220, message = "Slow and steady, mostly steady." },
            new DataRanker { emblem = GuildEmblem.MakeNewEmblemString(), name = "Tidewatch", value = 9_870_010, message = "We came for the view." },
        ];
        Find<PanelAskChaos>(host).Show();
    }

    [Shot("chaos_run", 0.1f)]
    static void RunChaos(HeadlessHost host)
    {
        Open(host);
        Enter<PanelAskChaos>(host, 9);
        GM.inst.chaos!.ReportDMG(184_620);
    }

    [Shot("chaos_end", 0.1f)]
    static void EndChaos(HeadlessHost host)
    {
        Open(host);
        Enter<PanelAskChaos>(host, 4);
        GM.inst.chaos!.ReportDMG(1_204_880);
        host.Click(Find<PanelChaos>(host).Node.FindDeep("btn_quit")!);
        // Gives the end panel 2.2 seconds to play in before the picture, against 1.2 for the
        // abyss.
        host.Run(2.2f);
    }
}
