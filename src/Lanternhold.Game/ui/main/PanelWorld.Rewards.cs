using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>The world overlay's two reward sources: an advertisement for a handful of currency, and random boxes.</summary>
public partial class PanelWorld
{
    /// <summary>What one random box holds; also the index into <see cref="chances_Rbox"/>.</summary>
    public enum RandomBoxResultType { SOUL = 0, GOLD = 1, BUFF = 2, EQUIP = 3, EXP = 4 }

    /// <summary>The outcomes' weights, out of 100.</summary>
    public int[] chances_Rbox = [35, 30, 20, 10, 5];

    /// <summary>At most this many boxes open with one press.</summary>
    public const int BoxesAtOnce = 10;

    static long G => Def.GoldByLevel(User.data.lv);

    // Every amount below is drawn with both of its ends included, as the menu and the reveal show them.

    /// <summary>The menu of the three advertisement rewards.</summary>
    public void Ads()
    {
        var gold = string.Format(CultureInfo.InvariantCulture, "{0} x{1:n0}~{2:n0}", "골드".Localize(), G, 3 * G);
        KeyValuePair<string, Action>[] menu =
        [
            new("다이아".Localize() + " x5~15", Ads_Dia),
            new("소울스톤".Localize() + " x150~500", Ads_Soul),
            new(gold, Ads_Gold),
        ];
        Common_LittleMenu.inst.Show(menu);
    }

    public void Ads_Dia() => Watch("ads_dia", () => Reward("다이아", "dia", 16.Random(5), n => User.inst.AddDia(n)));

    public void Ads_Soul() => Watch("ads_soul", () => Reward("소울스톤", "soul", 501.Random(150), n => User.inst.AddSoul(n)));

    public void Ads_Gold() => Watch("ads_gold", () => Reward("골드", "gold", (3 * G + 1).Random(G), n => User.inst.AddGold(n)));

    static void Watch(string analytics, Action reward)
    {
        AdsMng.inst.Show(reward);
        Analytics.Log(analytics, "lv", User.data.lv);
    }

    void Reward(string name, string type, int n, Action<int> grant)
    {
        grant(n);
        UserHooks.QueueReward(name.Localize() + " +" + n.ToString(CultureInfo.InvariantCulture), type, n);
        User.inst.RecordAccrued(User.key_record_watchAds, 1);
        btn_ads?.Inactivate();
    }

    /// <summary>Opens up to ten boxes: each draws its outcome, is granted and fills a slot of the reveal; then one save.</summary>
    public void OpenRandomBox()
    {
        var data = User.data;
        if (data.rbox <= 0 || OfficeWindows.Reveal is not { } reveal) return;
        var n = Math.Min(data.rbox, BoxesAtOnce);
        var gos = new List<Node>(n);
        for (var i = 0; i < n; i++)
        {
            data.rbox--;
            Open((RandomBoxResultType)RandomEx.Gatcha(chances_Rbox), reveal.slots[i]);
            gos.Add(reveal.slots[i].Node);
        }
        reveal.Show();
        StartSequence(reveal.Co_ActivateSlots(gos));
        User.inst.SaveImmediately();
    }

    static void Open(RandomBoxResultType outcome, UIGatchaItem slot)
    {
        var user = User.inst;
        var data = User.data;
        switch (outcome)
        {
            case RandomBoxResultType.SOUL:
                var soul = 401.Random(1);
                user.AddSoul(soul);
                slot.Init("soul", soul);
                break;
            case RandomBoxResultType.GOLD:
                var gold = (G / 20).Random(1);
                user.AddGold(gold);
                slot.Init("gold", gold);
                break;
            case RandomBoxResultType.BUFF:
                var seconds = 21.Random(1) * 60;
                data.buff_exp = Saturating.Add(data.buff_exp, seconds);
                data.buff_gold = Saturating.Add(data.buff_gold, seconds);
                slot.Init("buff", seconds);
                break;
            case RandomBoxResultType.EQUIP:
                var rareness = RandomEx.Gatcha(DataItemEx.chance_rarenessFromTreasure);
                if (MetaItem.MakeEquipRandomly(data.highestWave / 10 + 1, ItemType.ALL, rareness, 0) is { } item)
                {
                    item.q = DataItem.QualityFromTreasure();
                    user.AddItem(item);
                    slot.Init(item, null);
                }
                else slot.Init("equip", 0);
                break;
            default:
                var exp = (data.lv / 4).Random(0) + 1;
                user.AddExp(exp);
                slot.Init("exp", exp);
                break;
        }
    }
}
