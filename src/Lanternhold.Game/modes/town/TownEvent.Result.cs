using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Data;

public sealed partial class TownEvent
{
    /// <summary>Minutes a town's stat blessing lasts on the field.</summary>
    public const int BuffStatMinutes = 30;

    public const string GoldGained = "골드 획득", GoldLost = "골드 손실", ExpBuff = "경험치 획득 버프",
        GoldBuff = "골드 획득 버프", StatBuff = "Event_BuffStat", ShopReset = "Event_ResetCurrency",
        ChaosReset = "혼돈의 틈새 입장 시간 초기화", ArenaReset = "증명의 전장 입장 시간 초기화",
        RecruitReset = "길드원 무료 모집 시간 초기화", Rested = "Event_Stamina", GuildExp = "길드 경험치";

    /// <summary>What a town event brought, as its reward pop-up shows it: a title, an icon word (empty for none), a count.</summary>
    public sealed record Outcome(string Title, string Icon, int Count)
    {
        public void Show() => UserHooks.QueueReward(Title, Icon, Count);
    }

    /// <summary>Applies the event's effect and queues its reward pop-up; an unknown word does nothing.</summary>
    public void GetResult() => Apply()?.Show();

    /// <summary>Applies the event's effect and tells what it brought, for a pop-up shown when the caller chooses; null when nothing happened.</summary>
    public Outcome? Apply()
    {
        var d = User.data;
        var lv = d.lv;
        switch (type)
        {
            case "addGold":
                return Gold(GoldGained, Def.GoldByLevel(lv) / 10);
            case "subGold":
                return Gold(GoldLost, Def.GoldByLevel(lv) / -20);
            case "buffExp":
                var e = BuffSeconds();
                d.buff_exp = Saturating.Add(d.buff_exp, e);
                return new(ExpBuff.Localize(), "buff_exp", e);
            case "buffGold":
                var g = BuffSeconds();
                d.buff_gold = Saturating.Add(d.buff_gold, g);
                return new(GoldBuff.Localize(), "buff_gold", g);
            case "buffStat":
                var b = DataStats.FromSkill(DataSkill.MakeRandom());
                World.inst?.AddBuff(BuffStatMinutes, b);
                // The reward pop-up shows plain text, so the lines lose their colour marks.
                return new(StatBuff.LocalizeFormat(BuffStatMinutes, RichText.Strip(b.ToStringInfo_Buff())), "buff", 0);
            case "resetEquip":
                return ResetProduct("equip");
            case "resetCurrency":
                return ResetProduct("soul");
            case "resetChaos":
                d.dt_chaos = DateTime.MinValue;
                return new(ChaosReset.Localize(), "", 0);
            case "resetArena":
                d.dt_arena = DateTime.MinValue;
                return new(ArenaReset.Localize(), "", 0);
            case "resetRecruit":
                d.dt_recruited = DateTime.MinValue;
                return new(RecruitReset.Localize(), "", 0);
            case "stamina":
                return Rest();
            case "exp":
                var x = (lv / 2).Random(1);
                User.inst.AddExp(x);
                return new(GuildExp.Localize(), "exp", x);
            default:
                return null;
        }
    }

    static Outcome Gold(string title, long g)
    {
        User.inst.AddGold(g);
        return new(title.Localize(), "gold", Clamped.ToInt(g));
    }

    /// <summary>Whole minutes from one to 59, in seconds.</summary>
    static int BuffSeconds() => 60.Random(1) * 60;

    /// <summary>A timed shop product of that type is free again at once.</summary>
    static Outcome? ResetProduct(string productType)
    {
        var offers = GameData.meta.iaps.Values
            .Where(p => p.type == productType && p.price_type == DataIAP.KEY_PRICETYPE_TIME).ToList();
        if (offers.Count == 0) return null;
        var p = offers.Sample();
        User.data.dts[p.key] = DateTime.MinValue;
        return new(ShopReset.LocalizeFormat(p.key.Localize()), "", 0);
    }

    /// <summary>
    /// A tired member is fully rested; when every member already is, any member is picked, so the visit still names
    /// someone who enjoyed the afternoon off.
    /// </summary>
    static Outcome? Rest()
    {
        var members = User.data.members;
        if (members.Count == 0) return null;
        var tired = members.Where(m => m.st < Def.STAMINA_MAX).ToList();
        var m = tired.Count > 0 ? tired.Sample() : members.Sample();
        m.st = Def.STAMINA_MAX;
        // The reward pop-up shows plain text, so the name goes in as written.
        return new(Rested.LocalizeFormat(m.FullName), "", 0);
    }
}
