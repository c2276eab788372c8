using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Tests.Battle;

/// <summary>
/// A headless battle map with the shipped tables and a small guild on the record; <see cref="Start"/> builds the
/// pools and units and enters the record's stage, as the game manager's start does.
/// </summary>
public abstract class WorldFixture : SceneFixture, IDisposable
{
    protected readonly DataUser record = new() { name = "Ember", lv = 1 };

    protected WorldFixture()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        ModeHooks.Reset();
        var root = Host.Director.ContentRoot!;
        Assert.True(GameData.InitFromContent(Path.Combine(root, "content", "tables")));
        Host.Director.RegisterScene("map", s =>
        {
            s.CreateRoot("Canvas").Size = s.CanvasSize;
            MainScene.BuildMap(s);
        });
        Host.Director.LoadSceneNow("map");
        User.data = record;
        Host.Step();
    }

    protected Lanternhold.Game.WorldMap.World World => Lanternhold.Game.WorldMap.World.inst!;

    /// <summary>Adds <paramref name="count"/> members of a level to the record (before <see cref="Start"/>).</summary>
    protected List<DataMember> Hire(int count, int level = 5, RosterState state = RosterState.BATTLE)
    {
        var made = new List<DataMember>();
        for (var i = 0; i < count; i++)
        {
            var m = DataMember.MakeRandom(2);
            while (m.lv < level) m.LevelUp();
            m.state = state;
            m.hp_cur = m.stat.hp;
            record.members.Add(m);
            made.Add(m);
        }
        return made;
    }

    protected void Start(int wave = 0, int highestWave = -1)
    {
        record.wave = wave;
        record.highestWave = Math.Max(wave, highestWave);
        World.Init();
        Host.Step();
    }

    protected WorldMember UnitOf(DataMember m) => World.members.First(u => u.data == m);

    /// <summary>The enemies on the field with a record.</summary>
    protected List<WorldEnemy> Living() => [.. World.enemies.Where(e => e is { data: not null }).Select(e => e!)];

    /// <summary>Stops a unit's own behaviour so that it stands where the test puts it.</summary>
    protected static void Freeze(Component c) => c.StopAllSequences();

    protected static Vector2 CanvasPointOf(Node n) => n.ToCanvas(Vector2.Zero);

    void IDisposable.Dispose()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        ModeHooks.Reset();
        Def.ResearchLevel = null;
        Purse.Current = null;
        GameData.meta = new MetaData();
        Dispose();
    }
}
