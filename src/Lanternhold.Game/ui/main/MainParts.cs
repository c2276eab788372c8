using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>Pieces shared by the main screen's panels: filled bars, currency pills and labelled shortcut buttons.</summary>
static class MainParts
{
    /// <summary>A bar on a well: the child "fill" is a filled panel of <paramref name="color"/>, from the left.</summary>
    public static Node Bar(string name, Color color, float width, float height)
    {
        var fill = Box("fill").Fill(2);
        var img = fill.Add<Image>();
        img.Color = color;
        img.CornerRadius = Math.Max(0, height / 2 - 2);
        img.FillMethod = FillMethod.Horizontal;
        img.FillAmount = 0;
        img.RaycastTarget = false;
        var bar = Well(name, fill).Sized(width, height);
        bar.Get<Image>()!.CornerRadius = height / 2;
        bar.Get<Image>()!.RaycastTarget = false;
        return bar;
    }

    /// <summary>A rounded well with an icon at its left and a left-aligned number named <paramref name="text"/>.</summary>
    public static Node Pill(string name, string icon, string text, float width, float height = 6 * Theme.Unit)
    {
        var pill = Well(name,
            Picture("img", icon).Sized(height - Theme.U(1), height - Theme.U(1)).Left(Theme.U(0.5f)),
            Number(text, width - height - Theme.U(1.5f), height).Right(Theme.U(1)));
        pill.Sized(width, height);
        pill.Get<Image>()!.CornerRadius = height / 2;
        return pill;
    }

    /// <summary>A one-line number text, left-aligned, that shrinks rather than wraps.</summary>
    public static Node Number(string name, float width, float height, float size = Theme.TextBody)
    {
        var n = Label(name, "", size, TextAlignment.Left, bold: true).Sized(width, height);
        n.Get<Label>()!.Wrap = false;
        // A late guild's twelve-digit gold still fits its pill: the figure may shrink below the smallest text size.
        n.Get<Label>()!.MinSize = Theme.TextSmall * 0.75f;
        return n;
    }

    /// <summary>A round shortcut: an icon on a slate disc with its name underneath, and an alarm dot when asked.</summary>
    public static Node Shortcut(string name, string icon, string term, Action onClick, string? dot = null)
    {
        var size = Theme.U(9);
        var disc = IconButton(name, "", onClick, size);
        var img = disc.Get<Image>()!;
        img.Sprite = null;
        img.Color = Theme.Slate.WithAlpha(0.92f);
        img.CornerRadius = size / 2;
        img.BorderColor = Theme.SlateEdge;
        img.BorderWidth = Theme.Border;
        disc.AddChild(Picture("icon", icon).Sized(size - Theme.U(3), size - Theme.U(3)));
        var caption = Label("txt", term, Theme.TextSmall, bold: true).Sized(Theme.U(11.5f), Theme.U(3.5f)).Bottom(-Theme.U(3.5f));
        caption.Get<Label>()!.Wrap = false;
        // The right-hand column sits at the screen's edge: a long caption shrinks rather than run off it.
        caption.Get<Label>()!.ShrinkToFit = true;
        caption.Get<Label>()!.MinSize = 14;
        caption.Get<Label>()!.Effect = TextEffect.Outline;
        caption.Get<Label>()!.EffectColor = Theme.Night;
        disc.AddChild(caption);
        if (dot != null) disc.AddChild(Picture(dot, "Icons/alarm_dot").Sized(Theme.U(2.5f), Theme.U(2.5f)).TopRight(-Theme.U(0.25f), -Theme.U(0.25f)));
        return disc;
    }
}
