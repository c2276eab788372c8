namespace Lanternhold.Game.Data;

public static partial class Def
{
    /// <summary>The game's store page, set from the build's configuration; empty while none is configured.</summary>
    public static string url_market { get; set; } = "";
}
