namespace Lanternhold.Game.Data;

public static partial class Def
{
    /// <summary>The terms of service page; configured, no built-in default.</summary>
    public static string url_terms { get; set; } = "";
}
