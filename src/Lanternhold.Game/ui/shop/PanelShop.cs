using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The shop behind the menu's SHOP tab: equipment, currencies and packages, each a list of product cards, with the
/// draw odds and a shopkeeper's chatter. While the shop is hidden one check a second lights the tab's dot as soon as a
/// free product is ready again.
/// </summary>
public sealed partial class PanelShop : Component
{
    public UITabs? tabs;
    public Node[] tr_scrolls = [];
    public Label? txt_chanceGacha;
    public Label? blah_equipment, blah_shop, blah_package;

    Sequence? alarmLoop, blahLoop;
    bool firstFrame = true;

    /// <summary>Builds every card anew from the product table, then the odds, then the alarm check.</summary>
    public void Init()
    {
        Bind();
        for (var i = 0; i < tr_scrolls.Length; i++)
            foreach (var c in Content(i).Children.ToArray())
                if (c != odds) c.Destroy();
        foreach (var p in GameData.meta.iaps.Values.Where(p => p.isOn))
        {
            var list = p.category == "equip" ? 0 : p.category == "currency" ? 1 : 2;
            var card = UIItemIAP.Build();
            card.SetParent(Content(list));
            card.Get<UIItemIAP>()!.Init(p, this);
        }
        odds?.SetAsLastSibling();
        if (txt_chanceGacha != null) txt_chanceGacha.Text = GachaOdds.Text();
        // The shop starts hidden: its check runs from the start, not only once the player has been in and out.
        if (!CheckAlarm() && !Node.ActiveInHierarchy) WatchWhileHidden();
    }

    Node Content(int i) => tr_scrolls[i].Find("Viewport/Content")!;

    /// <summary>Switches the sub-tab (0 equipment, 1 currencies, 2 packages).</summary>
    public void Tab(int order)
    {
        Bind();
        firstFrame = false;
        tabs?.Tab(order);
        for (var i = 0; i < tr_scrolls.Length; i++)
            if (Node.Find("menus/tab_" + i)?.Get<Image>() is { } face)
                face.Color = i == order ? Toolkit.Ui.Theme.Amber : Toolkit.Ui.Theme.SlateLight;
    }

    int Current() => Array.FindLastIndex(tr_scrolls, s => s.ActiveSelf);

    public void OnLeftDrag()
    {
        if (Current() > 0) Tab(Current() - 1);
    }

    public void OnRightDrag()
    {
        var c = Current();
        if (c >= 0 && c < tr_scrolls.Length - 1) Tab(c + 1);
    }

    protected override void OnEnable()
    {
        Bind();
        foreach (var b in new[] { blah_equipment, blah_shop, blah_package }) if (b != null) b.Text = "";
        blahLoop = StartSequence(Co_Blah());
        Um.inst?.pn_menus?.OffAlarm((int)E_Menu.SHOP);
    }

    protected override void OnStart()
    {
        if (firstFrame) Tab(0);
    }

    protected override void OnDisable() => WatchWhileHidden();

    void WatchWhileHidden()
    {
        // One check at a time, however often the shop is hidden; it runs on the UI root, which stays active.
        if (alarmLoop is { IsRunning: true } || UmCore.inst is not { } root) return;
        alarmLoop = root.StartSequence(Co_1s());
    }

    /// <summary>True, with the SHOP tab's dot lit, when some free product is ready.</summary>
    public bool CheckAlarm()
    {
        if (!User.HasData) return false;
        var ready = GameData.meta.iaps.Values.Any(p => p.price_type == DataIAP.KEY_PRICETYPE_TIME
            && User.data.dts.TryGetValue(p.key, out var at) && at.ToRemain().TotalSeconds <= 0);
        if (ready) Um.inst?.pn_menus?.OnAlarm((int)E_Menu.SHOP);
        return ready;
    }

    /// <summary>The running alarm check, if any.</summary>
    public Sequence? AlarmLoop => alarmLoop;

    IEnumerator<Wait> Co_1s()
    {
        while (true)
        {
            yield return Wait.Real(1);
            if (CheckAlarm()) yield break;
        }
    }

    IEnumerator<Wait> Co_Blah()
    {
        yield return Wait.Game(1);
        while (true)
        {
            var at = Current();
            var (label, key, count) = at switch
            {
                0 => (blah_equipment, "chat_equipment_{0}", 14),
                1 => (blah_shop, "chat_currencies_{0}", 17),
                _ => (blah_package, "chat_church_{0}", 8),
            };
            if (at >= 0 && label != null) label.Text = StringEx.FormatSafe(key, 0.Random(count)).Localize();
            yield return Wait.Game(5);
        }
    }
}
