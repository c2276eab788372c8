namespace Lanternhold.Game.Data;

/// <summary>A row of the enemy table: one kind of enemy at depth 0.</summary>
public partial class RawEnemy
{
    /// <summary>Enemy key; also its sprite name.</summary>
    public string key = "";

    /// <summary>The stage whose waves use the row.</summary>
    public int stage;

    /// <summary>The row's number in the stage's spawn patterns (9 is the hundredth wave's boss).</summary>
    public int order;

    /// <summary>Enemy class 0 to 3; the higher, the more dangerous.</summary>
    public int type;

    public int gold, exp;
    public int hp, atk, def, matk, mdef, acc, eva;
    public int spd, range;
    public float aspd;

    /// <summary>Area-attack kinds as decimal texts; may be absent.</summary>
    public string[]? arr_aoe;

    /// <summary>The same kinds parsed when the tables are built; absent when <see cref="arr_aoe"/> is.</summary>
    public int[]? aoe;

    /// <summary>A new enemy scaled to <paramref name="decade"/>, with the research's extra gold.</summary>
    public DataEnemy ToData(int decade) => ToData(decade, DataHooks.Anatomy());

    /// <summary>
    /// A new enemy scaled to <paramref name="decade"/>: stats times m = (decade / 10 + 1)^2 (hp also times 20), reach and
    /// speed growing with depth for types 1 to 3, gold raised by <paramref name="anatomy"/> percent and lowered 0.2
    /// percent per decade. Every value stops at its limit: gold at 0 below, the rest at the 32-bit maximum.
    /// </summary>
    public DataEnemy ToData(int decade, int anatomy)
    {
        var m = Multiplier(decade);
        var e = new DataEnemy { key = key, type = type, aoe = aoe };
        var s = e.stat;
        s.hp = Scale(Scale(m, hp), 20);
        s.atk = Scale(m, atk);
        s.def = Scale(m, def);
        s.matk = Scale(m, matk);
        s.mdef = Scale(m, mdef);
        s.acc = Scale(m, acc);
        s.eva = Scale(m, eva);
        s.aspd = aspd;
        var (dSpd, dRange) = Growth(type, decade);
        s.spd = spd + dSpd;
        s.range = range + dRange;
        e.hp_cur = s.hp;
        e.lv = Saturating.Clamp(type == 0
            ? ((long)s.def + s.hp / 200 + s.mdef + s.eva) / 10
            : ((long)s.atk + s.def + s.matk + s.mdef + s.hp / 500 + s.acc + s.eva) / 20);
        var raised = Clamped.RaisePercent(Scale(m, gold), anatomy);
        // Past decade 500 the depth cut passes 100 percent; a kill must never take gold away.
        e.gold = Math.Max(Clamped.RaisePercent(raised, -decade / 5f), 0);
        e.exp = Scale(m, exp / 2);
        return e;
    }

    /// <summary>(decade / 10 + 1)^2 in integers, held at the 64-bit range.</summary>
    static long Multiplier(int decade)
    {
        long root = decade / 10 + 1;
        return Saturating.Multiply(root, root);
    }

    static int Scale(long m, int v) => Saturating.Clamp(Saturating.Multiply(m, v));

    static (int spd, int range) Growth(int type, int decade)
    {
        var band = decade < 50 ? 0 : decade < 100 ? 1 : decade < 200 ? 2 : 3;
        return type switch
        {
            1 => band switch { 1 => (1, 1), 2 => (2, 2), 3 => (0, 3), _ => (0, 0) },
            2 or 3 => (band, band),
            _ => (0, 0),
        };
    }
}
