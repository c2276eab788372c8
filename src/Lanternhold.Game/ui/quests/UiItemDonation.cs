/*
 * Init binds the row to one price and reward and keeps its button in step with the player's gold;
 * Donate then trades that gold for guild experience, and the gold subscription lasts until the row
 * is destroyed.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>One donation rate: its title and reward, and the button, usable while the gold covers the price.</summary>
public sealed class UiItemDonation : Component
{
    public const string TitleFormat = "{0:n0} 다이아 기부";
    public const string DescFormat = "길드 경험치 {0:n0} 획득";
    public const string Gained = "길드 경험치({0})를 획득했습니다";

    public int gold, exp;
    public Label? txt_title, txt_desc;
    public Button? btn_donate;
    IDisposable? watch;

    public void Init(int gold, int exp)
    {
        this.gold = gold;
        this.exp = exp;
        if (txt_title != null) txt_title.Text = TitleFormat.LocalizeFormat(gold);
        if (txt_desc != null) txt_desc.Text = DescFormat.LocalizeFormat(exp);
        watch?.Dispose();
        // Disposing the old watch first leaves one subscription after a repeated Init. Holding
        // exactly the price is enough.
        watch = User.data.rx_gold.Subscribe(g => btn_donate?.SetInteractable(g >= this.gold));
    }

    /// <summary>The donate button.</summary>
    public void Donate()
    {
        // Checked again at the moment of spending, so a call with too little gold changes nothing.
        if (!User.inst.IsEnough_Gold(gold)) return;
        User.inst.AddGold(-gold);
        User.inst.AddExp(exp);
        Toast.inst.Show(Gained.LocalizeFormat(exp));
    }

    protected override void OnDestroy() => watch?.Dispose();
}
