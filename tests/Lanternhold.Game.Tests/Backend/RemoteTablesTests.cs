using System.Text.Json.Nodes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Tests.Data;

namespace Lanternhold.Game.Tests.Backend;

/// <summary>
/// The start's tables from a server whose configuration carries a table document under this version's key and coupons
/// of its own.
/// </summary>
public class RemoteTablesTests : ServerFixture, IDisposable
{
    readonly string folder;

    public RemoteTablesTests() : this(Publish()) { }

    RemoteTablesTests(string tables) : base(tables: tables) => folder = tables;

    public new void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, true);
    }

    /// <summary>A tables folder with the shipped document under "v9.9" (one price changed) and a coupon only it knows.</summary>
    static string Publish()
    {
        var dir = Directory.CreateTempSubdirectory("lanternhold-tables-").FullName;
        var document = JsonNode.Parse(TableDocument.Load(DataFixture.TablesFolder)!)!;
        document["iaps"]!["equip_weapon_1"]!["price"] = 31;
        File.WriteAllText(Path.Combine(dir, "v9.9.json"), document.ToJsonString());
        File.WriteAllText(Path.Combine(dir, "coupons.json"), """{ "HARBOURLIGHT": { "type": "dia", "count": 7 } }""");
        return dir;
    }

    [Fact]
    public void The_document_under_the_game_version_is_read_and_the_server_coupons_replace_its_own()
    {
        Host.Platform.AppVersion = "9.9";
        Connect();
        GM.InitByRemoteConfig();
        Assert.Equal(31, GameData.meta.iaps["equip_weapon_1"].price);
        Assert.Equal(["HARBOURLIGHT"], GameData.meta.coupons.Keys);
        Assert.Equal(("dia", 7), (GameData.meta.coupons["HARBOURLIGHT"].type, GameData.meta.coupons["HARBOURLIGHT"].count));
    }
}
