/*
 * Builds the node tree of the rating pop-up, which Common_StarRating.Show instantiates through
 * Path. The component goes on the root first, so that the stars and buttons can call its methods,
 * and its stars array is filled here for Starring to recolour.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>The rating pop-up: a slate card with a question, a row of five stars, the amber submit button and a close cross.</summary>
static class StarRatingLayout
{
    public const string Path = "Prefabs/Library/Popup_StarRating";
    /// <summary>
    /// Summit compares the rating with a literal 5 to open the store page, so a change here needs
    /// one there.
    /// </summary>
    public const int Stars = 5;

    [Template(Path)]
    static Node Build()
    {
        var root = Kit.Dim("Popup_StarRating");
        var rating = root.Add<Common_StarRating>();
        var row = Kit.Row("stars", U(1));
        rating.stars = new Image[Stars];
        for (var i = 0; i < Stars; i++)
        {
            // A fresh copy for each pass: the lambda would otherwise share i, which is 5 once the
            // loop ends. The third star has i = 2 and calls Starring(3), lighting indexes 0 to 2.
            var n = i + 1;
            var star = Kit.IconButton("star" + n, "Icons/icon_star", () => rating.Starring(n), U(11));
            rating.stars[i] = star.Get<Image>()!;
            row.AddChild(star);
        }
        var contents = Kit.Column("Contents", U(3),
            Kit.Label("title", "랜턴홀드에서 즐거운 시간 보내고 계신가요?", TextTitle, bold: true).Sized(U(64), U(10)),
            Kit.Label("desc", "별점을 남겨 주시면 길드에 큰 힘이 돼요.", TextSmall, color: ParchmentDim).Sized(U(64), U(8)),
            row.Sized(U(64), U(12)),
            Kit.Button("btn_submit", "평가하기", rating.Summit, ButtonStyle.Primary).Sized(U(32), ButtonHeight)).Fill(U(4));
        var close = Kit.IconButton("btn_esc", "Icons/icon_close", rating.ESC).TopRight(U(1.5f), U(1.5f));
        root.AddChild(Kit.Panel("Image_frame", contents, close).Sized(U(76), U(60)));
        return root;
    }
}
