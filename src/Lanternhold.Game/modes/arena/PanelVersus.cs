using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Modes;

/// <summary>
/// The overlay over the field in the Arena and the Duel: the versus intro, the clock and the life bar while the fight
/// runs, and the end panel with the result word that counts down to the return (the shell's overlay).
/// </summary>
public abstract partial class PanelVersus : PanelModeOverlay
{
    /// <summary>Where the banners wait off screen, left and right.</summary>
    public const float OffScreen = 3000;

    public Node? oppo, me;
    public Label? txt_oppo, txt_me, txt_oppo_slogan, txt_my_slogan, txt_oppo_score, txt_me_score;
    public GuildEmblem? emblem_oppo, emblem_me;
    public Label? txt_time, txt_back;
    public Slider? slider_life;

    /// <summary>The manager of this overlay's mode, as its fight.</summary>
    public abstract VersusMng? Fight { get; }

    public override ModeMng? Mng => Fight;

    /// <summary>The opponent's score on this mode's board.</summary>
    protected abstract int OpponentScore(DataArenaOpponent r);

    /// <summary>Shows the two guilds (player text shown as written) and plays the versus intro.</summary>
    public void Show(DataArenaOpponent? r)
    {
        var d = User.data;
        if (r != null)
        {
            Set(txt_oppo, StringEx.Literal(r.name));
            Set(txt_oppo_slogan, Quoted(r.slogan));
            Set(txt_oppo_score, StringEx.FormatSafe("{0:n0}", OpponentScore(r)));
            emblem_oppo?.Renew(r.emblem);
        }
        Set(txt_me, StringEx.Literal(d.name));
        Set(txt_my_slogan, Quoted(d.slogan));
        Set(txt_me_score, StringEx.FormatSafe("{0:n0}", Fight?.shownScore ?? 0));
        emblem_me?.Renew(d.emblem ?? "");
        Open(0);
        StartSequence(Co_Transit());
    }

    static string Quoted(string? slogan) => slogan.IsFilled() ? "\u201c" + StringEx.Literal(slogan) + "\u201d" : "";

    static void Set(Label? l, string text)
    {
        if (l != null) l.Text = text;
    }

    /// <summary>The dim and the banners sliding in from both sides; four seconds after they start they leave again.</summary>
    IEnumerator<Wait> Co_Transit()
    {
        dim?.SetActive(true);
        Place(OffScreen);
        yield return Wait.Game(1);
        oppo?.MoveXTo(0, 0.7f);
        me?.MoveXTo(0, 0.7f);
        yield return Wait.Game(4);
        dim?.SetActive(false);
        oppo?.KillTweens();
        me?.KillTweens();
        Place(OffScreen);
    }

    void Place(float x)
    {
        if (oppo != null) oppo.Position = new Vector3(-x, oppo.Position.Y, 0);
        if (me != null) me.Position = new Vector3(x, me.Position.Y, 0);
    }

    /// <summary>The seconds left.</summary>
    public void ShowTime(int seconds) => Set(txt_time, StringEx.FormatSafe("{0}s", seconds));

    /// <summary>The life bar: the player's share of the hit points on the field, 0 to 1.</summary>
    public void SetLife(float share)
    {
        if (slider_life != null) slider_life.Value = share;
    }

    /// <summary>The end panel with the result word, counting down to the return.</summary>
    public void ShowEnd(string result)
    {
        Set(txt_back, result);
        oppo?.KillTweens();
        me?.KillTweens();
        Place(OffScreen);
        ShowEnd();
    }
}
