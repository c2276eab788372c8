using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.WorldMap;

/// <summary>Small building blocks of the map's templates: centred pictures, discs, rings, bars and labels.</summary>
static class MapParts
{
    public static Node At(Node parent, string name, float x, float y, float w, float h)
    {
        var n = parent.CreateChild(name);
        n.Size = new Vector2(w, h);
        n.Position = new Vector3(x, y, 0);
        return n;
    }

    public static Image Picture(Node parent, string name, string? sprite, float x, float y, float w, float h)
    {
        var img = At(parent, name, x, y, w, h).Add<Image>();
        if (sprite != null) img.SetSprite(sprite);
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        return img;
    }

    public static Image Disc(Node parent, string name, Color colour, float x, float y, float w, float h)
    {
        var img = At(parent, name, x, y, w, h).Add<Image>();
        img.Color = colour;
        img.CornerRadius = Math.Min(w, h) / 2;
        img.RaycastTarget = false;
        return img;
    }

    public static Image Ring(Node parent, string name, Color edge, float width, float x, float y, float d)
    {
        var img = Disc(parent, name, Color.Clear, x, y, d, d);
        img.BorderColor = edge;
        img.BorderWidth = width;
        return img;
    }

    /// <summary>A horizontal bar filled from the left.</summary>
    public static Image Bar(Node parent, string name, Color colour, float x, float y, float w, float h)
    {
        var img = At(parent, name, x, y, w, h).Add<Image>();
        img.Color = colour;
        img.FillMethod = FillMethod.Horizontal;
        img.RaycastTarget = false;
        return img;
    }

    public static Label Text(Node parent, string name, float x, float y, float w, float h, float size, Color colour) =>
        ShadowedText(At(parent, name, x, y, w, h), size, colour);

    /// <summary>The map's text on <paramref name="node"/>: bold, centred, with a cast shadow, not a pointer target.</summary>
    public static Label ShadowedText(Node node, float size, Color colour)
    {
        var label = node.Add<Label>();
        label.FontSize = size;
        label.Bold = true;
        label.Color = colour;
        label.Alignment = Engine.Drawing.Text.TextAlignment.Center;
        label.Effect = Engine.Drawing.Text.TextEffect.Shadow;
        label.EffectColor = Theme.Ink;
        // A cast shadow reads on the painted ground as well as an outline, at a fraction of its cost per frame.
        label.EffectDistance = new System.Numerics.Vector2(2, -2);
        label.RaycastTarget = false;
        return label;
    }
}
