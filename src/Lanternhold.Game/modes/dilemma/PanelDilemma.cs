using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.WorldMap;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>
/// A dilemma put to the guild master during play: an agenda, two answers with their outcomes, and twenty seconds to
/// choose before the second answer is taken for you. An answer applies at once and the offer on the world panel goes.
/// </summary>
public sealed partial class PanelDilemma : UIWindow
{
    public const float TIME_LIMIT = 20.0f;
    const float Tick = 0.1f;

    /// <summary>The offer shown now.</summary>
    public DataDilemma d = new();
    public CompositeDisposable disposables = new();
    public Image? img_manager;
    public Label? txt_agenda, txt_a, txt_b, txt_a_result, txt_b_result;
    public Button? btn_a, btn_b;
    public Image? fill_b;

    /// <summary>The member the offer names, held by identity: the roster may be reordered before the answer.</summary>
    public DataMember? concerned;

    static readonly Color Unaffordable = Theme.Danger, Affordable = Theme.Parchment;

    /// <summary>
    /// Makes this window the one the game manager's offers and the world panel's button reach. Called when the window is
    /// built, since it starts hidden and wakes only when first shown.
    /// </summary>
    void Listen()
    {
        ModeHooks.DilemmaOpen = () => this.Exists() && Node.ActiveInHierarchy;
        ModeHooks.OfferDilemma = () => (UmCore.inst as Um)?.pn_world?.btn_dilemma?.SetActive(true);
        MainScreenHooks.ShowDilemma = () =>
        {
            if (this.Exists()) Show();
        };
    }

    /// <summary>Opens with a fresh offer drawn from the table and starts the countdown.</summary>
    public new void Show()
    {
        var rows = GameData.meta.dilemma;
        if (rows.Count == 0 || !User.HasData) return;
        base.Show();
        disposables.Clear();
        d = rows.Sample().Randomize();
        var members = User.data.members;
        concerned = d.isPrivate && d.member < members.Count ? members[d.member] : null;
        if (img_manager != null && members.Count > 0) img_manager.Sprite = members.Sample().GetIcon();
        var agenda = d.AgendaTerm.Localize();
        if (d.blank.IsFilled()) agenda = string.Format(agenda, "\"" + d.blank + "\"");
        else if (d.isPrivate) agenda = string.Format(agenda, "\"" + StringEx.Literal(concerned?.FullName ?? "") + "\"");
        if (txt_agenda != null) txt_agenda.Text = agenda;
        if (txt_a != null) txt_a.Text = d.ATerm.Localize();
        if (txt_b != null) txt_b.Text = d.BTerm.Localize();
        if (txt_a_result != null) txt_a_result.Text = d.TextResultA();
        if (txt_b_result != null) txt_b_result.Text = d.TextResultB();
        User.data.rx_gold.Subscribe(Afford).AddTo(disposables);
        Node.SetActive(true);
        Node.SetAsLastSibling();
        StopAllSequences();
        StartSequence(Countdown());
    }

    /// <summary>What the purse allows: an answer that would take more gold than the guild holds is shut and shown red.</summary>
    void Afford(long gold)
    {
        btn_a?.SetInteractable(d.a_gold >= 0 || gold + d.a_gold >= 0);
        btn_b?.SetInteractable(d.b_gold >= 0 || gold + d.b_gold >= 0);
        if (txt_a_result != null) txt_a_result.Color = gold + d.a_gold < 0 ? Unaffordable : Affordable;
        if (txt_b_result != null) txt_b_result.Color = gold + d.b_gold < 0 ? Unaffordable : Affordable;
    }

    IEnumerator<Wait> Countdown()
    {
        d.time = 0;
        if (fill_b != null) fill_b.FillAmount = 0;
        // Counted in whole ticks so that two hundred of them make exactly the limit.
        for (var ticks = 1; ; ticks++)
        {
            yield return Wait.Real(Tick);
            d.time = ticks * Tick;
            if (fill_b != null) fill_b.FillAmount = Math.Min(d.time / TIME_LIMIT, 1);
            if (ticks >= (int)MathF.Round(TIME_LIMIT / Tick))
            {
                Button_B();
                yield break;
            }
        }
    }

    public void Button_A()
    {
        Apply(d.a_exp, d.a_gold, d.a_hp, d.a_buff_gold, d.a_buff_exp);
        Answered("a");
    }

    public void Button_B()
    {
        Apply(d.b_exp, d.b_gold, d.b_hp, d.b_buff_gold, d.b_buff_exp);
        Answered("b");
    }

    void Apply(int exp, int gold, int hp, int buffGold, int buffExp)
    {
        var user = User.inst;
        if (exp != 0) user.AddExp(exp);
        if (gold != 0) user.AddGold(gold);
        if (hp != 0)
        {
            if (d.isPrivate)
            {
                if (concerned != null && User.data.members.Contains(concerned)) Hurt(concerned, hp);
            }
            else foreach (var m in User.data.members.ToArray()) Hurt(m, hp);
        }
        var data = User.data;
        if (buffGold != 0) data.buff_gold = Saturating.Add(data.buff_gold, buffGold);
        if (buffExp != 0) data.buff_exp = Saturating.Add(data.buff_exp, buffExp);
    }

    /// <summary>A share of the member's maximum hp, through its map unit when it has one (the number and the shake).</summary>
    static void Hurt(DataMember m, int percent)
    {
        var n = (int)(m.stat.hp * percent * 0.01);
        if (World.inst?.members.Find(u => u.data == m) is { } unit) unit.AddHp(n, WorldMember.Standing);
        else m.AddHp(n);
    }

    void Answered(string answer)
    {
        ESC();
        Analytics.Log("dilemma_answer", "answer", answer);
    }

    /// <summary>Closes without answering; the offer on the world panel goes as well.</summary>
    public override void ESC()
    {
        disposables.Clear();
        StopAllSequences();
        base.ESC();
        (UmCore.inst as Um)?.pn_world?.btn_dilemma?.SetActive(false);
    }
}
