using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using static Lanternhold.Game.Ui.WindowParts;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelPlaces
{
    const float Width = 680, Height = 1180, CardWidth = Width - 48, CardHeight = 150, ThumbWidth = 216;

    /// <summary>The place's name and its line under the name, for place <paramref name="k"/>.</summary>
    public static string NameTerm(int k) => "town_" + k;
    public static string DescTerm(int k) => "town_desc_" + k;

    /// <summary>
    /// The town window: the visit chances with the refill button beside them, the five places as cards with a glimpse
    /// of each, and the button that lets the guild wander wherever its feet go.
    /// </summary>
    [MainWindow(MainWindowAttribute.Window)]
    public static Node Build()
    {
        PanelPlaces? w = null;
        var top = PromptParts.StripHeight + U(2);
        var stamina = Kit.Label("txt_stamina", size: TextTitle, align: TextAlignment.Left, color: Amber, bold: true).Sized(U(48), U(6)).OneLine();
        var charge = OfficeUi.PricedButton("btn_charge", "모두 회복", "Icons/icon_dia",
            ChargePrice.ToString(CultureInfo.InvariantCulture), () => w!.Charge(), ButtonStyle.Primary, U(24), U(13)).Right(U(1));
        var visits = Card("visits",
            Note("txt_visits", "방문 기회").Sized(U(30), U(4)).TopLeft(U(3), U(2)),
            stamina.TopLeft(U(3), U(6)),
            charge
        ).Sized(CardWidth, U(15)).Top(top);

        var places = new Node[TownEvent.Places];
        for (var k = 0; k < TownEvent.Places; k++)
        {
            var at = k;
            places[k] = PlaceCard(k, () => w!.Visit(at)).Top(top + U(17) + k * (CardHeight + U(1.5f)));
        }
        var wander = Kit.Button("btn_wander", "발길 닿는 대로", () => w!.Visit(), ButtonStyle.Primary).Sized(U(40), ButtonHeight).Bottom(U(2.5f));
        var root = WindowFrame.Build("PanelPlaces", "마을 구경", Width, Height, () => w!.ESC(), [visits, .. places, wander]);

        w = root.Add<PanelPlaces>();
        w.txt_stamina = stamina.Get<Label>();
        w.btn_charge = charge;
        w.btns_place = [.. places.Select(p => p.Get<Button>()!)];
        w.btn_wander = wander.Get<Button>();
        w.imgs_place = [.. places.Select(p => p.FindDeep("img_place")!.Get<Engine.Widgets.Image>()!)];
        root.SetActive(false);
        return root;
    }

    /// <summary>A place as a button: a window onto its scene at the left, its name and a line about it at the right.</summary>
    static Node PlaceCard(int k, Action visit)
    {
        var scene = Kit.Picture("img_place", TownEvent.BackgroundOf(TownEvent.PlaceOf(k))).Sized(ThumbWidth, ThumbWidth * 1280 / 720f)
            .At(0, -U(6));
        var glimpse = Kit.Box("glimpse", scene).Sized(ThumbWidth, CardHeight - U(2)).Left(U(1));
        glimpse.Add<RectMask>();
        var textLeft = ThumbWidth + U(3);
        var name = Kit.Label("txt_name", NameTerm(k), TextBody, TextAlignment.Left, bold: true)
            .Sized(CardWidth - textLeft - U(2), U(5)).TopLeft(textLeft, U(2)).OneLine();
        var desc = Note("txt_desc", DescTerm(k)).Sized(CardWidth - textLeft - U(2), U(9)).TopLeft(textLeft, U(7.5f))
            .With<Label>(l => l.Wrap = true);
        var card = Card("btn_place_" + k, glimpse, name, desc).Sized(CardWidth, CardHeight).Tappable(visit);
        return card;
    }
}
