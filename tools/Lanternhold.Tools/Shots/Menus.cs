/*
 * Opens three shared pop-ups over the plain stage, each with sample content made on the spot. The
 * menu is opened by clicking a button, while the list and the rating are shown by direct calls.
 * Where a click follows, a step runs first.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Tools.Shots.Overlays;

namespace Lanternhold.Tools.Shots;

/// <summary>The pointer menu, the scroll list and the rating pop-up, each opened in a fresh game.</summary>
static class Menus
{
    [Shot("little_menu")]
    static void LittleMenu(HeadlessHost host)
    {
        var canvas = Stage(host);
        var opener = Ui.Button("btn_language", "", null).At(160, -200);
        canvas.AddChild(opener);
        // The button names the running language in that language's own script; anything but Korean
        // or Japanese reads as English.
        opener.Find("Text")!.Get<Label>()!.Text = LocalizationMng.inst!.Language switch
        {
            Language.Korean => "한국어",
            Language.Japanese => "日本語",
            _ => "English",
        };
        // The menu is shown from the click handler, so it opens in answer to a pointer click. Its
        // entries do nothing, and picking one would leave the language as it is.
        opener.Get<Button>()!.OnClick.Add(() => Common_LittleMenu.inst.Show(new Dictionary<string, Action>
        {
            ["한국어"] = () => { },
            ["English"] = () => { },
            ["日本語"] = () => { },
        }));
        host.Step();
        host.Click(opener);
    }

    [Shot("scroll_list")]
    static void ScrollList(HeadlessHost host)
    {
        Stage(host);
        string[] names = ["Aldric", "Bryn", "Corwin", "Dalia", "Eirik", "Fenna", "Garrick", "Hilde", "Ivo", "Junia", "Kestrel"];
        var rows = new List<Node>();
        // Eleven rows with ranks from 1 and levels falling by 4, from 60 down to 60 - 10 * 4 = 20.
        // The names go through StringEx.Literal, unlike the title, which Say picks by language.
        for (var i = 0; i < names.Length; i++)
        {
            var row = Ui.Row("member", Theme.U(2),
                Ui.Label("rank", "", Theme.TextBody, color: Theme.Amber, bold: true).Sized(Theme.U(6), Theme.U(6)),
                Ui.Label("name", "", Theme.TextBody, Engine.Drawing.Text.TextAlignment.Left).Sized(Theme.U(40), Theme.U(6)),
                Ui.Label("level", "", Theme.TextSmall, color: Theme.ParchmentDim).Sized(Theme.U(14), Theme.U(6))).Sized(Theme.U(70), Theme.U(8));
            row.Find("rank")!.Get<Label>()!.Text = (i + 1).ToString();
            row.Find("name")!.Get<Label>()!.Text = StringEx.Literal(names[i]);
            row.Find("level")!.Get<Label>()!.Text = "Lv." + (60 - i * 4);
            rows.Add(row);
        }
        Common_ScrollView.inst.Show(Say("길드원", "Guild members", "ギルドメンバー"), rows, true);
    }

    [Shot("star_rating")]
    static void StarRating(HeadlessHost host)
    {
        Stage(host);
        Common_StarRating.Show();
        host.Step();
        // The call that shows the pop-up hands nothing back, so the star is looked up by name
        // anywhere under the canvas.
        host.Click(host.Director.Scene.Find("Canvas")!.FindDeep("star4")!);
    }
}
