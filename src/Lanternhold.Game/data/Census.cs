using System.Text.Json;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>The five leaderboards, read once per scene start from the census document.</summary>
public sealed class Census
{
    /// <summary>The document's keys of the boards.</summary>
    public static readonly string[] Boards = ["arena", "wave", "duel", "chaos", "repay"];

    public List<DataRanker>? leaders_arena, leaders_wave, leaders_duel, leaders_chaos, leaders_repay;

    /// <summary>The census has been read (or its read has failed): the start need not wait any longer.</summary>
    public bool isFinCensus;

    /// <summary>
    /// Takes the boards from the census document (board key to a JSON array of rows). A failed read (null document)
    /// leaves every board empty, an unreadable board leaves that board empty, and a board the document lacks stays as
    /// it was; in every case the census counts as read.
    /// </summary>
    public void Read(IReadOnlyDictionary<string, string?>? document, string? failure = null)
    {
        if (document == null)
        {
            Ambient.LogError("Census unreadable: " + (failure ?? "no document"));
            foreach (var board in Boards) Set(board, []);
        }
        else
        {
            foreach (var board in Boards)
                if (document.TryGetValue(board, out var text)) Set(board, ReadBoard(board, text));
        }
        isFinCensus = true;
    }

    static List<DataRanker> ReadBoard(string board, string? text)
    {
        try
        {
            if (text != null && JsonSerializer.Deserialize<List<DataRanker?>>(text, RecordJson.Options) is { } rows)
                return [.. rows.OfType<DataRanker>()];
        }
        catch (JsonException)
        {
            // Reported below, like a null board.
        }
        Ambient.LogError("Census board unreadable: " + board);
        return [];
    }

    /// <summary>A board by its key.</summary>
    public List<DataRanker>? Get(string board) => board switch
    {
        "arena" => leaders_arena,
        "wave" => leaders_wave,
        "duel" => leaders_duel,
        "chaos" => leaders_chaos,
        "repay" => leaders_repay,
        _ => null,
    };

    void Set(string board, List<DataRanker> rows)
    {
        switch (board)
        {
            case "arena": leaders_arena = rows; break;
            case "wave": leaders_wave = rows; break;
            case "duel": leaders_duel = rows; break;
            case "chaos": leaders_chaos = rows; break;
            case "repay": leaders_repay = rows; break;
        }
    }
}
