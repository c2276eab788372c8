/*
 * Plays missions through their real screens on a battle map. Open prepares the map, the record and
 * the mode managers; Brief then picks a mission from the list, and the shots press start and let
 * time run to the state they want. The screens are on the canvas and the record is filled in
 * before the managers are attached and the mission manager's Init is called.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Tools.Shots;

/// <summary>The missions: the day's list, a briefing, a hunt under way, and the clear and failed results.</summary>
static class ModeShots
{
    /// <summary>A guild of level 14 on the battle map with the mission screens and the mode managers.</summary>
    static MissionMng Open(HeadlessHost host)
    {
        var world = BattleStage.Open(host, members: 5, wave: 230, level: 24);
        var canvas = host.Director.Scene.Find("Canvas")!;
        canvas.AddChild(PanelAskMission.Build());
        canvas.AddChild(PanelMission.Build());
        var record = User.data;
        record.lv = 14;
        record.tut = -1;
        record.missionLv = 3;
        // Puts the mission clock 5.4 cooltimes in the past: five whole ones have gone by and a
        // sixth is 40% through.
        record.dt_mission = TimeEx.Now.AddSeconds(-5.4 * MissionMng.COOLTIME);
        ModeShell.Attach(GM.inst);
        // Read only after Attach, which comes with the mode managers.
        var mission = GM.inst.mission!;
        mission.Init();
        host.Run(0.6f);
        _ = world;
        return mission;
    }

    /// <summary>
    /// The row counts from 0, so row 2 is the third mission listed. The steps let the list appear
    /// before the click and the briefing after it.
    /// </summary>
    static void Brief(HeadlessHost host, MissionMng mission, int row)
    {
        mission.pn_ask!.Show();
        host.Step();
        host.Click(mission.pn_ask.tr_contents!.Children[row]);
        host.Step();
    }

    [Shot("mission_list")]
    static void List(HeadlessHost host)
    {
        var mission = Open(host);
        mission.pn_ask!.Show();
    }

    [Shot("mission_briefing")]
    static void Briefing(HeadlessHost host) => Brief(host, Open(host), 2);

    [Shot("mission_hunt", 0.1f)]
    static void Hunt(HeadlessHost host)
    {
        var mission = Open(host);
        Brief(host, mission, 1);
        host.Click(mission.pn_mission!.Node.FindDeep("btn_start")!);
        // Lets the hunt go on for a while, so the picture is taken in mid-fight.
        host.Run(5);
    }

    [Shot("mission_clear", 0.1f)]
    static void Clear(HeadlessHost host)
    {
        var mission = Open(host);
        Brief(host, mission, 0);
        host.Click(mission.pn_mission!.Node.FindDeep("btn_start")!);
        // Strikes down the enemies present, runs on by 0.5 and looks again, since later ones may
        // have joined. It stops when the mission is finished, or after 40 passes, 20 of run time
        // in all, so it cannot hang.
        for (var i = 0; i < 40 && !mission.IsFinished; i++)
        {
            foreach (var e in World.inst!.enemies)
                if (e is { data: not null }) e.AddHp(-100_000_000);
            host.Run(0.5f);
        }
        host.Run(2.2f);
        // Pressed once the result has had time to come up, with a further run so that the toggle's
        // effect is in the picture.
        host.Click(mission.pn_mission.Node.FindDeep("tg_retry")!);
        host.Run(1.2f);
    }

    [Shot("mission_failed", 0.1f)]
    static void Failed(HeadlessHost host)
    {
        var mission = Open(host);
        Brief(host, mission, 3);
        host.Click(mission.pn_mission!.Node.FindDeep("btn_start")!);
        // The mission gets some time to run before it is given up, and the result gets some to
        // appear.
        host.Run(2);
        host.Click(mission.pn_mission.Node.FindDeep("btn_giveup")!);
        host.Run(2.5f);
    }
}
