/*
 * Stages two pictures of the main screen, one over a running battle and one with the management
 * tab open. The first overwrites User.data between opening the battle and laying out the
 * interface. The second passes its changes to MainScreen.Open as a callback, then reaches its tab
 * by a click.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The whole main screen over a battle under way: the picture that shows the game at a glance.</summary>
static class Showpieces
{
    [Shot("main_battle", 0.1f)]
    static void MainOverBattle(HeadlessHost host)
    {
        var world = BattleStage.Open(host, members: 6, wave: 234, level: 30);
        var d = User.data;
        d.name = Overlays.Say("등불지기", "Lamplighters", "灯火守り");
        d.slogan = Overlays.Say("등불을 높이, 발걸음은 가볍게", "Lanterns high, boots light", "灯を高く、足取りは軽く");
        d.emblem = "22_30_58_96_78_30_7";
        d.lv = 14;
        d.gold = 2_486_300;
        d.soul = 3140;
        d.dia = 1280;
        // Room for the six: the member-limit research a few levels in.
        d.upgrade[Def.up_memberMax] = new RunUpgrade { key = Def.up_memberMax, level = 4 };
        var canvas = host.Director.Scene.Find("Canvas")!;
        var um = Um.Layout(canvas);
        um.Init();
        host.Run(4);
        // Spoken after the 4 seconds of battle, so the line is only 0.6 seconds old at the end of
        // the run.
        world.members[1].message?.Message(world.members[1].data!.FullName, "chat_attack_2".Localize());
        host.Run(0.6f);
    }

    [Shot("main_office", 1)]
    static void MainOffice(HeadlessHost host)
    {
        MainScreen.Open(host, d =>
        {
            d.repayW = 123_456_789;
            d.cntRecruit = 142;
            d.dt_recruited = TimeEx.Now.AddHours(-3);
        });
        var canvas = host.Director.Scene.Find("Canvas")!;
        // Builders are matched by the type declaring their method, so only PanelManagement's own
        // join the canvas.
        foreach (var build in MainWindows.Builders.Where(b => b.Method.DeclaringType == typeof(PanelManagement))) build().SetParent(canvas);
        host.Step();
        host.Click(canvas.FindDeep("tab_management")!);
        host.Run(0.5f);
    }
}
