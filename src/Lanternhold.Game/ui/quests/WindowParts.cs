using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using static Lanternhold.Game.Toolkit.Ui.Theme;
using Kit = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>Pieces the guild's research, quest, attendance and repayment windows share.</summary>
static class WindowParts
{
    /// <summary>A dark well behind a row or a view, with an edge.</summary>
    public static Node Card(string name, params Node[] children)
    {
        var card = Kit.Well(name, children);
        var img = card.Get<Image>()!;
        img.Color = SlateLight;
        img.BorderColor = SlateEdge;
        img.BorderWidth = Border / 1.5f;
        return card;
    }

    /// <summary>A horizontal progress bar: a night track and an amber fill named "fill" whose amount code sets.</summary>
    public static Node Bar(string name, float width, float height)
    {
        var fill = new Node("fill").Fill(2);
        var fillImage = fill.Add<Image>();
        fillImage.Color = Amber;
        fillImage.CornerRadius = CornerSmall / 2;
        fillImage.FillMethod = Engine.Drawing.FillMethod.Horizontal;
        var bar = Kit.Box(name, fill).Sized(width, height);
        var track = bar.Add<Image>();
        track.Color = Night;
        track.CornerRadius = CornerSmall / 2;
        return bar;
    }

    /// <summary>A small label, left-aligned, in the dim parchment (secondary lines).</summary>
    public static Node Note(string name, string term = "", TextAlignment align = TextAlignment.Left) =>
        Kit.Label(name, term, TextSmall, align, ParchmentDim);

    /// <summary>The text under a list that tells the player the list has nothing to show.</summary>
    public static Node Empty(string name, string term) =>
        Kit.Label(name, term, TextBody, TextAlignment.Center, ParchmentDim).With<Label>(l => l.Wrap = true);

    /// <summary>One line that shrinks to fit rather than wrap.</summary>
    public static Node OneLine(this Node n) => n.With<Label>(l => l.Wrap = false);

    /// <summary>Rich text on: the texts that carry colour tags.</summary>
    public static Node Rich(this Node n) => n.With<Label>(l => l.RichText = true);
}
