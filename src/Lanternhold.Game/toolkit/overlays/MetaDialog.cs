namespace Lanternhold.Game.Toolkit;

/// <summary>
/// One line of story dialogue: a background, up to three portraits (resource paths, empty for none), the speaker's
/// name as shown (empty when nobody speaks) and the line, which may hold rich-text tags.
/// </summary>
public sealed record MetaDialog(string bg, string left, string mid, string right, string teller, string dialog)
{
    /// <summary>A label of the line in the tables it came from; the game never reads it.</summary>
    public string key { get; init; } = "";
}
