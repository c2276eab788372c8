using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataStats
{
    /// <summary>Applies the buff block <paramref name="s"/> in place, every field as a percent; returns this block.</summary>
    public DataStats AddBuff(DataStats s)
    {
        if (s.hp != 0) hp = Clamped.RaisePercent(hp, s.hp);
        RaiseInts(s);
        if (s.spd != 0) spd = spd.IncreasePercent(s.spd);
        if (s.aspd != 0) aspd = aspd.IncreasePercent(s.aspd);
        if (s.range != 0) range = range.IncreasePercent(s.range);
        if (s.threat != 0) threat = threat.IncreasePercent(s.threat);
        return this;
    }

    /// <summary>Applies an item total in place: integer fields as percent raises, float fields added; returns this block.</summary>
    public DataStats Equip(DataStats s)
    {
        if (s.hp != 0) hp = Clamped.RaisePercent(hp, s.hp);
        RaiseInts(s);
        spd += s.spd;
        range += s.range;
        aspd += s.aspd;
        threat += s.threat;
        return this;
    }

    /// <summary>A copy at <paramref name="q"/> percent: integer stats and threat rounded up, spd, range and aspd kept.</summary>
    public DataStats Qualityrize(int q)
    {
        var c = CopyStats();
        var f = q * 0.01f;
        c.hp = Clamped.Ceil(f * hp);
        c.atk = Clamped.Ceil(f * atk);
        c.matk = Clamped.Ceil(f * matk);
        c.def = Clamped.Ceil(f * def);
        c.mdef = Clamped.Ceil(f * mdef);
        c.acc = Clamped.Ceil(f * acc);
        c.eva = Clamped.Ceil(f * eva);
        c.threat = MathF.Ceiling(f * threat);
        return c;
    }

    /// <summary>
    /// A copy raised by enhancement and injection levels: integer stats by (ehc + mehc) x 20 percent, spd, aspd and
    /// threat by (ehc + mehc) percent; range unchanged.
    /// </summary>
    public DataStats Enhance(int ehc, int mehc)
    {
        var c = CopyStats();
        var levels = ehc + mehc;
        var p = levels * 20;
        c.hp = Clamped.RaisePercent(hp, p);
        c.atk = Clamped.RaisePercent(atk, p);
        c.acc = Clamped.RaisePercent(acc, p);
        c.matk = Clamped.RaisePercent(matk, p);
        c.def = Clamped.RaisePercent(def, p);
        c.eva = Clamped.RaisePercent(eva, p);
        c.mdef = Clamped.RaisePercent(mdef, p);
        c.spd = spd.IncreasePercent((float)levels);
        c.aspd = aspd.IncreasePercent((float)levels);
        c.threat = threat.IncreasePercent((float)levels);
        return c;
    }

    void RaiseInts(DataStats s)
    {
        if (s.atk != 0) atk = Clamped.RaisePercent(atk, s.atk);
        if (s.def != 0) def = Clamped.RaisePercent(def, s.def);
        if (s.matk != 0) matk = Clamped.RaisePercent(matk, s.matk);
        if (s.mdef != 0) mdef = Clamped.RaisePercent(mdef, s.mdef);
        if (s.acc != 0) acc = Clamped.RaisePercent(acc, s.acc);
        if (s.eva != 0) eva = Clamped.RaisePercent(eva, s.eva);
    }
}
