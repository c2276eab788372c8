using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Tests.Battle;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Modes;

/// <summary>
/// The battle map with the mission list and the mission window on the canvas, and the five managers on a game manager
/// that never starts a game; a guild of <see cref="Guild"/> strong members, level 10, ready to fight.
/// </summary>
public abstract class ModesFixture : WorldFixture
{
    protected readonly List<DataMember> Guild;

    protected ModesFixture(int members = 3)
    {
        record.lv = Def.UNLOCK_MISSION;
        record.tut = -1;
        Guild = Hire(members, level: 30);
        // As in the main scene, the screens stand over the map.
        Canvas.SetAsLastSibling();
        Canvas.AddChild(PanelAskMission.Build());
        Canvas.AddChild(PanelMission.Build());
        // The screens stand over the map, as in the main scene (the map's fixture builds the canvas first).
        Canvas.SetAsLastSibling();
        ModeShell.Attach(GM.inst);
        Start(wave: 137, highestWave: 412);
        // As in the main scene, the screens draw over the map: a unit standing under a row must not take its tap.
        Canvas.SetAsLastSibling();
        Mission.Init();
        Host.Step();
    }

    /// <summary>The stage list, built as the main screen builds it, and open.</summary>
    protected PanelStages OpenStages()
    {
        var build = typeof(PanelStages).GetMethod("Build", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!;
        var node = (Node)build.Invoke(null, null)!;
        Canvas.AddChild(node);
        var stages = node.Get<PanelStages>()!;
        stages.Show();
        Host.Step();
        return stages;
    }

    protected static MissionMng Mission => GM.inst.mission!;

    protected PanelAskMission List => Mission.pn_ask!;

    protected PanelMission Window => Mission.pn_mission!;

    /// <summary>Clicks the child at <paramref name="path"/> under <paramref name="root"/>, as a pointer would.</summary>
    protected void Press(Node root, string path)
    {
        var node = root.Find(path) ?? root.FindDeep(path) ?? throw new InvalidOperationException("no " + path);
        Assert.True(node.ActiveInHierarchy, path + " is hidden");
        Host.Click(node);
        Host.Step();
    }

    /// <summary>Kills whatever stands on the field until <paramref name="done"/> holds.</summary>
    protected void KillUntil(Func<bool> done, float maxSeconds = 30)
    {
        for (var t = 0f; t < maxSeconds && !done(); t += 0.5f)
        {
            foreach (var e in Living()) e.AddHp(-100_000_000);
            Host.Run(0.5f);
        }
        Assert.True(done());
    }

    /// <summary>Every battling unit falls.</summary>
    protected void WipeOut()
    {
        foreach (var unit in World.members)
            if (unit.data is { state: RosterState.BATTLE } m && m.hp_cur > 0) unit.AddHp(-m.hp_cur - 1, Engine.Drawing.Color.White);
        Host.Step();
    }

    protected static bool Shown(Node? n) => n is { ActiveInHierarchy: true };

    protected static string TextOf(Label? l) => l?.Text ?? "";

    /// <summary>The real roster states of the guild, in order.</summary>
    protected RosterState[] States() => [.. Guild.Select(m => m.state)];
}
