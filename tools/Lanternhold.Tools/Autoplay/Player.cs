using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Autoplay;

/// <summary>
/// A sensible player: each turn it answers reward notices, finishes and starts research, levels members, hires, equips
/// the strongest pieces, sells the surplus, enhances and injects with what is spare, claims quests, takes the shop's
/// free products and soul stones, and rests the tired. The steps are the ones the screens' handlers take (the same
/// payments, records and calls); the enhance, injection and quest windows are used themselves.
/// </summary>
sealed class Player(HeadlessHost host, Action<string> did)
{
    /// <summary>Diamonds a single paid recruit costs (the office's price).</summary>
    const int RecruitDia = 20;

    static DataUser Data => User.data;

    DateTime nextClaim;

    /// <summary>
    /// Turns counted by what they waited for, read and cleared by the report: "soulwait" (a level-up waiting for soul
    /// stones alone), "goldwait" (no research running, rows open and none paid for) and "researchdry" (no research
    /// running and none open).
    /// </summary>
    public Dictionary<string, int> Waits { get; } = [];

    /// <summary>One look at the screens and everything worth doing now.</summary>
    public void Turn()
    {
        DismissRewards();
        Research();
        LevelUps();
        if (ShortOfSoul()) Waited("soulwait");
        Hire();
        Equip();
        SellSurplus();
        Enhance();
        Inject();
        Claim();
        Attend();
        Shop();
        Rest();
    }

    /// <summary>A research whose time is up is finished, as its row does; then the cheapest open one starts.</summary>
    void Research()
    {
        foreach (var run in Data.upgrade.Values)
            if (run.endAt is { } end && end - TimeEx.Now <= TimeSpan.FromSeconds(1)) run.FinishUpgrade();
        if (Data.upgrade.Values.Any(r => r.endAt != null)) return;
        var next = Data.upgrade.Values
            .Select(r => (run: r, meta: r.Meta()))
            .Where(x => !x.meta.IsMaxLevel() && Data.lv >= x.meta.conditionLv)
            .OrderBy(x => x.meta.price)
            .FirstOrDefault();
        if (next.run == null || Data.gold < next.meta.price)
        {
            Waited(next.run == null ? "researchdry" : "goldwait");
            return;
        }
        next.run.endAt = TimeEx.Now.AddSeconds(next.meta.time);
        User.inst.AddGold(-next.meta.price);
        did("research");
    }

    void Waited(string what) => Waits[what] = Waits.GetValueOrDefault(what) + 1;

    /// <summary>Every member whose experience is full and whose soul stones are there levels up, the cheapest first.</summary>
    void LevelUps()
    {
        while (true)
        {
            var m = Data.members
                .Where(m => m.hiredAt > 0 && !m.IsMaxLevel && m.exp >= m.GetNextExp() && Data.soul >= m.GetReqSoulForLevelUp())
                .OrderBy(m => m.GetReqSoulForLevelUp())
                .FirstOrDefault();
            if (m == null) return;
            User.inst.AddSoul(-m.GetReqSoulForLevelUp());
            User.inst.AddExp(m.lv);
            m.LevelUp();
            User.inst.RecordAccrued(User.key_record_memberLv, 1);
            User.inst.RecordAchieve(User.key_record_memberLvMax, m.lv);
            did("level");
        }
    }

    /// <summary>The free recruit every twelve hours, a paid one while fewer than six members fight; each hired at once.</summary>
    void Hire()
    {
        if (Data.members.Count == 0)
        {
            FirstRecruit();
            return;
        }
        if (Data.members.Count >= Def.MEMBER_MAX) return;
        var free = TimeEx.Now - Data.dt_recruited >= TimeSpan.FromHours(12);
        var paid = !free && Data.members.Count < Def.MAX_ROSTER && Data.dia >= RecruitDia;
        if (!free && !paid) return;
        if (free) Data.dt_recruited = TimeEx.Now;
        else User.inst.AddDia(-RecruitDia);
        var r = DataMember.MakeRandom(1);
        User.inst.RecordAccrued(User.key_record_hire, 1);
        r.Hire();
        did(free ? "hire free" : "hire paid");
    }

    /// <summary>The paid recruit the first start's lessons make, with their four-star potentials.</summary>
    void FirstRecruit()
    {
        int[] pots = [8, 11, 14, 17];
        pots.Shuffle();
        var r = DataMember.MakeRandom(1);
        pots.CopyTo(r.pot_stat, 0);
        r.UpdateStat(null);
        r.hp_cur = r.stat.hp;
        User.inst.AddDia(-RecruitDia);
        User.inst.RecordAccrued(User.key_record_hire, 1);
        r.Hire();
        did("hire first");
    }

