using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>
/// A recruit's card in the reveal: portrait, name, stars (lit and counted, so they read without colour), retention
/// bonuses and the potentials' polygon; frame and grade ribbon take the star tier's colour. A tap opens the member window.
/// </summary>
public sealed class MemberSlot : Component
{
    public DataMember? data;
    public Image? img_icon, img_frame, img_grade;
    public StatsPolygon? polygon;
    public Label? txt_buff, txt_name, txt_stars;
    /// <summary>The five star pictures, lit up to the member's stars.</summary>
    public readonly Image?[] stars = new Image?[5];

    /// <summary>The rarity colour's index for a number of stars: 1 star 0, 2 or 3 stars 1, 4 stars 2, 5 stars 3.</summary>
    /// <summary>Shown while a member's portrait is missing.</summary>
    public const string NoPortrait = "Icons/icon_recruit";

    public static int TierOf(int stars) => stars >= 5 ? 3 : stars == 4 ? 2 : stars >= 2 ? 1 : 0;

    public void Init(DataMember d)
    {
        data = d;
        if (img_icon != null) img_icon.Sprite = d.GetIcon() ?? Ambient.Director?.Sprites.Get(NoPortrait);
        if (txt_buff != null) txt_buff.Text = d.GetBuffsString().TrimEnd('\n');
        if (txt_name != null) txt_name.Text = StringEx.Literal(d.FullName);
        polygon?.Init(d);
        var n = d.GetStars();
        var colour = ColorPreset.rare[TierOf(n)];
        if (img_frame != null) img_frame.BorderColor = colour.WithAlpha(1);
        if (img_grade != null) img_grade.Color = colour;
        for (var i = 0; i < stars.Length; i++)
            if (stars[i] is { } star) star.Color = i < n ? Theme.StarOn : Theme.StarOff.WithAlpha(0.6f);
        if (txt_stars != null) txt_stars.Text = "{0}성".LocalizeFormat(n.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Lifts the member window in front of the reveal and opens it on this member.</summary>
    public void Show()
    {
        if (data == null || Ambient.Find<PanelMember>() is not { } window) return;
        if (Um.inst is { } um) window.Node.SetParent(um.Node);
        window.Show(data);
    }

    // A candidate hired or sent away from the member window leaves the reveal.
    protected override void OnUpdate()
    {
        if (data != null && data.hiredAt != 0 && Node.Parent is { ActiveSelf: true } slot) slot.SetActive(false);
    }
}
