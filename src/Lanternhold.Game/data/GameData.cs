using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>
/// The static tables of the running game (<see cref="meta"/>) and the leaderboards of its census. The tables are
/// replaced once per start of the main scene and then only read.
/// </summary>
public sealed class GameData : SceneSingleton<GameData>
{
    /// <summary>The tables; empty until a document was read.</summary>
    public static MetaData meta { get; set; } = new();

    /// <summary>The leaderboards; each null until the census provides it.</summary>
    public Census census { get; } = new();

    public List<DataRanker>? leaders_arena => census.leaders_arena;
    public List<DataRanker>? leaders_wave => census.leaders_wave;
    public List<DataRanker>? leaders_duel => census.leaders_duel;
    public List<DataRanker>? leaders_chaos => census.leaders_chaos;
    public List<DataRanker>? leaders_repay => census.leaders_repay;
    public bool isFinCensus => census.isFinCensus;

    /// <summary>
    /// Reads the table files of <paramref name="folder"/> into <see cref="meta"/>. False, with the reason logged and the
    /// old tables kept, when the document is missing or unreadable: the start must not go on without tables.
    /// </summary>
    public static bool InitFromContent(string folder) => Init(TableDocument.Load(folder));

    /// <summary>Reads a combined table document into <see cref="meta"/>; false, logged and the old tables kept, when unreadable.</summary>
    public static bool Init(string? json)
    {
        if (json == null || MetaData.Parse(json) is not { } tables)
        {
            Ambient.LogError("The game cannot start without its static tables");
            return false;
        }
        meta = tables;
        return true;
    }

    /// <summary>Takes the census document, or its failure (null); see <see cref="Census.Read"/>.</summary>
    public void InitCensus(IReadOnlyDictionary<string, string?>? document, string? failure = null) =>
        census.Read(document, failure);
}
