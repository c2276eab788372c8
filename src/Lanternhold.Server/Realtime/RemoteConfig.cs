using System.Text.Json;
using System.Text.Json.Nodes;
using Lanternhold.Server.Records;

namespace Lanternhold.Server.Realtime;

/// <summary>
/// The remote configuration: one JSON object of text values built from the tables folder. Each NAME.json file there
/// becomes the key NAME with the file's text as its value; the members of config.json become keys of their own
/// (for example "min_ver"). Read once when the server starts.
/// </summary>
public sealed class RemoteConfig
{
    public const string Folder = "content/tables";

    public RemoteConfig(ServerOptions options) => Json = Build(options.TablesDir ?? Find());

    public string Json { get; }

    static string Build(string? dir)
    {
        var config = new JsonObject();
        if (dir is not null && Directory.Exists(dir))
        {
            foreach (var file in Directory.GetFiles(dir, "*.json").Order(StringComparer.Ordinal))
            {
                var text = File.ReadAllText(file);
                var key = Path.GetFileNameWithoutExtension(file);
                if (key != "config")
                {
                    config[key] = text;
                    continue;
                }
                foreach (var (k, v) in JsonNode.Parse(text)!.AsObject())
                    config[k] = v is JsonValue value && value.TryGetValue<string>(out var s) ? s : v?.ToJsonString(Records.Json.Options);
            }
        }
        config["min_ver"] ??= "0";
        return config.ToJsonString(Records.Json.Options);
    }

    /// <summary>content/tables in the program's folder or in a folder above it or above the working folder.</summary>
    static string? Find()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            for (var d = new DirectoryInfo(start); d is not null; d = d.Parent)
                if (Directory.Exists(Path.Combine(d.FullName, Folder))) return Path.Combine(d.FullName, Folder);
        return null;
    }
}
