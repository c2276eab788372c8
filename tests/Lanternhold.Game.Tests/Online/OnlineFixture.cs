using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Backend;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Tests.Online;

/// <summary>
/// The player's game signed in to the real server with a saved guild, and what the player state sends out (rewards,
/// analytics) written down in order.
/// </summary>
public abstract class OnlineFixture : ServerFixture, IDisposable
{
    protected readonly List<string> sent = [];
    protected readonly DataUser record = new() { name = "Ember", lv = 12, dia = 500, gold = 1000, emblem = "50_20_20_90_80_30_3" };
    protected BackendMng Backend { get; }

    protected OnlineFixture()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        BackendHooks.Connect();
        GameData.meta = new MetaData();
        UserHooks.QueueReward = (title, type, n) => sent.Add($"reward {title}|{type}|{n}");
        Analytics.Sink = (e, pairs, _) => sent.Add(Analytics.Line(e, pairs));
        User.data = record;
        Backend = Connect();
        SaveOwn();
    }

    /// <summary>Sends the record to the server and waits for its answer.</summary>
    protected void SaveOwn()
    {
        var saved = false;
        NetworkMng.inst.Req(Routes.Save, _ => saved = true, [new(Fields.Data, record.ToJson())]);
        StepUntil(() => saved);
    }

    /// <summary>A main-screen window built under the canvas, initialised and shown.</summary>
    protected T Window<T>(Func<Node> build, Action<T> init) where T : UIWindow
    {
        var node = build();
        Canvas.AddChild(node);
        var window = node.Get<T>()!;
        init(window);
        window.Show();
        Host.Step();
        return window;
    }

    /// <summary>The mailbox after its one read of the server.</summary>
    protected PanelMailbox OpenMailbox()
    {
        var node = PanelMailbox.Build();
        Canvas.AddChild(node);
        var box = node.Get<PanelMailbox>()!;
        box.Init();
        StepUntil(() => box.isRead);
        box.Show();
        Host.Step();
        return box;
    }

    /// <summary>A copy of a template under the canvas.</summary>
    protected Node Open(string path)
    {
        var node = Prefabs.Instantiate(path)!;
        Host.Step();
        return node;
    }

    void IDisposable.Dispose()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        Purse.Current = null;
        GameData.meta = new MetaData();
        Dispose();
    }
}
