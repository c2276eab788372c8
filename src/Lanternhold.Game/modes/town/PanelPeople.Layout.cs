/*
 * Builds the townsfolk window: an intro line, a scroll list and one hidden card that serves as the
 * pattern for the list. The component's Init copies that card into the scroll's content, one per
 * key, and lets each SupporterListItem fill itself. OnEnable fills them again at each opening, so
 * people met since then show up.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using static Lanternhold.Game.Ui.WindowParts;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelPeople
{
    const float Width = 680, Height = 1180, CardWidth = Width - 48, CardHeight = 136, Portrait = 104;

    /// <summary>The townsfolk window: a line of who the town holds, then one card per person, from the first met to the last.</summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        PanelPeople? w = null;
        var top = PromptParts.StripHeight + U(1.5f);
        var intro = Note("txt_intro", "마을을 돌아다니다 보면 이런저런 사람을 만납니다.", TextAlignment.Center)
            .Sized(Width - U(6), U(5)).Top(top);
        var scroll = Kit.Scroll("scroll", out var content, U(1));
        // Hung from the bottom edge, 2 units up. With 8 units taken off the height, 6 stay free
        // below top, enough for the 5-unit intro and a gap of 1.
        scroll.Anchor(new(0.5f, 0));
        scroll.Pivot = new(0.5f, 0);
        scroll.Size = new(Width - U(4), Height - top - U(8));
        scroll.Position2 = new(0, U(2));
        // Stays outside the content, since Init matches the content's children to the keys by
        // index.
        var template = Card().Hidden();
        var root = WindowFrame.Build("PanelPeople", "마을 사람들", Width, Height, () => w!.ESC(), intro, scroll, template);

        w = root.Add<PanelPeople>();
        w.contents = content;
        w.card = template;
        // Has to follow the two assignments above, because Init returns at once while contents or
        // card is null.
        w.Init();
        root.SetActive(false);
        return root;
    }

    /// <summary>A person's card: the portrait in a round frame, the name in bold, and what the guild knows of them.</summary>
    static Node Card()
    {
        var illust = Kit.Picture("img_illust").Sized(Portrait, Portrait).Left(U(1.5f));
        var textLeft = Portrait + U(4);
        var name = Kit.Label("txt_name", size: TextBody, align: TextAlignment.Left, bold: true)
            .Sized(CardWidth - textLeft - U(2), U(5)).TopLeft(textLeft, U(1.5f)).OneLine();
        var desc = Note("txt_desc").Sized(CardWidth - textLeft - U(2), U(10)).TopLeft(textLeft, U(6)).With<Label>(l => l.Wrap = true);
        // The class name is needed: the Card method here hides the one imported from WindowParts.
        var card = WindowParts.Card("item_people", illust, name, desc).Sized(CardWidth, CardHeight);
        var item = card.Add<SupporterListItem>();
        item.img_illust = illust.Get<Image>();
        item.txt_name = name.Get<Label>();
        item.txt_desc = desc.Get<Label>();
        return card;
    }
}
