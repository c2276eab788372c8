using System.Text;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>What a product card says: its title with amount and profit, its limit label and a package's contents.</summary>
public static class ShopTexts
{
    public const string Profit = "상점이득메세지";

    /// <summary>The colour of profits and free prices.</summary>
    public static readonly string Good = Toolkit.Ui.Theme.GoodNews.ToHex();

    /// <summary>The base row and its compared amount for each kind of product with a profit line.</summary>
    static (string Base, Func<DataIAP, int> Field)? BaseOf(DataIAP p) =>
        p.type == DataIAP.KEY_GOLD ? ("shop_gold0", x => x.gold)
        : p.type == DataIAP.KEY_SOUL ? ("shop_soul0", x => x.soul)
        : p.buff_gold >= 1 ? ("goods_buffGold0", x => x.buff_gold)
        : p.buff_exp >= 1 ? ("goods_buffExp0", x => x.buff_exp)
        : null;

    /// <summary>The profit against the base product in percent, or null for the base itself, a free product or no base.</summary>
    public static int? ProfitOf(DataIAP p)
    {
        if (p.price_type == DataIAP.KEY_PRICETYPE_TIME || BaseOf(p) is not { } b || b.Base == p.key) return null;
        if (!GameData.meta.iaps.TryGetValue(b.Base, out var row) || row.price <= 0 || p.price <= 0 || b.Field(row) <= 0) return null;
        return (int)((float)b.Field(p) / p.price / ((float)b.Field(row) / row.price) * 100);
    }

    static string ProfitLine(DataIAP p) =>
        ProfitOf(p) is { } n ? ("\n(" + Profit.LocalizeFormat(n) + ")").TagColor(Good) : "";

    public static string Title(DataIAP p, int guildLevel)
    {
        var title = p.key.Localize();
        return p.type switch
        {
            DataIAP.KEY_GOLD => StringEx.FormatSafe("{0}\n{1:n0}{2}", title, Saturating.Multiply(Def.GoldByLevel(guildLevel), p.gold), ProfitLine(p)),
            DataIAP.KEY_SOUL => StringEx.FormatSafe("{0}\n{1:n0}{2}", title, Saturating.Multiply(Def.SoulByLevel(guildLevel), p.soul), ProfitLine(p)),
            DataIAP.KEY_DIA => StringEx.FormatSafe("{0}\n{1:n0}{2}", title, p.dia,
                p.key == "shop_dia1" ? "\n(166%)".TagColor(Good) : p.key == "shop_dia2" ? "\n(222%)".TagColor(Good) : ""),
            "package" => title,
            _ when p.buff_gold >= 1 || p.buff_exp >= 1 => StringEx.FormatSafe("{0}\n{1:n0}{2}{3}", title,
                p.buff_gold >= 1 ? p.buff_gold : p.buff_exp, "분".Localize(), ProfitLine(p)),
            _ => title,
        };
    }

    /// <summary>A package's contents, line by line: diamonds, soul stones, experience buff hours, gold buff hours.</summary>
    public static string Package(DataIAP p, int guildLevel)
    {
        var text = new StringBuilder();
        if (p.dia >= 1) text.Append(StringEx.FormatSafe("{0} {1:n0}\n", "다이아".Localize(), p.dia));
        if (p.soul > 0) text.Append(StringEx.FormatSafe("{0} {1:n0}\n", "소울스톤".Localize(), Saturating.Multiply(Def.SoulByLevel(guildLevel), p.soul)));
        if (p.buff_exp > 0) text.Append(StringEx.FormatSafe("{0} {1:n0} {2}\n", "경험치 버프".Localize(), p.buff_exp / 60, "시간".Localize()));
        if (p.buff_gold > 0) text.Append(StringEx.FormatSafe("{0} {1:n0} {2}", "골드 버프".Localize(), p.buff_gold / 60, "시간".Localize()));
        return text.ToString().TrimEnd('\n');
    }

    /// <summary>The limit label; the last that applies wins.</summary>
    public static string Limit(DataIAP p)
    {
        var label = "";
        if (p.limited) label = "기간 한정";
        if (p.limit > 0) label = "계정 1회 한정";
        if (p.weekly) label = "주간 1회 한정";
        if (p.monthly) label = "월간 1회 한정";
        return label.Length > 0 ? label.Localize() : "";
    }
}
