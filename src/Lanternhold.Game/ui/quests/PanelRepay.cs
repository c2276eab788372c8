using System.Globalization;
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The debt repayment window: the enormous debt that grows with the date, what has been repaid in all and by this guild,
/// the repayment board of the census, and the button that pays gold toward the debt.
/// </summary>
public sealed partial class PanelRepay : UIWindow
{
    public const string Ask = "갚을 빚을 입력하세요.";
    public const string ShortOfGold = "골드가 부족합니다.";
    public const string PaidFormat = "{0:n0}골드 상환 완료";

    public Label? txt_remain, txt_total, txt_mine;
    public Node? leaders_contents, txt_empty;
    public List<UIItemLeader> leaders = [];

    /// <summary>The debt on a date: the digits of year + month + day followed by 24 zeros, less what was repaid.</summary>
    public static BigInteger Debt(DateTime utcDate, long repaid) =>
        new BigInteger(utcDate.Year + utcDate.Month + utcDate.Day) * BigInteger.Pow(10, 24) - repaid;

    /// <summary>
    /// Follows the server's total from the start of the scene, also before the window was ever opened (the office's
    /// line shows it); the subscription ends with the window.
    /// </summary>
    void FollowRepay()
    {
        if (!User.HasInstance) return;
        var user = User.inst;
        void OnRepay()
        {
            if (!this.Exists())
            {
                user.RepayChanged -= OnRepay;
                return;
            }
            if (User.HasData) Refresh();
        }
        user.RepayChanged += OnRepay;
    }

    /// <summary>Opens the window with today's figures and the census board.</summary>
    public new void Show()
    {
        base.Show();
        Refresh();
        foreach (var row in leaders) row.Node.SetActive(false);
        var board = GameData.HasInstance ? GameData.inst.leaders_repay : null;
        if (board != null)
            for (var i = 0; i < board.Count && i < leaders.Count; i++) leaders[i].Init(i + 1, board[i]);
        txt_empty?.SetActive(board == null || board.Count == 0);
    }

    /// <summary>The debt, the sums repaid, and the guild office's debt line.</summary>
    public void Refresh()
    {
        var d = User.data;
        var today = (Director ?? Ambient.Director)!.Time.Provider.GetUtcNow().UtcDateTime;
        if (txt_remain != null) txt_remain.Text = Debt(today, d.repay).ToString("n0", CultureInfo.CurrentCulture);
        if (txt_total != null) txt_total.Text = d.repay.ToString("n0");
        if (txt_mine != null) txt_mine.Text = d.repayW.ToString("n0");
        if (MainLinks.Office()?.txt_debt is { } debt) debt.Text = d.repayW.ToString("n0");
    }

    /// <summary>The repay button: asks how much gold to pay.</summary>
    public void BtnRepay()
    {
        var p = RepayPrompt.For(User.data.gold);
        PopNumberInput.inst.Show(Ask.Localize(), p.Min, p.Max, p.Step, Pay, p.Default);
    }

    /// <summary>Pays <paramref name="n"/> gold toward the debt and reports the guild's own sum.</summary>
    public void Pay(int n)
    {
        if (n <= 0) return;
        var d = User.data;
        if (d.gold < n)
        {
            ToastAlert.inst.Show(ShortOfGold.Localize());
            return;
        }
        SFXManager.inst.Play(SFXManager.inst.clip_coin);
        User.inst.AddGold(-n);
        d.repay = Saturating.Add(d.repay, n);
        d.repayW = Saturating.Add(d.repayW, n);
        // Not awaited: a failed write goes unnoticed and the record keeps the new sums.
        if (BackendMng.HasInstance && BackendMng.inst.user is { } account)
            BackendMng.inst.Set(Protocol.Nodes.Of(Protocol.Nodes.Repay, account),
                [KeyValuePair.Create(Protocol.Fields.Value, d.repayW.ToString(CultureInfo.InvariantCulture))]);
        Toast.inst.Show(PaidFormat.LocalizeFormat(n));
        Analytics.Log("repay", "value", n);
        Refresh();
    }
}
