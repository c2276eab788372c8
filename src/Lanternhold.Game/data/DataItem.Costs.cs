using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public partial class DataItem
{
    /// <summary>
    /// Sells one unit: gold (the row price for a consumable, else scaled by quality, rareness and enhancement), half
    /// the soul spent on enhancing, and mana dust for a magic or better item.
    /// </summary>
    public void Sell()
    {
        DataHooks.AddGold(GetGoldWhenSell());
        var soul = GetSoulWhenSell();
        if (soul > 0) DataHooks.AddSoul(soul);
        if (cnt > 1) cnt--;
        else DataHooks.RemoveItem(this);
        if (rare > 0) DataHooks.AddManaDust(rare - 1, GetManadustWhenSell());
    }

    /// <summary>The gold one unit sells for.</summary>
    public long GetGoldWhenSell()
    {
        var row = Meta;
        if (row.type == ItemType.ETC) return row.price;
        var x = q * 0.01f * row.price;
        x += x * rare * 0.5f;
        x += ehc * 0.1f * x;
        return Clamped.ToLong(x);
    }

    /// <summary>Half the soul of the enhancements done so far.</summary>
    public long GetSoulWhenSell()
    {
        var lv = Meta.lv;
        long sum = 0;
        for (var e = 0; e < ehc; e++) sum = Saturating.Add(sum, RequiredSoulForEnhance(lv, e, rare));
        return sum / 2;
    }

    /// <summary>Half the dust value of the injections done, rounded up, plus twice the row level.</summary>
    public int GetManadustWhenSell()
    {
        if (rare <= 0) return 0;
        var lv = Meta.lv;
        var spent = (double)mana * lv * rare * DataItemEx.EXCHANGE_RATE[Math.Min(rare, 3) - 1];
        return Saturating.Add(Clamped.Ceil(0.5 * spent), Saturating.Multiply(lv, 2));
    }

    /// <summary>Soul for the enhancement from level <paramref name="enhance"/>: ceil((e + 1)^1.95 x lv x (rare + 1) x 0.7).</summary>
    public static int RequiredSoulForEnhance(int level, int enhance, int rareness) =>
        Clamped.Ceil(MathF.Pow(enhance + 1, 1.95f) * level * (rareness + 1) * 0.7f);

    public int RequiredSoulForEnhance() => RequiredSoulForEnhance(Meta.lv, ehc, rare);

    /// <summary>Gold for the enhancement from the current level: ceil((ehc + 1)^2.95 x 2 lv x (rare + 1)^3).</summary>
    public long RequiredGoldForEnhance()
    {
        var r = rare + 1f;
        return Clamped.ToLong(MathF.Ceiling(MathF.Pow(ehc + 1, 2.95f) * 2 * Meta.lv * (r * r * r)));
    }

    /// <summary>Mana dust units for one injection: lv x rare, nine times that for a rune.</summary>
    public int RequiredBaseDustToMana()
    {
        var row = Meta;
        var d = RequiredBaseDustToMana(row.lv, rare);
        return row.type == ItemType.RUNE ? Saturating.Multiply(d, 9) : d;
    }

    public static int RequiredBaseDustToMana(int lv, int rare) => Saturating.Multiply(lv, rare);

    /// <summary>Gold for the injection from the current level: (mana + 1)^3 x lv x (200 rune, else 20) x (rare + 1)^3.</summary>
    public long RequiredGoldToInject()
    {
        var row = Meta;
        long m = mana + 1, r = rare + 1;
        var g = Saturating.Multiply(Saturating.Multiply(m * m, m), row.lv);
        g = Saturating.Multiply(g, row.type == ItemType.RUNE ? 200 : 20);
        return Saturating.Multiply(g, Saturating.Multiply(r * r, r));
    }

    public static int QualityFromGatcha() => 100.Random(30);
    public static int QualityFromTreasure() => 60.Random(20);
    public static int QualityFromEnemy() => 40.Random(20);
}
