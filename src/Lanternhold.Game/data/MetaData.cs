namespace Lanternhold.Game.Data;

/// <summary>The static tables, read once from the table document and then only read. Every map is keyed by text unless noted.</summary>
public sealed partial class MetaData
{
    public Dictionary<string, RawEnemy> enemies_raw = [];
    public Dictionary<string, DataPrice> prices = [];

    /// <summary>The experience table, keyed by level.</summary>
    public Dictionary<int, MetaLevel> level = [];

    /// <summary>Research rows keyed type + "_" + level.</summary>
    public Dictionary<string, MetaUpgrade> upgrade = [];
    public Dictionary<string, TownEvent> events = [];
    public Dictionary<string, MetaItem> item = [];
    public Dictionary<string, MetaSuppoter> supporter = [];
    public Dictionary<string, DataDilemma> dilemma = [];
    public Dictionary<string, DataIAP> iaps = [];

    /// <summary>Attendance rewards by day index 0 to 29.</summary>
    public Dictionary<int, DataReward> dailyReward = [];
    public Dictionary<string, TableMission> dailyQuest = [];
    public Dictionary<string, TableAchievement> raw_achievements = [];

    /// <summary>The achievement tiers grouped by type, in table order; built by <see cref="Init"/>.</summary>
    public Dictionary<string, List<TableAchievement>> achievements = [];
    public Dictionary<string, RawMission> raw_missions = [];

    /// <summary>Coupon code to reward. Never logged: players can open the log.</summary>
    public Dictionary<string, DataReward> coupons = [];
    public DataRank myRank = new();

    /// <summary>Derived members: the enemies' area-attack kinds, the missions' target keys and the achievements by type.</summary>
    public void Init()
    {
        InitEnemyRows();
        ResolveMissionTargets();
        foreach (var row in raw_achievements.Values)
        {
            if (!achievements.TryGetValue(row.type, out var tiers)) achievements[row.type] = tiers = [];
            tiers.Add(row);
        }
    }

    /// <summary>Prepares the enemy rows (their area-attack kinds); written with the enemy rows.</summary>
    partial void InitEnemyRows();
}
