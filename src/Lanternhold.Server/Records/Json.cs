using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternhold.Server.Records;

/// <summary>JSON settings of the server's replies: non-Latin names stay readable.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The stored record with some members set or replaced.</summary>
    public static string With(string record, params (string Member, JsonNode? Value)[] members)
    {
        var node = JsonNode.Parse(record)!.AsObject();
        foreach (var (member, value) in members) node[member] = value;
        return node.ToJsonString(Options);
    }
}
