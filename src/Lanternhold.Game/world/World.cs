using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.WorldMap;

/// <summary>
/// The battle field of the main screen: one unit per guild member fighting pooled enemies, in waves of normal play or
/// on a side mode's field. Positions are canvas units of the map's own rectangle (origin at its centre, y up).
/// </summary>
public sealed partial class World : Component
{
    public const string MemberTemplate = "Prefabs/world_member", LineTemplate = "Prefabs/world_line",
        LootTemplate = "Prefabs/world_loot", EnemyTemplate = "Prefabs/world_enemy", AoEDDTemplate = "Prefabs/world_aoedd";

    /// <summary>Canvas units in one world unit: movement speeds and the floaters' offsets are given in world units.</summary>
    public const float WorldUnit = 128;

    public const int ENEMY_POOL = 15, LOOT_POOL = 15, AOEDD_POOL = 10;

    static World? current;

    /// <summary>The world of the running main scene, or null outside it.</summary>
    public static World? inst
    {
        get => current.Exists() && current.Node.Director == Ambient.Director ? current : null;
        private set => current = value;
    }

    public readonly List<WorldMember> members = [];
    public DataStats buff = new();
    /// <summary>Timed world bonuses by expiry, in the order they were added.</summary>
    public readonly List<KeyValuePair<DateTime, DataStats>> worldBuffs = [];
    public UIPoolFloatings? pool_floating;

    int _stage;
    public readonly ReactiveProperty<int> rx_stage = new(0);
    public int stage { get => _stage; set => rx_stage.Value = _stage = value; }

    public Image? bg;
    public Node tr_etcs = null!, tr_characters = null!, tr_huds = null!;
    public WorldTreasure? world_treasure;
    public WorldCloud? cloud;
    public readonly WorldEnemy?[] enemies = new WorldEnemy?[ENEMY_POOL];
    public readonly WorldLoot?[] loots = new WorldLoot?[LOOT_POOL];
    public readonly float[] zone_spawn = new float[4], zone_movable = new float[4];
    public int spawned, killed, pattern;
    Sequence? co_wave;
    public int limitTime;
    public const int LIMIT_TIME = 300;
    int idx_loot, idx_aoedd;
    readonly WorldAoEDD?[] aoedds = new WorldAoEDD?[AOEDD_POOL];
    public Node? fx_warning;

    /// <summary>True once <see cref="Init"/> has built the pools and units.</summary>
    public bool IsInitialised { get; private set; }

    protected override void OnCreate()
    {
        inst = this;
        DataHooks.WorldBuff = () => inst?.buff;
        UserHooks.SpawnMemberUnit = m => inst?.Instantiate_WorldMember(m);
        UserHooks.DespawnMemberUnit = m => inst?.Destroy_WorldMember(m);
        UserHooks.SetStage = s => { if (inst is { } w) w.stage = s; };
        UserHooks.AddWorldBuff = (buff, minutes) => inst?.AddBuff(minutes, buff);
        // A member hired at rest has no unit that would say so, and a fired one leaves none behind.
        User.inst.RosterChanged += OnChangeRoster;
        pool_floating?.Init();
        for (var i = 0; i < AOEDD_POOL; i++)
        {
            var marker = Director!.Templates.Instantiate(AoEDDTemplate, tr_etcs);
            if (marker == null) continue;
            marker.SetActive(false);
            aoedds[i] = marker.Get<WorldAoEDD>();
        }
    }

    protected override void OnStart()
    {
        var size = Node.Rect.Size;
        float w = size.X, h = size.Y;
        zone_spawn[0] = -w / 3; zone_spawn[1] = w / 3; zone_spawn[2] = -h / 5; zone_spawn[3] = h / 5;
        zone_movable[0] = -w / 2.5f; zone_movable[1] = w / 2.5f; zone_movable[2] = -h / 4; zone_movable[3] = h / 4;
    }

    protected override void OnEnable() => StartSequence(Co_SortParty());

