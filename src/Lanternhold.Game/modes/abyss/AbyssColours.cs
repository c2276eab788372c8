using Lanternhold.Engine.Drawing;

namespace Lanternhold.Game.Modes;

/// <summary>The few tints of the two field runs that the theme has no word for: the Abyss's violet and the rift's red.</summary>
public static class AbyssColours
{
    public static readonly Color Glow = new(0.62f, 0.42f, 1f, 0.3f);
    public static readonly Color Violet = Color.Hex("#a98cf0");
    public static readonly Color Rift = Color.Hex("#e06a4c");
    public static readonly Color Shroud = Color.Hex("#05070c");
}
