using System.Numerics;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>The game's constants and the values derived from them.</summary>
public static partial class Def
{
    /// <summary>The reference screen: the canvas every layout is made for.</summary>
    public static readonly Vector2 resolution = new(720, 1280);

    /// <summary>How many loading tips there are ("tip_0" to "tip_48").</summary>
    public const int TipCount = 49;

    /// <summary>A random loading tip, translated.</summary>
    public static string RandomTip() => ("tip_" + 0.Random(TipCount)).Localize();
}
