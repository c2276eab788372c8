using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Build = Lanternhold.Game.Toolkit.Ui.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>Small layout pieces the office's screens share: priced buttons, alarm dots, glows and bursts.</summary>
static class OfficeUi
{
    /// <summary>The main screen's bars: the office fills the space between them.</summary>
    public const float TopBar = 168, MenuBar = 120;

    /// <summary>Stretches over the parent with separate insets from its top and bottom edges.</summary>
    public static Node Between(this Node n, float top, float bottom, float side = 0)
    {
        n.Stretch(side);
        n.Size = new Vector2(-2 * side, -(top + bottom));
        n.Position2 = new Vector2(0, (bottom - top) / 2);
        return n;
    }

    /// <summary>
    /// A button with its caption above and its price below (a currency icon and the amount); no price line when
    /// <paramref name="icon"/> is null. The price text is the child "price/Text".
    /// </summary>
    public static Node PricedButton(string name, string term, string? icon, string price, Action onClick,
        ButtonStyle style = ButtonStyle.Secondary, float width = 208, float height = 112)
    {
        var node = Build.Button(name, term, onClick, style).Sized(width, height);
        var text = node.Child("Text")!;
        if (icon == null) return node;
        text.TopBar(height * 0.55f);
        text.Position2 = new Vector2(0, -Theme.U(1));
        text.Size = new Vector2(-Theme.U(2), height * 0.5f);
        var ink = style == ButtonStyle.Primary ? Theme.Ink : Theme.Parchment;
        var amount = Build.Label("Text", "", Theme.TextBody, TextAlignment.Left, ink, bold: true).Sized(width - 72, 40);
        amount.Get<Label>()!.Text = price;
        amount.Get<Label>()!.Wrap = false;
        var row = Build.Row("price", Theme.U(1), Build.Picture("icon", icon).Sized(36, 36), amount).Sized(width - 16, 44)
            .Bottom(Theme.U(1.5f));
        row.Get<Row>()!.ChildAlignment = Alignment.MiddleCenter;
        node.AddChild(row);
        return node;
    }

    /// <summary>A small red dot with a "!" pinned to the top right corner of a button: something waits behind it.</summary>
    public static Node AlarmDot(string name)
    {
        var dot = new Node(name).Sized(32, 32).TopRight(-8, -8);
        var img = dot.Add<Image>();
        img.Color = Theme.Danger;
        img.CornerRadius = 16;
        img.BorderColor = Theme.Parchment;
        img.BorderWidth = 2;
        img.RaycastTarget = false;
        var mark = dot.AddChild(Build.Label("mark", "", Theme.TextSmall, color: Theme.Parchment, bold: true).Fill());
        mark.Get<Label>()!.Text = "!";
        return dot;
    }

    /// <summary>A soft amber halo behind a control, with sparks rising from it while shown.</summary>
    public static Node Glow(string name, float width, float height, Color color)
    {
        var glow = new Node(name).Sized(width + Theme.U(3), height + Theme.U(3));
        var img = glow.Add<Image>();
        img.Color = color.WithAlpha(0.45f);
        img.CornerRadius = Theme.Corner;
        img.Blur = 10;
        img.RaycastTarget = false;
        var sparks = new Node("sparks").Sized(width, height);
        var p = sparks.Add<Particles>();
        p.Loop = true;
        p.Burst = 0;
        p.Rate = 8;
        p.LifeMin = 0.8f;
        p.LifeMax = 1.4f;
        p.SpeedMin = 30;
        p.SpeedMax = 80;
        p.Direction = 90;
        p.Spread = 50;
        p.Gravity = Vector2.Zero;
        p.SizeStart = 7;
        p.SizeEnd = 1;
        p.ColorStart = Theme.Parchment;
        p.ColorEnd = color.WithAlpha(0);
        glow.AddChild(sparks);
        return glow;
    }

    /// <summary>A one-shot burst of sparks, played on each reveal of a slot.</summary>
    public static Node Burst(string name, float size)
    {
        var node = new Node(name).Sized(size, size);
        var p = node.Add<Particles>();
        p.Loop = false;
        p.Burst = 24;
        p.Rate = 0;
        p.Duration = 0.6f;
        p.LifeMin = 0.35f;
        p.LifeMax = 0.7f;
        p.SpeedMin = 120;
        p.SpeedMax = 320;
        p.Spread = 180;
        p.Gravity = new Vector2(0, -200);
        p.SizeStart = 9;
        p.SizeEnd = 1;
        return node;
    }
}