    protected override void OnDestroy()
    {
        if (User.HasInstance) User.inst.RosterChanged -= OnChangeRoster;
        if (current != this) return;
        current = null;
        DataHooks.WorldBuff = () => null;
        UserHooks.SpawnMemberUnit = _ => { };
        UserHooks.DespawnMemberUnit = _ => { };
        UserHooks.SetStage = _ => { };
        UserHooks.AddWorldBuff = (_, _) => { };
    }

    /// <summary>Builds the pickups, the enemies and the member units, then enters the player's stage.</summary>
    public void Init()
    {
        if (zone_spawn[1] == 0) OnStart();
        var lootParent = bg?.Node ?? Node;
        for (var i = 0; i < LOOT_POOL; i++)
        {
            var loot = Director!.Templates.Instantiate(LootTemplate, lootParent);
            if (loot == null) continue;
            loot.SetActive(false);
            loots[i] = loot.Get<WorldLoot>();
        }
        StartSequence(Co_GenerateLoot());
        for (var i = 0; i < ENEMY_POOL; i++)
        {
            var enemy = Director!.Templates.Instantiate(EnemyTemplate, tr_characters);
            if (enemy == null) continue;
            enemy.SetActive(false);
            enemies[i] = enemy.Get<WorldEnemy>();
        }
        foreach (var m in User.data.members.ToArray()) Instantiate_WorldMember(m);
        IsInitialised = true;
        ChangeStage(User.data.wave / 100 % 5);
        StartSequence(Co_CheckFreezing());
    }

    /// <summary>A point of the spawn zone, drawn uniformly.</summary>
    public Vector3 RandomPosition() =>
        new(zone_spawn[1].Random(zone_spawn[0]), zone_spawn[3].Random(zone_spawn[2]), 0);

    /// <summary>A random unit direction: a point of the unit disc, normalised (zero when too short).</summary>
    public static Vector3 RandomDirection()
    {
        Vector3 v;
        do v = SceneEx.Vector2Random(1);
        while (v.LengthSquared() > 1);
        var length = v.Length();
        return length <= 0.00001f ? Vector3.Zero : v / length;
    }

    /// <summary>Keeps a unit's local position inside the movable zone.</summary>
    public void ApplyBoundary(Node tr) =>
        tr.Position = new Vector3(Math.Clamp(tr.Position.X, zone_movable[0], zone_movable[1]),
            Math.Clamp(tr.Position.Y, zone_movable[2], zone_movable[3]), 0);

    /// <summary>The next area-attack marker, in turn (the first handed out is the second of the pool).</summary>
    public WorldAoEDD? NextAoEDD()
    {
        idx_aoedd = (idx_aoedd + 1) % AOEDD_POOL;
        return aoedds[idx_aoedd];
    }

    /// <summary>The markers of the pool (tests and the wave's clearing).</summary>
    public IReadOnlyList<WorldAoEDD?> AoEDDs => aoedds;

    /// <summary>"{stage}-{wave}" with both counted from 1: wave 0 is 1-1, wave 3499 is 35-100.</summary>
    public static string GetStageString(int w) => string.Format(System.Globalization.CultureInfo.InvariantCulture,
        "{0}-{1}", w / 100 + 1, w % 100 + 1);

    /// <summary>Makes the unit and the order line of a member who joins the roster.</summary>
    public WorldMember? Instantiate_WorldMember(DataMember m)
    {
        var node = Director!.Templates.Instantiate(MemberTemplate, tr_characters);
        var lineNode = Director.Templates.Instantiate(LineTemplate, tr_etcs);
        if (node?.Get<WorldMember>() is not { } unit) return null;
        if (lineNode?.Get<WorldLine>() is { } line)
        {
            lineNode.SetActive(false);
            line.m = unit;
            line.Clear();
            unit.line = line;
        }
        members.Add(unit);
        unit.Init(m);
        return unit;
    }

    /// <summary>Removes the unit of a member who leaves (its line goes with it).</summary>
    public void Destroy_WorldMember(DataMember m)
    {
        var i = members.FindIndex(u => u.data == m);
        if (i < 0) return;
        var unit = members[i];
        members.RemoveAt(i);
        unit.Node.Destroy();
    }
}
