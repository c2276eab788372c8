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
        var icon = Kit.Well("icon", Kit.Picture("img_icon").Fill(U(1))).Left(U(1)).Sized(U(14), U(14));
        icon.Pivot = new(0, 0.5f);
        var words = Kit.Box("words",
            Kit.Label("txt_title", "", TextBody, TextAlignment.TopLeft, bold: true).With<Label>(l => l.RichText = true).TopBar(U(8)),
            Kit.Label("txt_desc", "", TextSmall, TextAlignment.TopLeft, ParchmentDim).With<Label>(l => l.Wrap = true).Bottom(0).Sized(U(40), U(7)))
            .Left(U(16)).Sized(U(40), U(15));
        words.Pivot = new(0, 0.5f);
        words.Find("txt_desc")!.Pivot = new(0.5f, 0);
        var price = Kit.Button("btn_buy", "", null, ButtonStyle.Primary, "txt_price").Right(U(1)).Sized(U(20), U(8));
        price.Pivot = new(1, 0.5f);
        var priceText = price.Find("txt_price")!;
        priceText.Get<Label>()!.RichText = true;
        priceText.Stretch(0);
        priceText.Size = new(-U(6), -U(1));
        priceText.Position2 = new(U(2.5f), 0);
        var priceIcon = Kit.Picture("img_price").Left(U(1)).Sized(U(4), U(4));
        priceIcon.Pivot = new(0, 0.5f);
        price.AddChild(priceIcon);
        var limit = Kit.Label("txt_limit", "", TextSmall, TextAlignment.Right, Amber, bold: true).TopRight(U(1), U(1)).Sized(U(20), U(4));
        limit.Pivot = new(1, 1);
        var card = Kit.Panel("item_iap", icon, words, price, limit).Sized(U(82), U(17));
        card.Get<Image>()!.Color = SlateLight;
        card.Add<LayoutItem>().PreferredHeight = U(17);
        card.Add<UIItemIAP>();
        return card;
    }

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
