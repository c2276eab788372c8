using System.Text.Json;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Data;

/// <summary>The reply of loading: the stored record (null for an account without one) and the server's time.</summary>
public sealed class DataLogin
{
    public DataUser? user;

    /// <summary>Server time, milliseconds since 1970 UTC.</summary>
    public ulong time;

    public static DataLogin FromJson(string json) =>
        JsonSerializer.Deserialize<DataLogin>(json, RecordJson.Options) ?? throw new JsonException("the reply is null");
}
