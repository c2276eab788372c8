using Lanternhold.Game.Flow;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>Puts the five mode managers on the game manager's object and connects them to the battle world.</summary>
public static class ModeShell
{
    /// <summary>Adds the managers to <paramref name="gm"/>'s object, fills its fields and sets the world's hooks.</summary>
    public static void Attach(GM gm)
    {
        var node = gm.Node;
        gm.chaos = node.Add<ChaosMng>();
        gm.arena = node.Add<ArenaMng>();
        gm.mission = node.Add<MissionMng>();
        gm.abyss = node.Add<AbyssMng>();
        gm.duel = node.Add<DuelMng>();
        ModeHooks.Finish = (state, won) => (GM.HasInstance ? GM.inst.ManagerOf(state) : null)?.FinishFromWorld(won);
        ModeHooks.MissionSpawnedAll = () => !GM.HasInstance || GM.inst.mission is not { } m || m.SpawnedAll;
        ModeHooks.InitMissions = () => (GM.HasInstance ? GM.inst.mission : null)?.Init();
        MainScreenHooks.OpenModeEntry = OpenByStage;
    }

    /// <summary>
    /// A side mode's stage button: opens its entry pop-up by stage code (100 Chaos, 200 Arena, 300 Abyss, 400 the
    /// mission list, 500 Duel); other codes do nothing.
    /// </summary>
    public static void OpenByStage(int code)
    {
        if (!GM.HasInstance) return;
        var gm = GM.inst;
        if (code == ModeTable.Mission.stage)
        {
            gm.mission?.pn_ask?.Show();
            return;
        }
        if (ModeTable.ByStage(code) is { } modeRow) gm.ManagerOf(modeRow.state)?.Ask?.Show();
    }
}
