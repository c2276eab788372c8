using System.Text.Json;

namespace Lanternhold.Game.Toolkit;

/// <summary>Reads and writes bare JSON arrays by wrapping them in an object with one member, "array".</summary>
public static class JsonHelper
{
    public sealed class Wrapper<T>
    {
        public T[] array = [];
    }

    public static T[] ToArray<T>(string json) =>
        JsonSerializer.Deserialize<Wrapper<T>>("{ \"array\": " + json + "}", RecordJson.Options)?.array ?? [];

    public static List<T> ToList<T>(string json) => [.. ToArray<T>(json)];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { array = array }, prettyPrint ? RecordJson.Indented : RecordJson.Options);
}
