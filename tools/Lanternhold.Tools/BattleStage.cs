using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Tools;

/// <summary>A battle map with a guild of the given size on a given wave, fighting already: for the gallery and the bench.</summary>
static class BattleStage
{
    /// <param name="make">Makes each member in place of a random one of the given level.</param>
    public static World Open(HeadlessHost host, int members = 6, int wave = 0, int level = 12, Func<DataMember>? make = null)
    {
        var root = host.Director.ContentRoot ?? throw new InvalidOperationException("no content folder");
        GameData.InitFromContent(Path.Combine(root, "content", "tables"));
        host.Director.RegisterScene("battle", s =>
        {
            MainScene.BuildMap(s);
            s.CreateRoot("Canvas").Size = s.CanvasSize;
        });
        host.Director.LoadSceneNow("battle");
        var record = new DataUser { name = "Lanternhold", lv = 8, wave = wave, highestWave = wave, gold = 12000 };
        User.data = record;
        for (var i = 0; i < members; i++)
        {
            if (make != null)
            {
                record.members.Add(make());
                continue;
            }
            var m = DataMember.MakeRandom(2);
            while (m.lv < level + i) m.LevelUp();
            m.hp_cur = m.stat.hp;
            record.members.Add(m);
        }
        host.Step();
        var world = World.inst!;
        world.Init();
        return world;
    }

    static (object? Table, int Stage, List<RawEnemy> Rows) stageRows = (null, -1, []);

    /// <summary>Fills every free enemy slot with the current stage's enemies, spread over the field.</summary>
    public static void FillEnemies(World world, int level)
    {
        // Read once a stage, so that the bench's own stimulus allocates nothing in the frames it measures.
        var table = GameData.meta.enemies_raw;
        if (stageRows.Table != table || stageRows.Stage != world.stage)
            stageRows = (table, world.stage, table.Values.Where(r => r.stage == world.stage).ToList());
        var rows = stageRows.Rows;
        var i = 0;
        foreach (var e in world.enemies)
        {
            if (e == null || e.Node.ActiveSelf) continue;
            e.Init(rows[i++ % rows.Count].ToData(level));
        }
    }

    /// <summary>Keeps every floater pool busy: hits, misses, numbers of every kind and arrows.</summary>
    public static void Burst(World world, int frame)
    {
        if (UIPoolFloatings.inst is not { } pool) return;
        var unit = world.members[frame % world.members.Count];
        var enemy = world.enemies[frame % world.enemies.Length];
        if (enemy == null) return;
        var a = unit.IconPosition;
        var b = enemy.BodyPosition;
        pool.Arrow(a, b);
        pool.Attack(b, DataStats.PhysicalHit);
        pool.Float_HP(-(frame % 900 + 17), b, DataStats.PhysicalHit);
        if (frame % 3 == 0) pool.Float_Missed(a + new Vector3(0, 20, 0));
        if (frame % 4 == 0) pool.Float_Exp(frame % 40 + 3, a);
        if (frame % 5 == 0) pool.Float_Gold(frame % 70 + 5, b);
        if (frame % 7 == 0) pool.Float_Soul(frame % 9 + 1, b);
        if (frame % 8 == 0) pool.Float_ManaDust(frame % 3 + 1, frame % 3, b);
    }
}
