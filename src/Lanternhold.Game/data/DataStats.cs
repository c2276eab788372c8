using System.Text.Json.Serialization;
using R3;

namespace Lanternhold.Game.Data;

/// <summary>
/// The one combat stat block. In a member's or enemy's derived block the fields are absolute values; in an item's block
/// the integer fields are percent raises and the float fields flat additions; in a buff block every field is a percent.
/// </summary>
public partial class DataStats
{
    int _hp;

    /// <summary>Mirror of <see cref="hp"/>.</summary>
    [JsonConverter(typeof(MirrorJson))]
    public readonly ReactiveProperty<int> rx_hp = new(0);

    public int atk;
    public int def;
    public int matk;
    public int mdef;
    public int acc;
    public int eva;
    public float spd;
    public float range;
    public float aspd;
    public float threat;

    /// <summary>Maximum hit points; the setter also writes <see cref="rx_hp"/>.</summary>
    public int hp
    {
        get => _hp;
        set
        {
            _hp = value;
            rx_hp.Value = value;
        }
    }

    public static DataStats operator +(DataStats a, DataStats b) => new()
    {
        hp = Saturating.Add(a.hp, b.hp),
        atk = Saturating.Add(a.atk, b.atk),
        def = Saturating.Add(a.def, b.def),
        matk = Saturating.Add(a.matk, b.matk),
        mdef = Saturating.Add(a.mdef, b.mdef),
        acc = Saturating.Add(a.acc, b.acc),
        eva = Saturating.Add(a.eva, b.eva),
        spd = a.spd + b.spd,
        range = a.range + b.range,
        aspd = a.aspd + b.aspd,
        threat = a.threat + b.threat,
    };

    public static DataStats operator -(DataStats a, DataStats b) => new()
    {
        hp = Saturating.Clamp((long)a.hp - b.hp),
        atk = Saturating.Clamp((long)a.atk - b.atk),
        def = Saturating.Clamp((long)a.def - b.def),
        matk = Saturating.Clamp((long)a.matk - b.matk),
        mdef = Saturating.Clamp((long)a.mdef - b.mdef),
        acc = Saturating.Clamp((long)a.acc - b.acc),
        eva = Saturating.Clamp((long)a.eva - b.eva),
        spd = a.spd - b.spd,
        range = a.range - b.range,
        aspd = a.aspd - b.aspd,
        threat = a.threat - b.threat,
    };

    /// <summary>A block with only the skill's stat set to its value; an unknown stat code gives an all-zero block.</summary>
    public static DataStats FromSkill(DataSkill skill)
    {
        var s = new DataStats();
        var v = skill.value;
        switch (skill.stat)
        {
            case 0: s.hp = v; break;
            case 1: s.atk = v; break;
            case 2: s.def = v; break;
            case 3: s.matk = v; break;
            case 4: s.mdef = v; break;
            case 5: s.acc = v; break;
            case 6: s.eva = v; break;
            case 7: s.spd = v; break;
            case 8: s.aspd = v; break;
        }
        return s;
    }

    /// <summary>A field-by-field copy of the eleven stats, with a mirror of its own.</summary>
    public DataStats CopyStats() => new()
    {
        hp = hp,
        atk = atk,
        def = def,
        matk = matk,
        mdef = mdef,
        acc = acc,
        eva = eva,
        spd = spd,
        range = range,
        aspd = aspd,
        threat = threat,
    };

    /// <summary>True when all eleven stats are equal.</summary>
    public bool SameStats(DataStats o) =>
        hp == o.hp && atk == o.atk && def == o.def && matk == o.matk && mdef == o.mdef && acc == o.acc && eva == o.eva
        && spd == o.spd && range == o.range && aspd == o.aspd && threat == o.threat;
}
