using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public const string ShortOfDia = "다이아가 부족합니다. 상점에서 구매하시겠습니까?";
    public const string ShortOfGold = "골드가 부족합니다. 상점에서 구매하시겠습니까?";
    public const string ShortOfSoul = "소울스톤이 부족합니다. 상점에서 구매하시겠습니까?";

    /// <summary>The shop's sub-tab of currencies.</summary>
    public const int ShopCurrencyTab = 1;

    // Read for a cost line's colour, which may be drawn while a load has no record yet.
    int IPurse.dia => record?.dia ?? 0;
    long IPurse.gold => record?.gold ?? 0;
    long IPurse.soul => record?.soul ?? 0;

    /// <summary>
    /// Gold grows by <paramref name="value"/> (it may go below zero; it stops at its type's limits), the counter shakes,
    /// and a gain counts toward the world goals.
    /// </summary>
    public void AddGold(long value)
    {
        data.gold = Saturating.Add(data.gold, value);
        OnChangeGold();
        if (value > 0) UserHooks.ReportGoal(GoalType.GET_GOLD, value);
    }

    /// <summary>Soul stones grow by <paramref name="value"/>, like gold.</summary>
    public void AddSoul(long value)
    {
        data.soul = Saturating.Add(data.soul, value);
        OnChangeSoul();
        if (value > 0) UserHooks.ReportGoal(GoalType.GET_SOUL, value);
    }

    /// <summary>
    /// Diamonds grow by <paramref name="value"/>, even below zero (which is reported as a fault), and a server save
    /// follows one frame later.
    /// </summary>
    public void AddDia(int value)
    {
        if ((long)data.dia + value < 0)
        {
            var name = data.name ?? "";
            Analytics.Log("bug_dia", "name", name);
            DataHooks.CrashLine("bug dia who? " + name);
        }
        data.dia = Saturating.Add(data.dia, value);
        SaveAfterFrame();
        OnChangeDia();
    }

    /// <summary>Random boxes grow by <paramref name="value"/>; no effect, no save.</summary>
    public void AddRBox(int value) => data.rbox = Saturating.Add(data.rbox, value);

    /// <summary>
    /// True (after running <paramref name="cb"/>) when the diamonds cover <paramref name="cost"/>; otherwise asks whether
    /// to visit the shop and answers false. Nothing is taken.
    /// </summary>
    public bool IsEnough_Dia(int cost, Action? cb = null) => IsEnough(data.dia, cost, ShortOfDia, cb);

    public bool IsEnough_Gold(long cost, Action? cb = null) => IsEnough(data.gold, cost, ShortOfGold, cb);

    public bool IsEnough_Soul(long cost, Action? cb = null) => IsEnough(data.soul, cost, ShortOfSoul, cb);

    static bool IsEnough(long balance, long cost, string question, Action? cb)
    {
        if (balance < cost)
        {
            MessageBox.inst.Show(MessageBoxType.OK, question.Localize(), callback: r =>
            {
                if (r == MessageBoxResult.OK) UserHooks.OpenShop(ShopCurrencyTab);
            });
            return false;
        }
        cb?.Invoke();
        return true;
    }

    /// <summary>Asks for a server save one frame from now.</summary>
    public void SaveAfterFrame() => StartSequence(Co_SaveAfterFrame());

    IEnumerator<Wait> Co_SaveAfterFrame()
    {
        yield return Wait.Frame;
        SaveRequested?.Invoke();
        SaveToServer(false);
    }

    public void OnChangeGold() => ShakeCounter(ResourceType.Gold);
    public void OnChangeDia() => ShakeCounter(ResourceType.Dia);
    public void OnChangeSoul() => ShakeCounter(ResourceType.Soul);

    /// <summary>The top bar's text of the balance gives a short shake, restarting one still running, and ends at its size.</summary>
    static void ShakeCounter(ResourceType type)
    {
        if (UserHooks.CounterText(type) is not { } text) return;
        text.KillTweens();
        text.ShakeScale(0.1f, 0.3f, 10, 90, fadeOut: true)
            .WhenComplete(() => text.Scale = System.Numerics.Vector3.One);
    }
}
