/*
 * Lets message box tests see how a cost is checked and taken. The Add methods only log, so
 * balances stay as a test set them, and the cb arguments are ignored.
 */
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Popups;

/// <summary>
/// Balances that record every test and change, and, like the player state, turn the open box into the shop question
/// when short.
/// </summary>
sealed class FakePurse : IPurse
{
    public const string ShortQuestion = "다이아가 부족합니다. 상점에서 구매하시겠습니까?";

    public int dia { get; set; }
    public long gold { get; set; }
    public long soul { get; set; }
    public List<string> Calls { get; } = [];
    public List<MessageBoxResult> ShopAnswers { get; } = [];

    public bool IsEnough_Dia(int amount, Action? cb = null) => Enough("Dia", dia, amount);
    public bool IsEnough_Gold(long amount, Action? cb = null) => Enough("Gold", gold, amount);
    public bool IsEnough_Soul(long amount, Action? cb = null) => Enough("Soul", soul, amount);
    public void AddDia(int amount) => Calls.Add($"AddDia({amount})");
    public void AddGold(long amount) => Calls.Add($"AddGold({amount})");
    public void AddSoul(long amount) => Calls.Add($"AddSoul({amount})");

    /// <summary>
    /// Logs before comparing, so a refused check appears in Calls too. A balance equal to the
    /// amount is enough. When short, it reopens the shared box from inside that box's own OK
    /// handling, and the answer goes to ShopAnswers, not to the first caller.
    /// </summary>
    bool Enough(string what, long balance, long amount)
    {
        Calls.Add($"IsEnough_{what}({amount})");
        if (balance >= amount) return true;
        MessageBox.inst.Show(MessageBoxType.OK, ShortQuestion.Localize(), callback: ShopAnswers.Add);
        return false;
    }
}