    static IEnumerable<DataMember> Battlers => Data.members.Where(m => m.hiredAt > 0 && m.state == RosterState.BATTLE);

    /// <summary>Each battler, the highest level first, takes the strongest piece of each slot, as the automatic equip does.</summary>
    void Equip()
    {
        foreach (var d in Battlers.OrderByDescending(m => m.lv))
            for (var i = 0; i < 5; i++)
            {
                var current = i < d.equips.Length ? d.equips[i] : null;
                var best = current is { key.Length: > 0 } ? current.GetPower() : 0;
                DataItem? pick = null;
                foreach (var item in Data.inventory)
                {
                    if ((int)item.Meta.type != i) continue;
                    var power = item.GetPower();
                    if (power <= best) continue;
                    best = power;
                    pick = item;
                }
                if (pick == null) continue;
                d.Use(pick);
                did("equip");
            }
    }

    /// <summary>Keeps a few free slots: the weakest unkept pieces are sold.</summary>
    void SellSurplus()
    {
        var over = Data.inventory.Count - (Def.INVENTORY_MAX - 4);
        if (over <= 0) return;
        foreach (var item in Data.inventory.Where(i => (int)i.Meta.type < 5 && !i.notSell).OrderBy(i => i.GetPower()).Take(over).ToList())
            item.Sell();
    }

    static IEnumerable<(DataMember Wearer, DataItem Item)> Worn =>
        Battlers.SelectMany(m => m.equips.Where(e => e is { key.Length: > 0 }).Select(e => (m, e!)));

    /// <summary>
    /// Soul stones beyond twice the dearest battler's next level-up raise the worn piece least enhanced, by the enhance
    /// window.
    /// </summary>
    void Enhance()
    {
        var reserve = Battlers.Select(m => (long)m.GetReqSoulForLevelUp()).DefaultIfEmpty(0).Max() * 2;
        var (wearer, item) = Worn.Where(x => x.Item.ehc < DataItemEx.MAX_LEVEL).OrderBy(x => x.Item.ehc).FirstOrDefault();
        if (item == null || Um.inst?.pn_enhance is not { } window) return;
        if (Data.soul - item.RequiredSoulForEnhance() < reserve || Data.gold < item.RequiredGoldForEnhance() * 3) return;
        window.Show(item);
        window.Enhance();
        Attempted(window, wearer, "enhance");
    }

    /// <summary>
    /// Mana dust from sold pieces, and gold to spare, go into the worn magic piece least injected, by the injection
    /// window, with the lowest grade of dust that suffices.
    /// </summary>
    void Inject()
    {
        var (wearer, item) = Worn.Where(x => x.Item.rare > 0 && x.Item.mana < DataItemEx.MAX_LEVEL).OrderBy(x => x.Item.mana).FirstOrDefault();
        if (item == null || Um.inst?.pn_manaEnhance is not { } window || Data.gold < item.RequiredGoldToInject() * 3) return;
        var grade = Enumerable.Range(0, 3).FirstOrDefault(g => Data.manaDust[g] >= PanelManaEnhance.DustNeed(item, g), -1);
        if (grade < 0) return;
        window.Show(item);
        window.Enhance(grade);
        Attempted(window, wearer, "inject");
    }

    /// <summary>Waits out the workbench's suspense, closes the window and lets the wearer feel the outcome.</summary>
    void Attempted(UIWindow window, DataMember wearer, string what)
    {
        host.Run(ItemWorkbench.Suspense + 0.5f, 0.1f);
        window.ESC();
        wearer.UpdateStat(null);
        did(what);
    }

    /// <summary>The quest window's claim buttons, daily quests and achievements, wherever one is ready.</summary>
    void Claim()
    {
        // The quest window is opened once a minute; its dot shows meanwhile, but a player does not look every turn.
        if (TimeEx.Now < nextClaim || Um.inst?.pn_quest is not { } quests) return;
        nextClaim = TimeEx.Now.AddMinutes(1);
        var scene = host.Director.Scene;
        if (!quests.Node.ActiveSelf) quests.Show();
        host.Step(0.1f);
        foreach (var row in scene.FindAll<UIItemDailyQuest>(true))
        {
            if (row._type.Length == 0) continue;
            row.Refresh(row._type);
            if (!row._isAble) continue;
            row.GetReward();
            did("quest");
        }
        foreach (var row in scene.FindAll<UIItemAchievement>(true))
        {
            if (row._type.Length == 0) continue;
            row.Refresh(row._type);
            if (!row._isAble) continue;
            row.GetReward();
            did("achievement");
        }
        quests.ESC();
    }

