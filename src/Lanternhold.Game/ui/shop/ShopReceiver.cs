/*
 * Carries out the reward of a product for DataIAP.Reward, which gets a new receiver from
 * UIItemIAP.Click on a press; player state is read from and written to User directly, so nothing
 * is held here but the shop to refresh.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>Delivers a bought product to the player state, the reward pop-ups, the draw window and analytics.</summary>
public sealed class ShopReceiver(PanelShop? shop) : IProductReceiver
{
    public const string Bought = "{0} 구매완료";

    public DataUser Record => User.data;
    public int GuildLevel => User.data.lv;

    public void AddEquipment(ItemType type, int count)
    {
        var items = new List<DataItem>();
        var rareness = Enumerable.Range(0, DataItemEx.chance_rarenessFromGacha.Length).ToList();
        for (var i = 0; i < count; i++)
        {
            // The sampled index is itself the rareness passed on, so the order of the chance table
            // matters.
            var r = rareness.SampleWeighted(x => DataItemEx.chance_rarenessFromGacha[x]);
            // A null result is skipped without another try, so fewer than count items can arrive.
            if (MetaItem.MakeEquipRandomly(999, type, r, DataIAP.BONUS_WEIGHT_GACHA) is not { } item) continue;
            User.inst.AddItem(item);
            items.Add(item);
        }
        if (items.Count > 0) UserHooks.ShowDrawResult(items);
    }

    public void Count(string recordKey, int amount) => User.inst.RecordAccrued(recordKey, amount);
    public void AddDia(int amount) => User.inst.AddDia(amount);
    public void AddSoul(long amount) => User.inst.AddSoul(amount);
    public void AddGold(long amount) => User.inst.AddGold(amount);

    /// <summary>
    /// The queue takes an int, so a larger amount is capped rather than wrapped: 3,000,000,000
    /// shows as 2,147,483,647, and a negative one as 0.
    /// </summary>
    public void ShowReward(string title, string type, long amount) =>
        RewardMsg.inst.Enqueue(title, type, (int)Math.Clamp(amount, 0, int.MaxValue));

    public void Delivered(DataIAP product, bool limitTaken)
    {
        Toast.inst.Show(Bought.LocalizeFormat(product.key.Localize()));
        Analytics.Log("iap_reward", "key", product.key);
        if (limitTaken) shop?.Init();
    }
}
