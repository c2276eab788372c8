using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using R3;

namespace Lanternhold.Game.Ui;

/// <summary>One gold earning of a kill, at the local time it was made.</summary>
public readonly record struct TimeLong(DateTime date, long value);

/// <summary>
/// The top bar: the guild's emblem, name, slogan, level and experience, the three currencies, the member count and the
/// gold earned from kills in the last minute. It follows the record's mirrors for the scene's life.
/// </summary>
public sealed partial class PanelHead : Component
{
    public Label? txt_dia, txt_soul, txt_gold, txt_members;
    public GuildEmblem? emblem;
    public Label? txt_guild_name, txt_slogan, txt_guild_level, txt_guild_exp, txt_guildExp_float;
    public Image? img_guild_exp;
    public long epm;
    public Label? txt_earning;
    public readonly List<TimeLong> list_earn = [];

    readonly CompositeDisposable subscriptions = new();

    static string N0(long v) => v.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>Binds the bar to the record; once per main scene.</summary>
    public void Init()
    {
        var d = User.data;
        subscriptions.Add(d.rx_dia.Subscribe(v => txt_dia!.Text = N0(v)));
        subscriptions.Add(d.rx_soul.Subscribe(v => txt_soul!.Text = N0(v)));
        subscriptions.Add(d.rx_gold.Subscribe(v =>
        {
            txt_gold!.Text = N0(v);
            txt_gold.Color = v >= 0 ? Theme.Parchment : ColorPreset.orange;
        }));
        txt_guild_name!.Text = StringEx.Literal(d.name);
        txt_guildExp_float?.SetActive(false);
        subscriptions.Add(d.rx_lv.Subscribe(v => txt_guild_level!.Text = "Lv." + v.ToString(CultureInfo.InvariantCulture)));
        Refresh_Members();
        Refresh_Emblem();
        Refresh_Slogan();
        Refresh_Exp();
        StartSequence(Co_UpdateEarningPerMinute());
    }

    protected override void OnDestroy() => subscriptions.Dispose();

    /// <summary>The text of a balance, for the player state's shake.</summary>
    public Node? CounterText(ResourceType type) => type switch
    {
        ResourceType.Dia => txt_dia?.Node,
        ResourceType.Gold => txt_gold?.Node,
        ResourceType.Soul => txt_soul?.Node,
        _ => null,
    };

    public void Refresh_Members() =>
        txt_members!.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", User.data.members.Count, Def.MEMBER_MAX);

    public void Refresh_Emblem() => emblem?.Renew(User.data.emblem);

    /// <summary>The slogan between double quotes; a guild without one shows nothing rather than an empty pair.</summary>
    public void Refresh_Slogan() =>
        txt_slogan!.Text = User.data.slogan.IsFilled() ? "\"" + StringEx.Literal(User.data.slogan) + "\"" : "";

    public void Refresh_Exp()
    {
        var d = User.data;
        var next = MetaLevel.GetNext(d.lv).exp;
        img_guild_exp?.FillAmount(d.guild_exp, next);
        txt_guild_exp?.FractionalText(d.guild_exp, next);
    }

    public void RefreshName() => txt_guild_name!.Text = StringEx.Literal(User.data.name);

    /// <summary>Counts the gold a kill paid toward the gold-per-minute figure.</summary>
    public void ReportGold(long v) => list_earn.Add(new TimeLong(TimeEx.Now, v));

    IEnumerator<Wait> Co_UpdateEarningPerMinute()
    {
        txt_earning!.Text = "+0/m";
        while (true)
        {
            yield return Wait.Game(3);
            var now = TimeEx.Now;
            list_earn.RemoveAll(e => e.date.AddMinutes(1) < now);
            epm = 0;
            foreach (var e in list_earn) epm = Saturating.Add(epm, e.value);
            txt_earning.Text = string.Format(CultureInfo.InvariantCulture, "+{0:n0}/m", epm);
        }
    }

    /// <summary>The guild level-up effect: its sound, a burst of light and a short white flash.</summary>
    public IEnumerator<Wait> Co_FX_LvUp()
    {
        SFXManager.inst.Play(SFXManager.inst.clip_levelUp_guild);
        LevelUpBurst.Play(Node.Scene?.Find("Canvas") ?? Node);
        Fade.inst.FadeIn(new Color(1, 1, 1, 1), 0.45f);
        try { yield return Wait.Game(0.7f); }
        finally { if (Fade.HasInstance) Fade.inst.Hide(); }
    }

    public void GoToShop()
    {
        Um.inst?.pn_menus?.Tab((int)E_Menu.SHOP);
        Um.inst?.pn_shop?.Tab(1);
    }

    public void ShowOption() => Um.inst?.pn_option?.Show();

    public void ChangeName() => Um.inst?.pn_management?.Btn_GuildName();

    public void ChangeEmblem() => Um.inst?.pn_management?.Btn_Emblem();

    public void ChangeSlogan() => Um.inst?.pn_management?.Btn_Slogan();
}
