using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The entry pop-up of the Arena and the Duel: the chances left (or the wait for the next), the refill at none, the
/// player's rating, the board's leading guilds, and the start button.
/// </summary>
public abstract partial class PanelAskVersus : UIWindow
{
    public Label? txt_chance, txt_myScore;
    public Button? btn_go, btn_charge;
    public Node? fx_go, leaders_contents;
    public readonly List<UIItemLeader> leaders = [];

    /// <summary>The mode this pop-up starts.</summary>
    public abstract VersusMng? Mng { get; }

    /// <summary>The census board of this mode.</summary>
    protected abstract List<DataRanker>? Board { get; }

    protected override void OnCreate()
    {
        if (leaders_contents == null) return;
        foreach (var row in leaders_contents.Children)
        {
            row.SetActive(false);
            if (row.Get<UIItemLeader>() is { } item) leaders.Add(item);
        }
    }

    /// <summary>Opens the pop-up: the rating, the chances every second, the board.</summary>
    public new void Show()
    {
        base.Show();
        if (txt_myScore != null && Mng is { } m && User.HasData) txt_myScore.Text = StringEx.FormatSafe("{0:n0}", m.Score(User.data));
        StopAllSequences();
        StartSequence(Co_Refresh());
        if (Board is not { } list) return;
        for (var i = 0; i < list.Count && i < leaders.Count; i++) leaders[i].Init(i + 1, list[i]);
    }

    IEnumerator<Wait> Co_Refresh()
    {
        while (true)
        {
            RefreshChance();
            yield return Wait.Game(1);
        }
    }

    /// <summary>The chances as "a / max", or the time to the next one with the refill button.</summary>
    public void RefreshChance()
    {
        if (Mng is not { } m || !User.HasData) return;
        var rules = m.Rules;
        var a = m.Chances;
        btn_go?.SetInteractable(a > 0);
        fx_go?.SetActive(a > 0);
        btn_charge?.Node.SetActive(a == 0);
        if (txt_chance == null) return;
        if (a > 0) txt_chance.FractionalText(a, rules.MaxChance);
        else txt_chance.Text = (m.NextChanceAt - TimeEx.Now).ToFormattedString();
    }

    /// <summary>The start button: the gate, then the match request; the pop-up and the stage list close.</summary>
    public void Try()
    {
        if (!Gate()) return;
        Mng?.Try();
        ESC();
        UserHooks.StageWindow()?.SetActive(false);
    }

    /// <summary>True when the mode may start (the Arena has no gate).</summary>
    protected virtual bool Gate() => true;

    /// <summary>The refill button.</summary>
    public void Charge() => Mng?.Charge();
}