    /// <summary>The attendance window's button, once a day, as a player who comes back each morning presses it.</summary>
    void Attend()
    {
        if (Data.isGetAtt || Um.inst?.pn_daily is not { } daily) return;
        daily.GetReward();
        did("attendance");
    }

    /// <summary>Diamonds kept for a recruit when buying soul stones.</summary>
    const int KeepDia = 20;

    /// <summary>
    /// The shop's free products whenever their wait is over; and when a level-up waits for soul stones, the week of
    /// triple soul if it is not running, else the largest soul bundle, whichever the diamonds pay, as the product
    /// buttons deliver them.
    /// </summary>
    void Shop()
    {
        var receiver = new ShopReceiver(Um.inst?.pn_shop);
        foreach (var d in GameData.meta.iaps.Values)
        {
            if (!d.isOn || d.price_type != DataIAP.KEY_PRICETYPE_TIME || Data.records_etc.Contains(d.key)) continue;
            if (Data.dts.GetValueOrDefault(d.key, DateTime.MinValue).ToRemain().TotalSeconds > 1) continue;
            if (d.equip > 0 && !User.inst.CheckInventoryVacancy(d.equip)) continue;
            Data.dts[d.key] = TimeEx.Now.AddMinutes(d.price);
            d.Reward(receiver);
            did("shop free");
        }
        if (!ShortOfSoul()) return;
        if (GameData.meta.iaps.GetValueOrDefault(SoulWeek) is { isOn: true } week && !Running(week) && Buy(week, receiver))
        {
            did("shop soulweek");
            return;
        }
        if (GameData.meta.iaps.GetValueOrDefault(SoulBundle) is { } soul && Buy(soul, receiver)) did("shop soul");
    }

    static bool Running(DataIAP product) => Data.dts.TryGetValue(product.key, out var until) && TimeEx.Now < until;

    static bool Buy(DataIAP product, ShopReceiver receiver)
    {
        if (Data.dia < product.price + KeepDia) return false;
        User.inst.AddDia(-product.price);
        product.Reward(receiver);
        return true;
    }

    const string SoulBundle = "shop_soul2", SoulWeek = "goods_soul2x";

    /// <summary>A member is ready for its level-up and the soul stones do not reach.</summary>
    static bool ShortOfSoul() => Data.members.Any(m => m.hiredAt > 0 && !m.IsMaxLevel && m.exp >= m.GetNextExp() && Data.soul < m.GetReqSoulForLevelUp());

    /// <summary>Levels a rested member must be above the weakest battler before the player trades them.</summary>
    const int StrongerBy = 5;

    /// <summary>
    /// An exhausted battler trades places with the strongest rested member, and a battler well below a rested member's
    /// level does too, by the roster's switch and its countdown.
    /// </summary>
    static void Rest()
    {
        foreach (var tired in Battlers.Where(m => m.st <= 0 && !m.isChangingState).ToList())
        {
            if (Fresh() is not { } fresh) return;
            Switch(tired);
            Switch(fresh);
        }
        var weakest = Battlers.Where(m => !m.isChangingState).MinBy(m => m.lv);
        if (weakest != null && Fresh() is { } stronger && stronger.lv >= weakest.lv + StrongerBy)
        {
            Switch(weakest);
            Switch(stronger);
        }
    }

    static DataMember? Fresh() => Data.members
        .Where(m => m.hiredAt > 0 && m.state == RosterState.REST && !m.isChangingState
            && m.st > Def.STAMINA_MAX / 2 && m.hp_cur > m.stat.hp / 2)
        .MaxBy(m => m.lv);

    static void Switch(DataMember m)
    {
        m.isChangingState = true;
        m.rx_remainChangingState.Value = MemberListItem.SwitchSeconds;
    }

    void DismissRewards()
    {
        for (var i = 0; i < 30 && RewardMsg.inst.box is { ActiveInHierarchy: true } box; i++)
        {
            host.Click(box.Find("frame/Buttons/btn_ok") ?? RewardMsg.inst.btn_ok!.Node);
            host.Step(0.1f);
        }
    }
}
