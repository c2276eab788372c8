/*
 * Applies what a new day, week or month brings when a record is loaded. Adopt calls these methods
 * once the tutorial is done, and before it overwrites data.lastLogin, which the daily product
 * payout still reads as the previous login. Queued rewards are only pop-ups; the balance or buff
 * is changed by a separate statement beside each, so the two amounts must stay equal.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public const string AttendanceTitle = "출석! {0}일째!";
    public const string DailyBuffTitle = "DailyBattleBuff0Min";
    public const string Repurchase = "YouCanRepurchase0";

    /// <summary>The day changed at a load (after its rewards): the quest and attendance windows start over.</summary>
    public event Action? DayChanged;

    /// <summary>A new day: quests start over, attendance pays, the day's research gifts and the owned timed products pay.</summary>
    public void OnDayChanged()
    {
        data.dailyQuest.Clear();
        data.attendance = Saturating.Add(data.attendance, 1);
        data.isGetAtt = false;
        // Uses the count just raised: day 1 pays 110, day 10 pays 200, and from day 365 on it
        // stays at 3750.
        var soul = Math.Min(data.attendance, 365) * 10 + 100;
        UserHooks.QueueReward(AttendanceTitle.LocalizeFormat(data.attendance), "soul", soul);
        AddSoul(soul);

        if (Def.BUFF > 0)
        {
            var buff = DataStats.FromSkill(DataSkill.MakeRandom());
            UserHooks.AddWorldBuff(buff, Def.BUFF);
            UserHooks.QueueReward(DailyBuffTitle.LocalizeFormat(Def.BUFF) + " " + buff.ToStringInfo_Buff(), "", 0);
        }
        if (Def.BUFF_GOLD > 0)
        {
            // Minutes become seconds, so 30 adds 1800 to whatever buff time is left.
            var seconds = Saturating.Multiply(Def.BUFF_GOLD, 60);
            data.buff_gold = Saturating.Add(data.buff_gold, seconds);
            UserHooks.QueueReward("up_buffGold".Localize(), "buff_gold", seconds);
        }
        if (Def.BUFF_EXP > 0)
        {
            var seconds = Saturating.Multiply(Def.BUFF_EXP, 60);
            data.buff_exp = Saturating.Add(data.buff_exp, seconds);
            UserHooks.QueueReward("up_buffExp".Localize(), "buff_exp", seconds);
        }
        if (Def.EXP > 0)
        {
            // May raise the guild one level, in which case the level-up pop-up is queued ahead of
            // this one.
            AddExp(Def.EXP);
            UserHooks.QueueReward("up_exp".Localize(), "exp", Def.EXP);
        }
        PayOwnedProducts(TimeEx.ToDateTime(data.lastLogin));
        Analytics.Log("attendance", "day", data.attendance);
        DayChanged?.Invoke();
    }

    /// <summary>Every timed product still owned at the previous login pays its daily part, as stored.</summary>
    void PayOwnedProducts(DateTime previousLogin)
    {
        foreach (var iap in GameData.meta.iaps.Values)
        {
            // The end is compared with the previous login, not with now: a product ending on day
            // 10 still pays on day 20 if the last login was day 9, but only once, however many
            // days were missed. Never-bought products hold DateTime.MinValue and drop out here.
            if (iap.duration == 0 || !data.dts.TryGetValue(iap.key, out var until) || until < previousLogin) continue;
            var title = iap.key.Localize();
            if (iap.dia > 0)
            {
                AddDia(iap.dia);
                UserHooks.QueueReward(title, "dia", iap.dia);
            }
            if (iap.soul > 0)
            {
                AddSoul(iap.soul);
                UserHooks.QueueReward(title, "soul", iap.soul);
            }
            if (iap.buff_exp > 0)
            {
                var seconds = Saturating.Multiply(iap.buff_exp, 60);
                data.buff_exp = Saturating.Add(data.buff_exp, seconds);
                UserHooks.QueueReward(title, "buffExp", seconds);
            }
            if (iap.buff_gold > 0)
            {
                var seconds = Saturating.Multiply(iap.buff_gold, 60);
                data.buff_gold = Saturating.Add(data.buff_gold, seconds);
                UserHooks.QueueReward(title, "buffGold", seconds);
            }
        }
    }

    /// <summary>Weekly products may be bought again.</summary>
    public void OnWeekChanged() => Release(iap => iap.weekly);

    /// <summary>Monthly products may be bought again.</summary>
    public void OnMonthChanged() => Release(iap => iap.monthly);

    void Release(Func<DataIAP, bool> kind)
    {
        foreach (var iap in GameData.meta.iaps.Values)
        {
            // The kind is tested first because Remove changes the set; it returns false for a
            // product not bought, so no toast appears. The set also holds the townsfolk met, so it
            // can't simply be cleared.
            if (!kind(iap) || !data.records_etc.Remove(iap.key)) continue;
            Toast.inst.Show(Repurchase.LocalizeFormat(iap.key.Localize()));
        }
    }
}
