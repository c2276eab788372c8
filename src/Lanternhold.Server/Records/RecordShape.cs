/*
 * Parses the text of a record once, checks the members the server relies on and returns them as
 * RecordFacts. Text, Rating and Whole each check one member as they read it, while List also
 * checks members that never reach the facts. The first problem found is thrown as a bad request
 * built by Wrong, so a caller that gets facts back knows every check passed. The JSON text itself
 * is not changed.
 */
using System.Text.Json;
using Lanternhold.Server.Web;

namespace Lanternhold.Server.Records;

/// <summary>The few members of a record the server reads; everything else is stored as sent.</summary>
public sealed record RecordFacts(
    string Name, string? Emblem, string? Slogan, string? Device, int Members,
    int Mmr, int Duel, int Wave, long Chaos, long RepayW);

/// <summary>Checks that a text is a record in the game's form and reads its facts.</summary>
public static class RecordShape
{
    public static RecordFacts Read(string json)
    {
        JsonDocument doc;
        try
        {
            // Nesting deeper than 64 levels also raises JsonException, so it is refused with the
            // same message as malformed text.
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 64 });
        }
        catch (JsonException)
        {
            throw Wrong("it is not JSON");
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw Wrong("it is not a JSON object");
            var name = Text(root, "name");
            // Text returns null for a missing or null name, so this one test covers absent, null,
            // empty and blank names.
            if (string.IsNullOrWhiteSpace(name)) throw Wrong("it has no guild name");
            if (name.Length > 64) throw Wrong("its guild name is too long");
            // The upper bound on highestWave is what keeps its cast to int from losing digits.
            return new RecordFacts(
                name, Text(root, "emblem"), Text(root, "slogan"), Text(root, "device"),
                List(root, "members"), Rating(root, "mmr"), Rating(root, "duel"), (int)Whole(root, "highestWave", 0, int.MaxValue),
                Whole(root, "chaos", long.MinValue, long.MaxValue), Whole(root, "repayW", long.MinValue, long.MaxValue));
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    static RouteException Wrong(string why) => RouteException.BadRequest($"The record was not saved: {why}.");

    static string? Text(JsonElement root, string member)
    {
        if (!root.TryGetProperty(member, out var v) || v.ValueKind == JsonValueKind.Null) return null;
        return v.ValueKind == JsonValueKind.String ? v.GetString() : throw Wrong($"'{member}' must be text");
    }

    // Lists of records, lists of numbers, and plain numbers a record may hold; each is checked when present.
    static readonly string[] recordLists = ["members", "tempMembers", "inventory"];
    /// <summary>
    /// Only the kind is checked, so fractions and negative numbers pass.
    /// </summary>
    static readonly string[] numbers = ["dia", "gold", "soul", "lv", "guild_exp", "wave", "tut", "attendance", "repay", "missionLv"];

    /// <summary>
    /// Checks the whole set of lists and numbers whichever member is asked for, then counts that
    /// member alone: two objects in members give 2, and a missing or null list gives 0. Dropping
    /// the call for the count would drop these checks too.
    /// </summary>
    static int List(JsonElement root, string member)
    {
        foreach (var list in recordLists)
        {
            if (!root.TryGetProperty(list, out var l) || l.ValueKind == JsonValueKind.Null) continue;
            if (l.ValueKind != JsonValueKind.Array) throw Wrong($"'{list}' must be a list");
            foreach (var entry in l.EnumerateArray())
                if (entry.ValueKind != JsonValueKind.Object) throw Wrong($"every entry of '{list}' must be an object");
        }
        // Entries of manaDust are not looked at, unlike those of recordLists, which must be
        // objects.
        if (root.TryGetProperty("manaDust", out var dust) && dust.ValueKind is not (JsonValueKind.Array or JsonValueKind.Null))
            throw Wrong("'manaDust' must be a list");
        foreach (var number in numbers)
            if (root.TryGetProperty(number, out var n) && n.ValueKind is not (JsonValueKind.Number or JsonValueKind.Null))
                throw Wrong($"'{number}' must be a number");
        return root.TryGetProperty(member, out var v) && v.ValueKind == JsonValueKind.Array ? v.GetArrayLength() : 0;
    }

    static int Rating(JsonElement root, string member) => (int)Whole(root, member, 0, Protocol.Limits.RatingMax);

    /// <summary>
    /// A missing or null member gives 0 before the range is looked at. A number that is not a whole
    /// 64-bit value, such as 1.5, is refused, and both bounds are inclusive: with a minimum of 0, 0
    /// passes and -1 does not.
    /// </summary>
    static long Whole(JsonElement root, string member, long min, long max)
    {
        if (!root.TryGetProperty(member, out var v) || v.ValueKind == JsonValueKind.Null) return 0;
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt64(out var n)) throw Wrong($"'{member}' must be a whole number");
        return n < min || n > max ? throw Wrong($"'{member}' must lie between {min} and {max}") : n;
    }
}
