/*
 * Turns preference values into JSON and back for Preferences: Save has Write fill a temporary
 * file, and Load passes Read the whole file's bytes. Malformed JSON surfaces as JsonException and
 * a failed check here as InvalidDataException; on either, Load drops the values and moves the file
 * aside.
 */
using System.Text.Json;
using static Lanternhold.Engine.Preferences;

namespace Lanternhold.Engine;

/// <summary>
/// The preferences file: <c>{"format": 1, "strings": {...}, "ints": {...}, "floats": {...}}</c>, one map a type, so
/// that every value reads back as the type it was written with.
/// </summary>
static class PreferencesFile
{
    const int Format = 1;

    public static void Write(Stream stream, Dictionary<string, Value> values)
    {
        // Disposing the writer pushes its buffered JSON into the stream but leaves the stream
        // open, so Save can then flush it to disk.
        using var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        w.WriteNumber("format", Format);
        foreach (var (name, kind) in new[] { ("strings", Kind.String), ("ints", Kind.Int), ("floats", Kind.Float) })
        {
            w.WriteStartObject(name);
            // Ordinal order makes the output depend on the values alone, not on the order they
            // were set.
            foreach (var (key, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                if (v.Kind != kind) continue;
                if (kind == Kind.String) w.WriteString(key, v.Text);
                else if (kind == Kind.Int) w.WriteNumber(key, v.Int);
                else w.WriteNumber(key, v.Float);
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
    }

    public static List<(string Key, Value Value)> Read(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw Bad("the top level is not an object");
        if (!root.TryGetProperty("format", out var format) || !format.TryGetInt32(out var f) || f != Format)
            throw Bad("no known format number");
        // Repeated keys are all kept, and Load assigns them in list order, so a key in both "ints"
        // and "floats" ends up as the float.
        var list = new List<(string, Value)>();
        ReadMap(root, "strings", JsonValueKind.String, e => new Value(Kind.String, e.GetString(), 0, 0), list);
        // 3000000000 or 1.5 is refused here, not wrapped or rounded.
        ReadMap(root, "ints", JsonValueKind.Number,
            e => e.TryGetInt32(out var i) ? new Value(Kind.Int, null, i, 0) : throw Bad($"{e} is not a 32-bit integer"), list);
        ReadMap(root, "floats", JsonValueKind.Number,
            e => e.TryGetSingle(out var x) && float.IsFinite(x) ? new Value(Kind.Float, null, 0, x) : throw Bad($"{e} is not a float"), list);
        return list;
    }

    static void ReadMap(JsonElement root, string name, JsonValueKind kind, Func<JsonElement, Value> read, List<(string, Value)> into)
    {
        // A missing map counts as empty, so {"format": 1} alone reads as no preferences.
        if (!root.TryGetProperty(name, out var map)) return;
        if (map.ValueKind != JsonValueKind.Object) throw Bad($"\"{name}\" is not an object");
        foreach (var p in map.EnumerateObject())
        {
            if (p.Value.ValueKind != kind) throw Bad($"\"{name}\".\"{p.Name}\" holds a {p.Value.ValueKind}");
            into.Add((p.Name, read(p.Value)));
        }
    }

    static InvalidDataException Bad(string why) => new(why);
}
