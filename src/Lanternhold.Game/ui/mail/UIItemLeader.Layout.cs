/*
 * Builds one leaderboard row and finds its parts again when it is first filled. PanelLeaderboards
 * builds a fixed number of these up front, and the row's Init calls Bind before writing rank,
 * name, score, slogan and emblem into them.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class UIItemLeader
{
    /// <summary>A leaderboard row: rank, emblem, name over slogan, score; the whole row is its button.</summary>
    [Template("Prefabs/UI/item_leader")]
    public static Node Build()
    {
        var emblem = GuildEmblem.MakeBlank("emblem", U(8));
        var words = Kit.Column("words", 0,
            Kit.Label("txt_name", "", TextBody, TextAlignment.Left, bold: true).With<Label>(OneLine).Sized(U(33), U(4)),
            Kit.Label("txt_message", "", TextSmall, TextAlignment.Left, ParchmentDim).With<Label>(OneLine).Sized(U(33), U(3))).Sized(U(33), U(8));
        // The columns take 6 + 8 + 33 + 22 units and three gaps of 1, so 72 of the row's 78.
        var row = Kit.Panel("item_leader",
            Kit.Row("line", U(1),
                Kit.Label("txt_rank", "", TextTitle, color: Amber, bold: true).Sized(U(6), U(8)),
                emblem, words,
                Kit.Label("txt_score", "", TextBody, TextAlignment.Right, Amber, bold: true).With<Label>(l => l.Wrap = false).Sized(U(22), U(8))).Fill()).Sized(U(78), U(10));
        row.Get<Image>()!.Color = SlateLight;
        row.Add<LayoutItem>().PreferredHeight = U(10);
        row.Add<Button>();
        row.Add<UIItemLeader>();
        return row;
    }

    // Player text keeps to its line, shrinks a little, and past that is cut at the score's edge.
    static void OneLine(Label l)
    {
        l.Wrap = false;
        // A label of size 20 may shrink to 16 before it is clipped.
        l.MinSize = l.FontSize * 0.8f;
        l.Overflow = TextOverflow.Clip;
    }

    bool bound;

    /// <summary>
    /// Runs at every Init but works only once, since a second click handler would open the member
    /// list twice for one tap. A part that is not found stays null, and Init skips it.
    /// </summary>
    void Bind()
    {
        if (bound) return;
        bound = true;
        txt_rank ??= Node.Find("line/txt_rank")?.Get<Label>();
        txt_name ??= Node.Find("line/words/txt_name")?.Get<Label>();
        txt_message ??= Node.Find("line/words/txt_message")?.Get<Label>();
        txt_score ??= Node.Find("line/txt_score")?.Get<Label>();
        emblem ??= Node.Find("line/emblem")?.Get<GuildEmblem>();
        Node.Get<Button>()?.OnClick.Add(ShowMembers);
    }
}
