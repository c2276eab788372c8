using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using R3;

namespace Lanternhold.Game.Tests.Quests;

/// <summary>
/// A headless main-scene stand-in for the guild's windows: the shipped tables, the player state holding a small record,
/// a one-second tick on the manual clock in place of the game manager's, and what the windows send out written down.
/// </summary>
public abstract class QuestFixture : SceneFixture, IDisposable
{
    protected readonly List<string> sent = [];
    protected readonly DataUser record = new() { name = "Ember", lv = 10, dia = 100, gold = 100_000 };
    protected readonly ReactiveProperty<int> seconds = new(0);

    protected QuestFixture(Language language = Language.English) : base(language)
    {
        DataHooks.Reset();
        UserHooks.Reset();
        Assert.True(GameData.InitFromContent(DataFixture.TablesFolder));
        Analytics.Sink = (e, pairs, _) => sent.Add(Analytics.Line(e, pairs));
        UserHooks.QueueReward = (title, type, n) => sent.Add($"reward {title}|{type}|{n}");
        foreach (var type in GameData.meta.upgrade.Values.Select(r => r.type).Distinct())
            record.upgrade[type] = RunUpgrade.Construct(type);
        User.data = record;
        PanelUpgrade.Seconds = () => seconds;
        Canvas.Add<Ticker>().seconds = seconds;
        Host.Step();
    }

    /// <summary>Ticks the seconds counter once a real second, as the game manager does.</summary>
    sealed class Ticker : Component
    {
        public ReactiveProperty<int>? seconds;

        protected override void OnCreate() => StartSequence(Tick());

        IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Real(1);
                seconds!.Value++;
            }
        }
    }

    protected static User User => User.inst;

    /// <summary>Builds a main-screen window from its builder under the canvas.</summary>
    protected T Window<T>(Func<Node> build) where T : Component
    {
        var node = build();
        node.SetParent(Canvas);
        return node.Get<T>()!;
    }

    /// <summary>The object under <paramref name="root"/> with that name (searching the whole tree).</summary>
    protected static Node At(Node root, string name) => root.FindDeep(name) ?? throw new InvalidOperationException("no " + name);

    protected static string TextOf(Node root, string name) => At(root, name).Get<Label>()!.Text;

    void IDisposable.Dispose()
    {
        PanelUpgrade.Seconds = () => Lanternhold.Game.Flow.GM.inst.rx_sec;
        DataHooks.Reset();
        UserHooks.Reset();
        Def.ResearchLevel = null;
        Purse.Current = null;
        GameData.meta = new MetaData();
        Dispose();
    }
}
