/*
 * Shows one product and handles its purchase. Init binds the nodes, fills them from the DataIAP
 * and starts a clock when the product is timed; Title rewrites the texts that depend on the guild
 * level, and Co_Sec the ones that depend on time. Click checks room and earlier purchase, then
 * branches on the price type and lets DataIAP.Reward deliver through a ShopReceiver. The clock and
 * Click share User.data.dts, which holds for a product key the moment its wait ends.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>A product card: icon, name and amount with its profit, limit label, description, and the price button.</summary>
public sealed partial class UIItemIAP : Component
{
    public const string NoRoom = "인벤토리의 공간이 부족합니다.";
    public const string BuyPrompt = "상품을 구매합니다.";
    public const string Free = "무료";
    public const string WatchAd = "광고시청";

    public DataIAP? data;
    public PanelShop? shop;
    IDisposable? levelWatch;
    Sequence? clock;

    /// <summary>Fills the card; a product already taken once and for all is not shown.</summary>
    public void Init(DataIAP d, PanelShop? owner = null)
    {
        Bind();
        data = d;
        shop = owner;
        if (User.data.records_etc.Contains(d.key))
        {
            Node.SetActive(false);
            return;
        }
        if (img_icon != null) img_icon.Sprite = Director?.Sprites.Get("Icons/" + d.icon) ?? Ambient.Director?.Sprites.Get("Icons/" + d.icon);
        if (txt_desc != null) txt_desc.Text = (d.key + "_desc").Localize();
        // The watch of an earlier Init is dropped first, or repeated calls would pile up
        // subscriptions on the player's level.
        levelWatch?.Dispose();
        // Gold and soul amounts scale with the guild level, so their title follows it. Title is
        // not called directly in this case: the first text relies on the subscription emitting the
        // current level at once, as an R3 ReactiveProperty does.
        if (d.type is DataIAP.KEY_GOLD or DataIAP.KEY_SOUL)
            levelWatch = User.data.rx_lv.Subscribe(_ => Title());
        else Title();
        if (txt_limit != null) txt_limit.Text = ShopTexts.Limit(d);
        if (img_price != null)
            img_price.Sprite = d.price_type == DataIAP.KEY_PRICETYPE_ADS ? Ambient.Director?.Sprites.Get("Icons/icon_ads") : Util_UI.GetIcon(d.price_type);
        // A timed product gets an empty price here, which Co_Sec replaces with the countdown or
        // the free label.
        if (txt_price != null)
            txt_price.Text = d.price_type switch
            {
                DataIAP.KEY_DIA => StringEx.FormatSafe("{0:n0}", d.price),
                DataIAP.KEY_PRICETYPE_ADS => WatchAd.Localize(),
                _ => "",
            };
        StartClock();
    }

    void Title()
    {
        if (data == null) return;
        if (txt_title != null) txt_title.Text = ShopTexts.Title(data, User.data.lv);
        // Replaces the "_desc" text Init has just set, so Title has to run after that assignment.
        if (data.type == "package" && txt_desc != null) txt_desc.Text = ShopTexts.Package(data, User.data.lv);
    }

    /// <summary>
    /// Init starts no clock on a card that is inactive in the hierarchy; this picks it up once the
    /// card is shown.
    /// </summary>
    protected override void OnEnable() => StartClock();

    void StartClock()
    {
        // The running check keeps a single clock per card, though both Init and OnEnable come
        // through here.
        if (data == null || clock is { IsRunning: true } || !Node.ActiveInHierarchy) return;
        if (data.price_type == DataIAP.KEY_PRICETYPE_TIME || data.duration > 0) clock = StartSequence(Co_Sec());
    }

    /// <summary>
    /// The player's data can outlive the card, and an undisposed watch would go on calling Title on
    /// a destroyed one.
    /// </summary>
    protected override void OnDestroy() => levelWatch?.Dispose();

    IEnumerator<Wait> Co_Sec()
    {
        while (data != null)
        {
            // A product without an entry falls back to DateTime.MinValue, long past, so it counts
            // as ready.
            var at = User.HasData ? User.data.dts.GetValueOrDefault(data.key, DateTime.MinValue) : DateTime.MinValue;
            var left = at.ToRemain();
            if (data.price_type == DataIAP.KEY_PRICETYPE_TIME && txt_price != null)
                txt_price.Text = left.TotalSeconds > 1 ? left.ToFormattedString() : Free.Localize().TagBold().TagColor(ShopTexts.Good);
            // For a product with a duration the same entry is shown as time left in place of the
            // limit label, which returns at the end.
            if (data.duration > 0 && txt_limit != null)
                txt_limit.Text = left.TotalSeconds > 1 ? left.ToFormattedString() : ShopTexts.Limit(data);
            yield return Wait.Game(1);
        }
    }

    public bool CheckVacancy(int count)
    {
        if (User.inst.CheckInventoryVacancy(count)) return true;
        Toast.inst.Show(NoRoom.Localize());
        return false;
    }

    /// <summary>The card's button: sells the product for diamonds, an advertisement, or free once its wait is over.</summary>
    public void Click()
    {
        if (data is not { } d || !User.HasData) return;
        // Room is checked before any advertisement or prompt opens; CheckVacancy itself tells the
        // player when there is none.
        if (d.equip > 0 && !CheckVacancy(d.equip)) return;
        if (User.data.records_etc.Contains(d.key)) return;
        var receiver = new ShopReceiver(shop);
        switch (d.price_type)
        {
            case DataIAP.KEY_PRICETYPE_ADS:
                // The reward and the save sit in the callback, so they wait for the advertisement
                // manager to call it, not for Show to return.
                AdsMng.inst.Show(() =>
                {
                    d.Reward(receiver);
                    User.inst.SaveImmediately();
                });
                break;
            case DataIAP.KEY_PRICETYPE_TIME:
                // Uses the same one-second threshold as Co_Sec, so the button works just when the
                // card reads as free. A press that comes too early also skips the click log below.
                if (User.data.dts.GetValueOrDefault(d.key, DateTime.MinValue).ToRemain().TotalSeconds > 1) return;
                // For this price type the price is a wait in minutes: 240 locks the product for
                // four hours. It is set before the save, so reward and new wait are stored
                // together, and before CheckAlarm.
                User.data.dts[d.key] = TimeEx.Now.AddMinutes(d.price);
                d.Reward(receiver);
                User.inst.SaveImmediately();
                shop?.CheckAlarm();
                break;
            case DataIAP.KEY_DIA:
                MessageBox.inst.Show(MessageBoxType.OK_CANCEL, BuyPrompt.Localize() + "\n\n" + d.key.Localize(),
                    new DataResourceMsg(ResourceType.Dia, d.price), callback: r =>
                    {
                        if (r == MessageBoxResult.OK) d.Reward(receiver);
                    });
                break;
        }
        // Counts presses that passed the checks, even if the prompt is then cancelled;
        // ShopReceiver.Delivered logs "iap_reward" for deliveries.
        Analytics.Log("iap_click", "key", d.key);
    }
}
