using System.Globalization;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The day's ten subjugation orders: a ticket each (the mode's chances), targets that arrive one after another on
/// the stage of the last one, gold and guild experience for a win, and the next level unlocked.
/// </summary>
public sealed partial class MissionMng : ModeMng
{
    public const int MAX_LEVEL = 10, COOLTIME = 10800, MAX_CHANCE = 8;
    public const string NoTicket = "입장권이 부족합니다.", RewardTitle = "토벌 의뢰 보상";

    /// <summary>The first day of the list's count; each day number seeds that day's list.</summary>
    public static readonly DateTime Epoch = new(2020, 1, 1);

    public int chance;
    public DataMission? data;
    public string mission_name = "";
    public readonly List<DataMission> missions = [];
    public PanelAskMission? pn_ask;
    public PanelMission? pn_mission;
    public int spawned;

    /// <summary>True once every target of the running mission has been spawned.</summary>
    public bool SpawnedAll => data != null && spawned >= data.targets.Count;

    /// <summary>The day number that seeds the day's list.</summary>
    public static int DayNumber(DateTime now) => (int)(now - Epoch).TotalDays;

    /// <summary>The ten missions of a day: position i draws any row of level i or lower, the same for the whole day.</summary>
    public static List<DataMission> DayList(int day)
    {
        var rows = GameData.meta.raw_missions.Values.ToList();
        var random = new Random(day);
        var list = new List<DataMission>(MAX_LEVEL);
        for (var i = 0; i < MAX_LEVEL; i++)
        {
            var candidates = rows.Where(r => r.level <= i).ToList();
            if (candidates.Count == 0) continue;
            list.Add(candidates[random.Next(candidates.Count)].ToData(i));
        }
        return list;
    }

    /// <summary>Builds the day's list and the list window, and starts the ticket count on the game manager.</summary>
    public void Init()
    {
        missions.Clear();
        missions.AddRange(DayList(DayNumber(TimeEx.Now)));
        FindPanels();
        pn_ask?.Init();
        chance = modeRow.Chance;
        GM.inst.StartSequence(Co_Tickets());
    }

    void FindPanels()
    {
        if (Director?.Scene is not { } scene) return;
        pn_ask ??= scene.FindAll<PanelAskMission>(includeInactive: true).FirstOrDefault();
        pn_mission ??= scene.FindAll<PanelMission>(includeInactive: true).FirstOrDefault();
    }

    IEnumerator<Wait> Co_Tickets()
    {
        while (true)
        {
            yield return Wait.Game(1);
            chance = modeRow.Chance;
        }
    }

    /// <summary>Starts the chosen mission: a ticket and a battling member are needed; nothing is spent otherwise.</summary>
    public override void Try()
    {
        FindPanels();
        chance = modeRow.Chance;
        if (chance <= 0)
        {
            ToastAlert.inst.Show(NoTicket.Localize());
            return;
        }
        if (!PanelAskMode.Passes(ModeGate.Battler) || data is not { targets.Count: > 0 } d) return;
        StopAllSequences();
        spawned = 0;
        var stage = d.targets[^1].stage;
        BeginRun(stage);
        chance = modeRow.Chance;
        if (World.inst is { } world)
        {
            if (world.bg != null) world.bg.SetSprite(string.Format(CultureInfo.InvariantCulture, "BG/{0} ({1})", stage, 10.Random(1)));
            foreach (var unit in Battlers())
            {
                unit.target = null;
                unit.Node.Position = world.RandomPosition() * 2;
            }
        }
        pn_mission?.Show();
        StartSequence(Co_Spawn(d));
        Analytics.Log("mission", "chance", chance.ToString(CultureInfo.InvariantCulture),
            "level", d.level.ToString(CultureInfo.InvariantCulture));
    }

    IEnumerator<Wait> Co_Spawn(DataMission d)
    {
        for (var i = 0; i < 3; i++) yield return Wait.Game(1);
        spawned = 0;
        while (spawned < d.targets.Count)
        {
            var slot = World.inst?.enemies.FirstOrDefault(e => e != null && !e.Node.ActiveSelf);
            if (slot == null)
            {
                yield return Wait.Game(1);
                continue;
            }
            slot.Init(d.targets[spawned].ToData(d.level * 10));
            spawned++;
        }
    }

    public override void FinishFromWorld(bool won) => Finish(won);

    /// <summary>The mission is decided (once per run): a win pays and unlocks the next level; a loss hides the guild.</summary>
    public void Finish(bool isWin)
    {
        if (!ClaimFinish() || data is not { } d) return;
        if (isWin)
        {
            User.data.missionLv = Math.Max(User.data.missionLv, d.level + 1);
            User.inst.AddGold(d.reward);
            User.inst.AddExp(d.level + 1);
            Reward(RewardTitle.Localize(), "gold", d.reward);
            Reward(RewardTitle.Localize(), "exp", d.level + 1);
            Analytics.Log("MissionClear", "lv", d.level);
        }
        else HideAllUnits();
        StopAllSequences();
        pn_mission?.ShowResult(isWin);
        if (chance <= 0) Analytics.Log("mission_X");
    }

    /// <summary>Back to normal play from the result (the mission window's close), once per run.</summary>
    public override void BackToXStage()
    {
        if (!ClaimReturn()) return;
        StopAllSequences();
        World.inst?.Clear();
        ReturnToNormal();
    }
}
