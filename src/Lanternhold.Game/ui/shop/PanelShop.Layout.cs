using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

public sealed partial class PanelShop
{
    /// <summary>The sub-tabs: their terms and the keeper who talks on each.</summary>
    static readonly (string Term, string Keeper, string Bubble)[] sections =
        [("장비", "Illust/icon_smith", "blah_equipment"), ("재화", "Illust/icon_cat", "blah_shop"), ("패키지", "Illust/icon_priest", "blah_package")];

    /// <summary>The shop: three sub-tabs, each with its keeper's bubble and list of cards; the odds under the equipment.</summary>
    [MainWindow(MainWindowAttribute.Panel)]
    public static Node Build()
    {
        var menus = Kit.Row("menus", U(1), [.. sections.Select((s, i) => Kit.Button("tab_" + i, s.Term, null).Sized(U(26), U(8)))]).TopBar(U(8));
        var keepers = sections.Select(s =>
        {
            var face = Kit.Picture("face", s.Keeper).Left(U(1)).Sized(U(12), U(12));
            face.Pivot = new(0, 0.5f);
            var bubble = Kit.Well("bubble", Kit.Label("txt", "", TextSmall, TextAlignment.Left).With<Label>(l => l.Wrap = true).Fill(U(1))).Right(U(1)).Sized(U(66), U(11));
            bubble.Pivot = new(1, 0.5f);
            var keeper = Kit.Box(s.Bubble, face, bubble).TopBar(U(13));
            keeper.Position2 = new(0, -U(9));
            return keeper;
        }).ToArray();
        var scrolls = Enumerable.Range(0, 3).Select(i =>
        {
            var scroll = Kit.Scroll("scroll_" + i, out _).Fill();
            scroll.AnchorMax = new(1, 1);
            scroll.Size = new(0, i == 0 ? -U(45) : -U(23));
            scroll.Position2 = new(0, i == 0 ? -U(11) - U(0) : -U(11));
            scroll.Pivot = new(0.5f, 0.5f);
            return scroll;
        }).ToArray();
        scrolls[0].Position2 = new(0, -U(0));
        // The odds close the equipment list; the shop moves them under the cards it builds.
        var odds = Kit.Well("odds", Kit.Label("txt_chanceGacha", "", TextSmall, TextAlignment.TopLeft, ParchmentDim)
            .With<Label>(l => l.Wrap = true).Fill(U(1.5f))).Sized(U(82), U(30));
        odds.Add<LayoutItem>().PreferredHeight = U(30);
        scrolls[0].Find("Viewport/Content")!.AddChild(odds);
        // Between the bars, which are drawn over the panels: at full height the tabs and the keeper sat under the top bar.
        var root = Kit.Panel("PanelShop", [menus, .. keepers, .. scrolls]).Inset(U(1), Um.HeadHeight, U(1), Um.MenuHeight);
        root.Get<Image>()!.Color = Night.WithAlpha(0.94f);
        root.Add<PanelShop>();
        root.Add<ShopSwipe>();
        // Hidden until the bottom menu's shop tab shows it, like every panel of the main screen.
        root.SetActive(false);
        return root;
    }

    bool bound;
    Node? odds;

    // The panel may be built hidden, so its parts are found on first use.
    void Bind()
    {
        if (bound) return;
        bound = true;
        tr_scrolls = [.. Enumerable.Range(0, 3).Select(i => Node.Find("scroll_" + i)!)];
        foreach (var s in tr_scrolls)
        {
            // Between the keeper's bubble and the odds (or the bottom edge).
            var top = U(22);
            var bottom = U(1);
            s.AnchorMin = new(0, 0);
            s.AnchorMax = new(1, 1);
            s.Size = new(-U(2), -(top + bottom));
            s.Position2 = new(0, (bottom - top) / 2);
        }
        odds = Node.Find("scroll_0/Viewport/Content/odds");
        txt_chanceGacha = odds?.Find("txt_chanceGacha")?.Get<Label>();
        Label Bubble(string name) => Node.Find(name + "/bubble/txt")!.Get<Label>()!;
        (blah_equipment, blah_shop, blah_package) = (Bubble("blah_equipment"), Bubble("blah_shop"), Bubble("blah_package"));
        tabs = Node.Add<UITabs>();
        tabs.tabs =
        [
            new UITab { objects = [tr_scrolls[0], Node.Find("blah_equipment")!] },
            new UITab { objects = [tr_scrolls[1], Node.Find("blah_shop")!] },
            new UITab { objects = [tr_scrolls[2], Node.Find("blah_package")!] },
        ];
        for (var i = 0; i < 3; i++)
        {
            var order = i;
            Node.Find("menus/tab_" + i)?.Get<Button>()?.OnClick.Add(() => Tab(order));
        }
    }
}
