using System.Text.Json.Serialization;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataMember
{
    /// <summary>
    /// The base block from the attributes with every filled slot's total applied: items raise the integer stats by
    /// their percent and add their spd, range, aspd and threat.
    /// </summary>
    [JsonIgnore]
    public DataStats EquippedStat
    {
        get
        {
            var s = new DataStats
            {
                range = Def.ATK_RANGE,
                aspd = Def.ATK_SPD,
                spd = pot_stat[(int)StatType.VIT] * 0.1f + Def.WORLD_SPEED,
                hp = Saturating.Clamp(vit * 20L + 100),
                atk = str,
                def = str,
                matk = wis,
                mdef = wis,
                acc = dex,
                eva = dex,
            };
            var total = new DataStats();
            foreach (var item in equips)
                if (IsFilled(item)) total += item!.Calc();
            return s.Equip(total);
        }
    }

    /// <summary>Recomputes the attributes and the combat block; a null buff means the world's.</summary>
    public void UpdateStat(DataStats? buff)
    {
        vit = Attribute(StatType.VIT);
        str = Attribute(StatType.STR);
        dex = Attribute(StatType.DEX);
        wis = Attribute(StatType.WIS);
        stat = EquippedStat;
        if ((buff ?? DataHooks.WorldBuff()) is { } b) stat.AddBuff(b);
    }

    int Attribute(StatType t)
    {
        var p = pot_stat[(int)t];
        return Saturating.Add(p, Clamped.Ceil(p * lv * 0.1f));
    }

    /// <summary>
    /// Experience from a kill or offline time, up to the level's need. An exhausted member gains nothing unless the
    /// automatic-stamina toggle refills it for 10 diamonds.
    /// </summary>
    public void AddExp(long value)
    {
        if (lv >= Def.MAX_LEVEL)
        {
            exp = 0;
            return;
        }
        if (st <= 0 && !RefillForDiamonds()) return;
        exp = Math.Min(Saturating.Add(exp, value), GetNextExp());
    }

    bool RefillForDiamonds()
    {
        if (!DataHooks.AutoStamina())
        {
            if (RandomEx.Chance(5, 100)) DataHooks.Notice("SHORT_OF_STAMINA".LocalizeFormat("<" + FullName + ">"));
            return false;
        }
        if (DataHooks.Dia() <= Def.STAMINA_REFILL_DIA)
        {
            DataHooks.Notice("SHORT_OF_DIA_FOR_STAMINA".Localize());
            return false;
        }
        DataHooks.AddDia(-Def.STAMINA_REFILL_DIA);
        DataHooks.Notice("RECOVERED_AUTO".LocalizeFormat(FullName));
        st = Def.STAMINA_MAX;
        Analytics.Log("recovery_auto");
        return true;
    }

    /// <summary>The experience needed from this level to the next.</summary>
    public long GetNextExp() => MetaLevel.GetNext(lv).exp;

    /// <summary>One level up with exp back to 0; a retention bonus more at levels 10 and 20. Callers check the cap.</summary>
    public void LevelUp()
    {
        exp = 0;
        lv++;
        if ((lv == 10 && skills.Count < 2) || (lv == 20 && skills.Count < 3))
        {
            skills.Add(DataSkill.MakeRandom());
            DataHooks.Notice("GET_NEW_RETENTION_BONUS".Localize());
        }
        UpdateStat(null);
    }

    public int GetReqSoulForLevelUp() => GetReqSoulForLevelUp(lv);

    /// <summary>Soul stones for the level-up from <paramref name="level"/>: level x (potential sum / d)^2, d falling with level.</summary>
    public int GetReqSoulForLevelUp(int level)
    {
        var d = level switch
        {
            < 60 => 10,
            < 70 => 8,
            70 => 7,
            71 => 6,
            72 => 5,
            73 => 4,
            < 80 => 3,
            _ => 2,
        };
        var q = PotentialSum / d;
        return Saturating.Multiply(level, Saturating.Multiply(q, q));
    }

    static bool IsFilled(DataItem? item) => item is { key.Length: > 0 };
}
