/*
 * Builds the node tree of the entry pop-up for a concrete PanelAskVersus and ties it to the
 * component that drives it. The pieces are made first and put into one window; then the component
 * is added to the root and given the labels, buttons and rows it updates later. Upper pieces are
 * placed from the title strip down and the bottom row from the lower corners up, so the window's
 * height has to fit both.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using static Lanternhold.Game.Ui.WindowParts;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Modes;

public abstract partial class PanelAskVersus
{
    public const string ScoreTerm = "나의 점수", ChanceTerm = "도전 기회", GoTerm = "입장", ChargeTerm = "충전", LeadersTerm = "명예의 전당";

    /// <summary>How many leading guilds the pop-up lists.</summary>
    public const int LeaderRows = 5;

    const float Width = 688, RowHeight = 80, Strip = Toolkit.PromptParts.StripHeight;

    /// <summary>
    /// The entry pop-up's tree: what the mode is, the player's score, the leading guilds, then the chances with the
    /// refill and the start button.
    /// </summary>
    protected static Node BuildAsk<T>(string name, string titleTerm, string aboutTerm, string picture) where T : PanelAskVersus, new()
    {
        // The button callbacks capture this variable rather than its value, so they can be made
        // before the component exists. It has to be set before the first click.
        T? w = null;
        void Close() => w!.ESC();
        var art = Kit.Picture("img_mode", picture).Sized(U(12), U(12)).TopLeft(U(3), Strip + U(2));
        var about = Note("txt_about", aboutTerm).With<Label>(l => l.Wrap = true).Sized(Width - U(20), U(8)).TopLeft(U(17), Strip + U(2));
        var scoreTitle = Note("txt_scoreTitle", ScoreTerm).Sized(U(30), U(4)).TopLeft(U(17), Strip + U(10));
        var score = Kit.Label("txt_myScore", "", TextTitle, TextAlignment.Right, Amber, bold: true).Sized(U(30), U(5))
            .TopRight(U(3), Strip + U(9));

        var leadersTitle = Kit.Label("txt_leaders", LeadersTerm, TextBody, TextAlignment.Left, bold: true).Sized(Width - U(6), U(5))
            .Top(Strip + U(17));
        var rows = Kit.Column("leaders_contents", U(1));
        // OnCreate hides these rows and collects their UIItemLeader components; Show then fills as
        // many as the board has guilds, up to this count.
        for (var i = 0; i < LeaderRows; i++) rows.AddChild(UIItemLeader.Build());
        // Five rows of 80 make 400, the four gaps add U(1) each, and the last U(2) covers the U(1)
        // margin above and below the column.
        var list = Kit.Well("leaders", rows.Fill(U(1))).Sized(Width - U(6), LeaderRows * RowHeight + (LeaderRows - 1) * U(1) + U(2))
            .Top(Strip + U(23));

        var chanceTitle = Note("txt_chanceTitle", ChanceTerm).Sized(U(20), U(4)).BottomLeftOf(U(3), U(12));
        var chance = Kit.Label("txt_chance", "", TextBody, TextAlignment.Left, bold: true).Sized(U(24), U(5)).BottomLeftOf(U(3), U(6));
        // RefreshChance shows this button only at zero chances, when the label beside it changes
        // to the waiting time.
        var charge = Kit.Button("btn_charge", ChargeTerm, () => w!.Charge()).Sized(U(20), ButtonHeight).BottomRightOf(U(29), U(3));
        // The glow is U(4) wider and U(3) taller than the start button and enters the box before
        // it, so its rim can show around the button. RefreshChance hides it when no chance is
        // left.
        var glow = Kit.Box("fx_go").Sized(U(28), ButtonHeight + U(3));
        glow.Add<Image>();
        glow.Get<Image>()!.Color = Amber.WithAlpha(0.45f);
        glow.Get<Image>()!.CornerRadius = Corner;
        var go = Kit.Button("btn_go", GoTerm, () => w!.Try(), ButtonStyle.Primary).Sized(U(24), ButtonHeight);
        var goBox = Kit.Box("go", glow, go).Sized(U(28), ButtonHeight + U(3)).BottomRightOf(U(2), U(2.5f));

        // Repeats the list's top and height, then adds U(17) for the bottom row, whose highest
        // piece, the chance title, reaches U(12) + U(4) = U(16). A change to the list's size must
        // be made here too.
        var height = Strip + U(23) + LeaderRows * RowHeight + (LeaderRows - 1) * U(1) + U(2) + U(17);
        var root = Window(name, titleTerm, Width, height, Close, art, about, scoreTitle, score, leadersTitle, list, chanceTitle, chance, charge, goBox);
        w = root.Add<T>();
        w.txt_myScore = score.Get<Label>();
        w.txt_chance = chance.Get<Label>();
        w.btn_go = go.Get<Button>();
        w.btn_charge = charge.Get<Button>();
        w.fx_go = glow;
        w.leaders_contents = rows;
        root.SetActive(false);
        return root;
    }
}

static class AskPlace
{
    /// <summary>
    /// Offsets count from the parent's lower left corner, x to the right and y upwards.
    /// </summary>
    public static Node BottomLeftOf(this Node n, float x, float y)
    {
        n.Anchor(new System.Numerics.Vector2(0, 0));
        n.Position2 = new(x, y);
        return n;
    }

    public static Node BottomRightOf(this Node n, float x, float y)
    {
        // x is negated so that a positive offset moves inwards from the right edge: (U(29), U(3))
        // becomes (-U(29), U(3)).
        n.Anchor(new System.Numerics.Vector2(1, 0));
        n.Position2 = new(-x, y);
        return n;
    }
}
