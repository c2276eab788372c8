using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

/// <summary>
/// A headless main-scene stand-in with the player state holding a small record, every seam reset, and what the player
/// state sends out (analytics, crash lines, rewards, alarms, goals, shop visits, saves) written down in order.
/// </summary>
public abstract class UserFixture : SceneFixture, IDisposable
{
    protected readonly List<string> sent = [];
    protected readonly DataUser record = new() { name = "Ember", lv = 1, dia = 30 };

    protected UserFixture()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        GameData.meta = new MetaData();
        Def.ResearchLevel = null;
        Analytics.Sink = (e, pairs, _) => sent.Add(Analytics.Line(e, pairs));
        DataHooks.CrashLine = line => sent.Add("crash " + line);
        UserHooks.QueueReward = (title, type, n) => sent.Add($"reward {title}|{type}|{n}");
        UserHooks.MenuAlarm = tab => sent.Add("alarm " + tab);
        UserHooks.ReportGoal = (type, n) => sent.Add($"goal {type} {n}");
        UserHooks.OpenShop = tab => sent.Add("shop " + tab);
        User.data = record;
        User.SaveRequested += () => sent.Add("save");
        Host.Step();
    }

    protected static User User => User.inst;

    /// <summary>The experience table: row L needs <paramref name="needs"/>[L].</summary>
    protected static void Levels(params long[] needs)
    {
        for (var i = 0; i < needs.Length; i++) GameData.meta.level[i + 1] = new MetaLevel { key = (i + 1).ToString(), exp = needs[i] };
    }

    /// <summary>A research row of the tables.</summary>
    protected static void Research(string type, int lv, int value) =>
        GameData.meta.upgrade[MetaUpgrade.KeyOf(type, lv)] = new MetaUpgrade { key = MetaUpgrade.KeyOf(type, lv), type = type, lv = lv, value = value };

    protected static MetaItem ItemRow(string key, ItemType type, int lv = 1)
    {
        var row = new MetaItem { key = key, type = type, lv = lv };
        GameData.meta.item[key] = row;
        return row;
    }

    protected Node Child(string name) => Canvas.CreateChild(name);

    void IDisposable.Dispose()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        Def.ResearchLevel = null;
        Purse.Current = null;
        GameData.meta = new MetaData();
        Dispose();
    }
}
