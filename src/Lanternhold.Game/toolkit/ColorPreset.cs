using Lanternhold.Engine.Drawing;

namespace Lanternhold.Game.Toolkit;

/// <summary>The game's named colours, the rarity frame colours, and a colour made from a name.</summary>
public static class ColorPreset
{
    public static readonly Color lightGray = new(0.8f, 0.8f, 0.8f);
    public static readonly Color dark = new(0.2f, 0.2f, 0.2f);
    public static readonly Color crimson = new(0.5f, 0, 0);
    public static readonly Color darkBlue = new(0.13f, 0.23f, 0.33f);
    public static readonly Color orange = new(1, 0.5f, 0);
    public static readonly Color chick = new(1, 0.8f, 0);
    public static readonly Color purple = new(0.67f, 0, 0.25f);
    public static readonly Color damaged = new(0.1f, 0, 0);
    public static readonly Color blue = new(0, 0.4f, 0.8f);
    public static readonly Color mint = new(0.6f, 1, 0.8f);
    public static readonly Color darkA = new(0.2f, 0.2f, 0.2f, 0.5f);

    /// <summary>Rarity frames by grade 0 to 3.</summary>
    public static readonly Color[] rare =
    [
        new(0.5f, 0.5f, 0.5f, 0.85f), new(0.5f, 0.4f, 0, 0.85f), new(0, 0.3f, 0.5f, 0.85f), new(0.7f, 0.1f, 0.7f, 0.85f),
    ];

    /// <summary>
    /// The colour of a text: the shared generator is reseeded with the sum of its code units and gives red, green and
    /// blue. The same text always gives the same colour, and the shared draws after it follow from that seed.
    /// </summary>
    public static Color RandomColor(string s, float alpha)
    {
        var seed = 0;
        foreach (var c in s) seed += c;
        RandomEx.Reseed(seed);
        var r = RandomEx.Unit();
        var g = RandomEx.Unit();
        var b = RandomEx.Unit();
        return new Color(r, g, b, alpha);
    }
}
