using System.Text;
using System.Text.Json.Nodes;

namespace Lanternhold.Game.Toolkit;

public static partial class StringEx
{
    /// <summary>
    /// The differences between two JSON objects, one line each: a key missing from <paramref name="target"/>, a key
    /// that is an object in one and not the other, a changed value ("key: old->new"); nested objects and arrays are
    /// compared member by member.
    /// </summary>
    public static string CompareObjects(JsonObject source, JsonObject target)
    {
        var report = new StringBuilder();
        CompareObjects(source, target, "", report);
        return report.ToString();
    }

    /// <summary>The differences between two JSON arrays, by index; elements that are objects are named arrayName[i].</summary>
    public static string CompareArrays(JsonArray source, JsonArray target, string arrayName)
    {
        var report = new StringBuilder();
        CompareArrays(source, target, arrayName, report);
        return report.ToString();
    }

    static void CompareObjects(JsonObject source, JsonObject target, string prefix, StringBuilder report)
    {
        foreach (var (name, value) in source)
        {
            var key = prefix + name;
            if (!target.TryGetPropertyValue(name, out var other)) report.AppendLine(key + " not found");
            else if (value is JsonObject a)
            {
                if (other is JsonObject b) CompareObjects(a, b, key + ".", report);
                else report.AppendLine(key + " is not an object in target");
            }
            else if (value is JsonArray x && other is JsonArray y) CompareArrays(x, y, key, report);
            else if (!JsonNode.DeepEquals(value, other)) report.AppendLine(key + ": " + Text(value) + "->" + Text(other));
        }
    }

    static void CompareArrays(JsonArray source, JsonArray target, string arrayName, StringBuilder report)
    {
        var count = Math.Max(source.Count, target.Count);
        for (var i = 0; i < count; i++)
        {
            var a = i < source.Count ? source[i] : null;
            var b = i < target.Count ? target[i] : null;
            if (JsonNode.DeepEquals(a, b)) continue;
            if (a is JsonObject || b is JsonObject)
                report.AppendLine("Key " + arrayName + "[" + i + "]: " + Text(a) + " != " + Text(b));
            else report.AppendLine("Index " + i + ": " + Text(a) + " != " + Text(b));
        }
    }

    static string Text(JsonNode? node) => node?.ToJsonString() ?? "null";
}
