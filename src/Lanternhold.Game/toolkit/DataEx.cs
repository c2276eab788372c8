using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternhold.Game.Toolkit;

/// <summary>Conversions and deep copies of records through their JSON form, and small dictionary and bool helpers.</summary>
public static class DataEx
{
    public static int ToInt(this bool me) => me ? 1 : 0;
    public static bool ToBool(this int me) => me != 0;

    /// <summary>The JSON text read as a <typeparamref name="V"/>.</summary>
    public static V Cast<V>(string obj) => JsonSerializer.Deserialize<V>(obj, RecordJson.Options)!;

    /// <summary>A record written to JSON and read back as another type: members of the same name carry over.</summary>
    public static V Cast<T, V>(T obj) => Cast<V>(JsonSerializer.Serialize(obj, RecordJson.Options));

    /// <summary>A deep copy of everything the record's JSON form carries; excluded members get their initial values.</summary>
    public static T DeepClone<T>(this T from) => Cast<T, T>(from);

    /// <summary>The same copy, through the UTF-8 bytes of the JSON form.</summary>
    public static T DeepCloneBinary<T>(this T from) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(from, RecordJson.Options), RecordJson.Options)!;

    /// <summary>The JSON text read as a <typeparamref name="V"/>, skipping members set to null (they keep their initial value).</summary>
    public static V ToObject<V>(string str)
    {
        var node = JsonNode.Parse(str);
        DropNullMembers(node);
        return node.Deserialize<V>(RecordJson.Options)!;
    }

    static void DropNullMembers(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var name in o.Where(p => p.Value is null).Select(p => p.Key).ToList()) o.Remove(name);
                foreach (var (_, value) in o) DropNullMembers(value);
                break;
            case JsonArray a:
                foreach (var item in a) DropNullMembers(item);
                break;
        }
    }

    /// <summary>A map of texts whose values are regular-expression unescaped, then read as a <typeparamref name="T"/>.</summary>
    public static T DeserializeUnescape<T>(this string me)
    {
        var map = me.Dictionarize();
        foreach (var key in map.Keys.ToArray()) map[key] = Regex.Unescape(map[key]);
        return Cast<T>(JsonSerializer.Serialize(map, RecordJson.Options));
    }

    /// <summary>Adds <paramref name="k"/> with <paramref name="def"/> when missing, then returns the stored value.</summary>
    public static V GetValueDefault<K, V>(this IDictionary<K, V> d, K k, V def)
    {
        if (!d.ContainsKey(k)) d.Add(k, def);
        return d[k];
    }

    /// <summary>Removes every entry for which <paramref name="match"/> holds; the walk is over a copy of the keys.</summary>
    public static void RemoveAll<K, V>(this IDictionary<K, V> dict, Func<K, V, bool> match)
    {
        foreach (var key in dict.Keys.ToArray())
            if (match(key, dict[key])) dict.Remove(key);
    }

    /// <summary>The public instance fields of the type, then its public instance properties.</summary>
    public static List<MemberInfo> GetFieldsAndProperties(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance), .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)];

    public static List<MemberInfo> GetFieldsAndProperties<T>() => GetFieldsAndProperties(typeof(T));
}
