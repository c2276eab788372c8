using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataItem
{
    /// <summary>Weights of an aspd option of 0.1, 0.2 and 0.3 (index 0 is never picked).</summary>
    static readonly int[] AspdWeights = [0, 40, 35, 25];

    /// <summary>
    /// The item's stat block: the row at the item's quality, enhanced; plus the magic options, enhanced and injected.
    /// </summary>
    public DataStats Calc() => Meta.Qualityrize(q).Enhance(ehc, 0) + magic.Enhance(ehc, mana);

    /// <summary>The comparison score of <see cref="Calc"/>: the stats summed, range and aspd adding shares of the sum.</summary>
    public int GetPower()
    {
        var s = Calc();
        long sum = (long)s.hp + s.atk + s.def + s.matk + s.mdef + s.acc + s.eva;
        var p = Saturating.Clamp(sum + Clamped.ToInt(s.spd * 4) + Clamped.ToInt(s.aspd * 15));
        if (s.range > 0) p = Saturating.Add(p, Clamped.ToInt(s.range * p / 70));
        if (s.aspd != 0) p = Saturating.Add(p, Clamped.ToInt(s.aspd * p / 140));
        return p;
    }

    /// <summary>
    /// One more magic option on a stat not yet set and allowed by the row's role: an integer value in
    /// [row lv, row lv x q / 10), or an aspd of 0.1 to 0.3.
    /// </summary>
    public void AddMagic()
    {
        var row = Meta;
        var m = Saturating.Multiply(row.lv, q) / 10;
        // Past four options on a role item every stat is taken: there is nothing left to draw.
        if (Enumerable.Range(0, 8).All(o => !Allowed(row, o) || IsSet(o))) return;
        while (true)
        {
            var option = 8.Random(0);
            if (!Allowed(row, option) || IsSet(option)) continue;
            if (option == 3)
            {
                magic.aspd = RandomEx.Gatcha(AspdWeights) * 0.1f;
                return;
            }
            var v = row.lv.Random(m);
            switch (option)
            {
                case 0: magic.atk = v; break;
                case 1: magic.matk = v; break;
                case 2: magic.acc = v; break;
                case 4: magic.def = v; break;
                case 5: magic.mdef = v; break;
                case 6: magic.eva = v; break;
                default: magic.hp = v; break;
            }
            return;
        }
    }

    static bool Allowed(MetaItem row, int option) => option < 4 ? row.role != "D" : row.role != "A";

    bool IsSet(int option) => option switch
    {
        0 => magic.atk >= 1,
        1 => magic.matk >= 1,
        2 => magic.acc >= 1,
        3 => magic.aspd > 0,
        4 => magic.def >= 1,
        5 => magic.mdef >= 1,
        6 => magic.eva >= 1,
        _ => magic.hp >= 1,
    };

    /// <summary>The consumable's buff: the row's stats as percents, its key and heal, lasting 120 seconds.</summary>
    public DataBuff ToBuff()
    {
        var row = Meta;
        var b = new DataBuff
        {
            key = row.key,
            heal = row.heal,
            owner = row.key.Localize(),
            duration = DataItemEx.BUFF_SECONDS,
            hp = row.hp,
            atk = row.atk,
            def = row.def,
            matk = row.matk,
            mdef = row.mdef,
            acc = row.acc,
            eva = row.eva,
            spd = row.spd,
            range = row.range,
            aspd = row.aspd,
            threat = row.threat,
        };
        return b;
    }
}
