using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The base of the entry pop-ups of Chaos, Arena, Abyss and Duel: the chance count or the wait to the next chance,
/// the start button with its effect while a chance is there, the refill button, the player's score line and the
/// mode's leaderboard rows. Each pop-up names its manager, its census list and its score line.
/// </summary>
public abstract partial class PanelAskMode : UIWindow
{
    public const string NoBattler = "전투에 참가한 길드원이 없습니다.", NoCaptain = "Choose_AceMember";

    public Label? txt_chance, txt_myScore, txt_record;
    public Button? btn_go, btn_charge;
    public Node? fx_go, leaders_contents;
    public readonly List<UIItemLeader> leaders = [];

    /// <summary>The manager this pop-up starts.</summary>
    public virtual ModeMng? Mng => null;

    /// <summary>The mode's census board; null fills no row.</summary>
    protected virtual List<DataRanker>? Board => null;

    /// <summary>Writes the score line (<c>txt_myScore</c> or <c>txt_record</c>) when the pop-up opens.</summary>
    protected virtual void WriteScore() { }

    protected override void OnCreate() => CollectLeaders();

    /// <summary>Hides every child of <c>leaders_contents</c> and keeps their rows, in child order (once).</summary>
    public void CollectLeaders()
    {
        if (leaders_contents == null || leaders.Count > 0) return;
        foreach (var child in leaders_contents.Children)
        {
            child.SetActive(false);
            if (child.Get<UIItemLeader>() is { } row) leaders.Add(row);
        }
    }

    /// <summary>Opens the pop-up: the score line, the one-second chance refresh, the leaderboard rows.</summary>
    public new void Show()
    {
        base.Show();
        WriteScore();
        StopAllSequences();
        StartSequence(Co_Refresh());
        FillLeaders(Board);
    }

    IEnumerator<Wait> Co_Refresh()
    {
        while (true)
        {
            RefreshChance();
            yield return Wait.Game(1);
        }
    }

    /// <summary>The count "a / max" and the start button while a chance is there; else the wait to the next one.</summary>
    public void RefreshChance()
    {
        if (Mng is not { } mng) return;
        var modeRow = mng.modeRow;
        var a = modeRow.Chance;
        if (btn_go != null) btn_go.Interactable = a > 0;
        fx_go?.SetActive(a > 0);
        if (txt_chance != null)
        {
            if (a > 0) txt_chance.FractionalText(a, modeRow.maxChance);
            else txt_chance.Text = modeRow.UntilNext.ToFormattedString();
        }
        btn_charge?.Node.SetActive(modeRow.chargeAlwaysShown || a == 0);
    }

    /// <summary>Row i gets rank i + 1 and entry i, for as many as there are of both.</summary>
    public void FillLeaders(List<DataRanker>? board)
    {
        if (board == null) return;
        for (var i = 0; i < board.Count && i < leaders.Count; i++)
        {
            leaders[i].Node.SetActive(true);
            leaders[i].Init(i + 1, board[i]);
        }
    }

    /// <summary>The start button: the mode's gate, then the manager's start; the pop-up and the stage list close.</summary>
    public virtual void Try()
    {
        if (Mng is not { } mng) return;
        if (!Passes(mng.modeRow.gate)) return;
        mng.Try();
        ESC();
        ModeMng.CloseStageList();
    }

    /// <summary>True when the gate lets the player in; otherwise the alert says why.</summary>
    public static bool Passes(ModeGate gate)
    {
        switch (gate)
        {
            case ModeGate.Battler when !ModeMng.AnyBattler():
                ToastAlert.inst.Show(NoBattler.Localize());
                return false;
            case ModeGate.Captain when !Player.User.HasData || !Player.User.data.members.Any(m => m.isCap):
                ToastAlert.inst.Show(NoCaptain.Localize());
                return false;
            default:
                return true;
        }
    }

    /// <summary>The refill button: the manager's refill box.</summary>
    public void Charge() => Mng?.Charge();
}
