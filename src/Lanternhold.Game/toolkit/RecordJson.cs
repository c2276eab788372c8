using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The JSON form of the game's records: public fields in declaration order (base types first), then public properties;
/// members marked <see cref="JsonIgnoreAttribute"/> are left out; date-times carry the local offset
/// (<see cref="LocalDateTimeJson"/>); unknown
/// members are ignored on reading and absent ones keep the constructor's value.
/// </summary>
public static class RecordJson
{
    public static JsonSerializerOptions Options { get; } = Create(indented: false);
    public static JsonSerializerOptions Indented { get; } = Create(indented: true);

    static JsonSerializerOptions Create(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            // Korean and Japanese stay readable in stored records.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsThenProperties } },
            Converters = { new LocalDateTimeJson() },
        };
        options.MakeReadOnly();
        return options;
    }

    static void FieldsThenProperties(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var members = info.Properties;
        // A read-only mirror whose plain value is not stored elsewhere is read into the object's own mirror.
        foreach (var p in members)
            if (p.Set == null && p.AttributeProvider is FieldInfo { IsInitOnly: true } f && f.IsDefined(typeof(ReadBackMirrorAttribute))
                && MirrorValue(f.FieldType) is { } value)
                p.Set = (obj, read) => value.SetValue(f.GetValue(obj), value.GetValue(read));
        if (members.Any(p => p.AttributeProvider?.IsDefined(typeof(JsonPropertyOrderAttribute), true) == true)) return;
        var ordered = members.OrderBy(p => p.AttributeProvider is FieldInfo ? 0 : 1)
            .ThenBy(p => Depth((p.AttributeProvider as MemberInfo)?.DeclaringType))
            .ThenBy(p => (p.AttributeProvider as MemberInfo)?.MetadataToken ?? 0)
            .ToList();
        for (var i = 0; i < ordered.Count; i++) ordered[i].Order = i;
    }

    /// <summary>The <c>Value</c> property of an observable mirror type, or null for any other type.</summary>
    static PropertyInfo? MirrorValue(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(R3.ReactiveProperty<>)
            ? type.GetProperty("Value")
            : null;

    static int Depth(Type? type)
    {
        var depth = 0;
        for (var t = type; t != null; t = t.BaseType) depth++;
        return depth;
    }
}

/// <summary>
/// Marks a read-only observable mirror whose value is stored only in the mirror itself (its plain property is not
/// stored): reading a record writes the stored value into the mirror, where the record's own hook picks it up.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadBackMirrorAttribute : Attribute { }
