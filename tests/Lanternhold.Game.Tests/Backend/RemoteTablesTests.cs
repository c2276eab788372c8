using System.Text.Json.Nodes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Ui;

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
        WindowOption.CommunityLink = WindowOption.TermsLink = WindowOption.SupportMail = Def.url_market = "";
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
        File.WriteAllText(Path.Combine(dir, "config.json"), """
            { "link_terms": "https://guild.example/terms", "link_community": "file:///etc/passwd",
              "link_market": "http://guild.example/", "support_mail": "help@guild.example" }
            """);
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

    [Fact]
    public void The_options_links_named_by_the_server_are_taken_when_they_are_https_or_a_plain_address()
    {
        Connect();
        GM.InitByRemoteConfig();
        Assert.Equal("https://guild.example/terms", WindowOption.TermsLink);
        Assert.Equal("help@guild.example", WindowOption.SupportMail);
        // Anything else would be opened by whatever the system has for it: left out, its button hidden.
        Assert.Equal("", WindowOption.CommunityLink);
        Assert.Equal("", Def.url_market);
    }
}
