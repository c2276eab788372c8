using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

public sealed partial class DataIAP
{
    /// <summary>The record key that counts equipment draws.</summary>
    public const string RecordGacha = "gacha";

    /// <summary>Delivers the product: items, currencies, buffs, its time entry and its once-only mark, in that order.</summary>
    public void Reward(IProductReceiver to)
    {
        var user = to.Record;
        var name = key.Localize();
        if (equip > 0 && EquipType is { } kind)
        {
            to.AddEquipment(kind, equip);
            if (price_type != KEY_PRICETYPE_TIME)
                to.Count(RecordGacha, Saturating.Multiply(equip, kind == ItemType.RUNE ? 5 : 1));
        }
        if (dia > 0)
        {
            to.AddDia(dia);
            to.ShowReward(name, KEY_DIA, dia);
        }
        if (soul > 0)
        {
            var amount = Saturating.Multiply(Def.SoulByLevel(to.GuildLevel), soul);
            to.AddSoul(amount);
            to.ShowReward(name, KEY_SOUL, amount);
        }
        if (gold > 0)
        {
            var amount = Saturating.Multiply(Def.GoldByLevel(to.GuildLevel), gold);
            to.AddGold(amount);
            to.ShowReward(name, KEY_GOLD, amount);
        }
        if (buff_gold > 0)
        {
            var seconds = Saturating.Multiply(buff_gold, 60);
            user.buff_gold = Saturating.Add(user.buff_gold, seconds);
            to.ShowReward(name, "buff_gold", seconds);
        }
        if (buff_exp > 0)
        {
            var seconds = Saturating.Multiply(buff_exp, 60);
            user.buff_exp = Saturating.Add(user.buff_exp, seconds);
            to.ShowReward(name, "buff_exp", seconds);
        }
        if (duration != 0) user.dts[key] = ExtendedEnd(user.dts.GetValueOrDefault(key, DateTime.MinValue));
        if (limit > 0) user.records_etc.Add(key);
        to.Delivered(this, limit > 0);
    }

    /// <summary>
    /// The ownership end after buying: from the later of now and the current end, or from the largest date for a
    /// permanent product, <see cref="duration"/> days on (so a permanent one ends a day before the largest date).
    /// </summary>
    public DateTime ExtendedEnd(DateTime current)
    {
        var now = TimeEx.Now;
        var from = duration == -1 ? DateTime.MaxValue : current < now ? now : current;
        var room = (DateTime.MaxValue - from).TotalDays;
        return duration > room ? DateTime.MaxValue : from.AddDays(duration);
    }
}
