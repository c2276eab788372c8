using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>One slot of the reveal: an item widget or a member card, with a caption and its effect.</summary>
public sealed class UIGatchaItem : Component
{
    public UiItemItem? item;
    public MemberSlot? member;
    /// <summary>Where the slot's sparks burst.</summary>
    public Node? fx;
    public Image? flash;
    /// <summary>What the item widget holds, in words: the item's name or the reward and its amount.</summary>
    public Label? txt_caption;
    /// <summary>The amount, or an item's level and rareness, under the caption.</summary>
    public Label? txt_detail;
    /// <summary>The item widget's card, shown with the widget.</summary>
    public Node? itemCard;
    /// <summary>The picture of what the item widget holds, drawn under it.</summary>
    public Image? img_face;

    /// <summary>The rarity of what the slot shows, 0 to 3: an item's rareness, a member's star tier, 0 for a currency.</summary>
    public int Tier { get; private set; }

    /// <summary>The item shown, or null for a currency or a member.</summary>
    public DataItem? Item { get; private set; }

    /// <summary>A currency or reward by its type word.</summary>
    public void Init(string type, int count)
    {
        ShowItem();
        Item = null;
        item?.Init(type, count);
        Tier = 0;
        Face(Util_UI.GetIcon(type));
        var amount = type == "buff" ? TimeSpan.FromSeconds(count).ToFormattedString() : "x" + count.ToString("n0", CultureInfo.InvariantCulture);
        Caption(RewardName(type), amount);
    }

    /// <summary>An item, clicked through <paramref name="cb"/> when given.</summary>
    public void Init(DataItem d, Action? cb)
    {
        ShowItem();
        Item = d;
        item?.Init(d, cb, null);
        Tier = Math.Clamp(d.rare, 0, ColorPreset.rare.Length - 1);
        Face(d.Meta.SpritePath is { } path ? Ambient.Director?.Sprites.Get(path) : null);
        Caption(d.key.Localize(), "Lv." + d.Meta.lv.ToString(CultureInfo.InvariantCulture) + " · " + RarenessName(Tier));
    }

    /// <summary>A member card.</summary>
    public void Init(DataMember m)
    {
        itemCard?.SetActive(false);
        Item = null;
        member?.Node.SetActive(true);
        member?.Init(m);
        Tier = MemberSlot.TierOf(m.GetStars());
    }

    void Face(Engine.Drawing.Sprite? sprite)
    {
        if (img_face != null)
        {
            img_face.Sprite = sprite;
            // Without a picture an image draws a plain panel; the well behind shows instead.
            img_face.Node.SetActive(sprite != null);
        }
        if (itemCard?.Get<Image>() is { } card)
        {
            card.BorderColor = ColorPreset.rare[Tier].WithAlpha(1);
            card.BorderWidth = Tier == 0 ? 0 : 4;
        }
    }

    void ShowItem()
    {
        itemCard?.SetActive(true);
        member?.Node.SetActive(false);
    }

    void Caption(string name, string detail)
    {
        if (txt_caption != null) txt_caption.Text = name;
        if (txt_detail != null) txt_detail.Text = detail;
    }

    /// <summary>The word for an item's rareness, so that it reads without the frame's colour.</summary>
    public static string RarenessName(int rare) => (rare switch { 0 => "일반", 1 => "매직", 2 => "레어", _ => "유니크" }).Localize();

    /// <summary>The name of a reward's type word ("gold", "soul", ...).</summary>
    public static string RewardName(string type) => type switch
    {
        "dia" => "다이아".Localize(),
        "gold" => "골드".Localize(),
        "soul" => "소울스톤".Localize(),
        "buff" => "버프".Localize(),
        "exp" => "길드 경험치".Localize(),
        "rbox" => "랜덤박스".Localize(),
        _ => type,
    };
}
