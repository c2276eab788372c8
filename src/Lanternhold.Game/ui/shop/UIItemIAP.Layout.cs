/*
 * Builds the product card as a node tree and connects that tree to the fields the rest of the
 * class fills. Build runs for the template and sets no fields; Bind, called at the start of Init,
 * looks the nodes up by path and attaches Click. The two must agree on names and nesting: a
 * renamed node leaves its field null, and the null checks in Init then skip it without an error.
 */
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class UIItemIAP
{
    public Image? img_icon, img_price;
    public Label? txt_title, txt_limit, txt_price, txt_desc;

    /// <summary>A product card: the picture, the name over its description, the limit label, the price button.</summary>
    [Template("Prefabs/UI/item_iap")]
    public static Node Build()
    {
        var icon = Kit.Well("icon", Kit.Picture("img_icon").Fill(U(1))).Left(U(1)).Sized(U(14), U(18));
        icon.Pivot = new(0, 0.5f);
        // Name over description, each as tall as its text: three lines of name for currencies, four of contents for packages.
        var words = Kit.Column("words", 0,
            Kit.Label("txt_title", "", TextBody, TextAlignment.TopLeft, bold: true),
            Kit.Label("txt_desc", "", TextSmall, TextAlignment.TopLeft, ParchmentDim)).Left(U(16)).Sized(U(40), U(20));
        words.Pivot = new(0, 0.5f);
        var column = words.Get<Column>()!;
        column.ChildAlignment = Alignment.UpperLeft;
        column.ControlChildWidth = column.ExpandChildWidth = column.ControlChildHeight = true;
        var price = Kit.Button("btn_buy", "", null, ButtonStyle.Primary, "txt_price").Right(U(1)).Sized(U(20), U(8));
        price.Position2 = new(price.Position2.X, U(2));
        price.Pivot = new(1, 0.5f);
        var priceText = price.Find("txt_price")!;
        // Co_Sec writes the free price with bold and colour tags, which need rich text to be drawn
        // as styles.
        priceText.Get<Label>()!.RichText = true;
        priceText.Stretch(0);
        // Narrower by U(6) and moved right by U(2.5), the text leaves the left of the button to
        // the price icon.
        priceText.Size = new(-U(6), -U(1));
        priceText.Position2 = new(U(2.5f), 0);
        var priceIcon = Kit.Picture("img_price").Left(U(1)).Sized(U(4), U(4));
        priceIcon.Pivot = new(0, 0.5f);
        price.AddChild(priceIcon);
        var limit = Kit.Label("txt_limit", "", TextSmall, TextAlignment.Right, Amber, bold: true).With<Label>(l => l.Wrap = false)
            .Right(U(1)).Sized(U(26), U(4));
        limit.Pivot = new(1, 0.5f);
        // The button, U(8) tall around U(2), reaches down to -U(2); this label, U(4) tall around
        // -U(5), reaches up to -U(3), which leaves one unit between them.
        limit.Position2 = new(limit.Position2.X, -U(5));
        // Across the 82 units the icon takes 1 to 15, the words 16 to 56 and the button 61 to 81.
        var card = Kit.Panel("item_iap", icon, words, price, limit).Sized(U(82), U(22));
        card.Get<Image>()!.Color = SlateLight;
        card.Add<LayoutItem>().PreferredHeight = U(22);
        card.Add<UIItemIAP>();
        return card;
    }

    /// <summary>
    /// Init may run again on the same card; without this flag a second Click handler would be added
    /// and one press would be handled twice.
    /// </summary>
    bool bound;

    void Bind()
    {
        if (bound) return;
        bound = true;
        img_icon = Node.Find("icon/img_icon")?.Get<Image>();
        txt_title = Node.Find("words/txt_title")?.Get<Label>();
        txt_desc = Node.Find("words/txt_desc")?.Get<Label>();
        txt_limit = Node.Find("txt_limit")?.Get<Label>();
        img_price = Node.Find("btn_buy/img_price")?.Get<Image>();
        txt_price = Node.Find("btn_buy/txt_price")?.Get<Label>();
        Node.Find("btn_buy")?.Get<Button>()?.OnClick.Add(Click);
    }
}
