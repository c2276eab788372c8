using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The town window, the townsfolk and the dilemma pop-up, over a guild with long names and deep pockets.</summary>
static class TownVisits
{
    /// <summary>A stage with the shipped tables and a guild of four, the longest names first.</summary>
    static Node Open(HeadlessHost host, long gold = 987_654_321)
    {
        var canvas = Overlays.Stage(host);
        GameData.InitFromContent(Path.Combine(host.Director.ContentRoot!, "content", "tables"));
        var record = new DataUser { name = "Lamplighters", lv = 24, gold = gold, dia = 1_234, tut = -1 };
        string[] nicks = ["Wilhelmina K", "ランタン持ちのアルベルト", "Bram", "Odette"];
        foreach (var nick in nicks)
        {
            var m = DataMember.MakeRandom(1);
            m.lv = 40;
            m.nick = nick;
            m.UpdateStat(null);
            record.members.Add(m);
        }
        User.data = record;
        _ = User.inst;
        return canvas;
    }

    static T Build<T>(Node canvas, Func<Node> build) where T : Component
    {
        var node = build();
        canvas.AddChild(node);
        return node.Get<T>()!;
    }

    [Shot("town_places")]
    static void Places(HeadlessHost host)
    {
        var canvas = Open(host);
        User.data.metAt = TimeEx.Now.AddSeconds(-Def.VISIT_COOL * 3.5);
        Build<PanelPlaces>(canvas, PanelPlaces.Build).Show();
    }

    [Shot("town_places_spent")]
    static void Spent(HeadlessHost host)
    {
        var canvas = Open(host);
        User.data.metAt = TimeEx.Now.AddSeconds(-Def.VISIT_COOL * 0.4);
        Build<PanelPlaces>(canvas, PanelPlaces.Build).Show();
    }

    /// <summary>A visit by a tap on the harbour: the story box over the town window.</summary>
    [Shot("town_places_visit", 2f)]
    static void Visiting(HeadlessHost host)
    {
        var canvas = Open(host);
        User.data.records_etc.AddRange(TownEvent.People);
        var w = Build<PanelPlaces>(canvas, PanelPlaces.Build);
        w.Show();
        host.Step();
        host.Click(w.btns_place[4].Node);
    }

    [Shot("town_people")]
    static void People(HeadlessHost host)
    {
        var canvas = Open(host);
        User.data.records_etc.AddRange(["loveta", "clara", "rival", "cat", "smith"]);
        Build<PanelPeople>(canvas, PanelPeople.Build).Show();
    }

    /// <summary>A dilemma about one member, with a blank and a portrait.</summary>
    [Shot("dilemma")]
    static void Dilemma(HeadlessHost host) => Ask(host, "feast", 987_654_321);

    /// <summary>A dilemma about one member, named in the agenda, with a wound on one answer.</summary>
    [Shot("dilemma_private")]
    static void Private(HeadlessHost host) => Ask(host, "night_watch", 987_654_321);

    /// <summary>A dilemma the purse cannot cover on answer A: shut and red.</summary>
    [Shot("dilemma_poor")]
    static void Poor(HeadlessHost host) => Ask(host, "night_watch_hp", 10, new DataDilemma
    {
        key = "ledger_error",
        a_gold = -1,
        a_exp = 300,
        b_gold = 1,
        b_hp = -10,
    });

    static void Ask(HeadlessHost host, string key, long gold, DataDilemma? row = null)
    {
        var canvas = Open(host, gold);
        if (row != null) GameData.meta.dilemma = new() { [row.key] = row };
        else GameData.meta.dilemma = new() { [key] = GameData.meta.dilemma[key] };
        Build<PanelDilemma>(canvas, PanelDilemma.Build).Show();
        host.Run(6);
    }
}
