using System.Reflection;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Battle;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Modes;

/// <summary>
/// The battle map with the two field runs' managers, pop-ups and overlays under its canvas, a guild of three in battle
/// and one resting, the guide pop-up, and what the runs send out (result lines, rewards, events) written down.
/// </summary>
public abstract class RiftFixture : WorldFixture
{
    protected readonly List<string> sent = [];
    protected readonly List<DataMember> guild;
    protected readonly Clippy guide;

    protected RiftFixture()
    {
        record.lv = 20;
        record.dia = 500;
        record.emblem = "0";
        guild = Hire(3);
        guild.AddRange(Hire(1, state: RosterState.REST));
        UserHooks.QueueReward = (title, type, n) => sent.Add($"reward {title}|{type}|{n}");
        Analytics.Sink = (e, pairs, _) => sent.Add(Analytics.Line(e, pairs));
        guide = Host.Director.Templates.Instantiate("Prefabs/UI/Clippy", Canvas)!.Get<Clippy>()!;
        guide.Node.SetActive(false);
        UserHooks.Guide = () => guide;
        _ = User.inst;
        ModeShell.Attach(GM.inst);
        foreach (var t in new[] { typeof(PanelAbyss), typeof(PanelChaos), typeof(PanelAskAbyss), typeof(PanelAskChaos) })
            Build(t).SetParent(Canvas);
        Start(wave: 123, highestWave: 140);
        // As in the main scene, the screens draw over the map: a unit under a button must not take its tap.
        Canvas.SetAsLastSibling();
        // The units walk and fight by themselves; the runs' own sequences are what these tests drive.
        foreach (var u in World.members) Freeze(u);
    }

    static Node Build(Type t) =>
        (Node)t.GetMethod("Build", BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)!.Invoke(null, null)!;

    protected T Find<T>() where T : class => Host.Director.Scene.FindAll<T>(true)[0];

    protected static Node At(Component root, string name) => root.Node.FindDeep(name) ?? throw new InvalidOperationException("no " + name);

    protected static string TextOf(Component root, string name) => At(root, name).Get<Label>()!.Text;

    /// <summary>Opens a run's pop-up and presses its start button; the guild cannot be hurt so that only the run ends it.</summary>
    protected void EnterBy(PanelAskMode ask)
    {
        ask.Show();
        Host.Step();
        Host.Click(ask.btn_go!.Node);
        Host.Step();
        foreach (var u in World.members) Freeze(u);
    }

    /// <summary>The members' roster states, in roster order.</summary>
    protected List<RosterState> States() => [.. record.members.Select(m => m.state)];

    /// <summary>Every battling member falls: the world reports the guild's fall as a unit's faint does.</summary>
    protected void WipeOut()
    {
        foreach (var m in guild.Where(m => m.state == RosterState.BATTLE)) m.hp_cur = 0;
        World.CheckMemberDiedAll();
    }

    protected int Rewards() => sent.Count(s => s.StartsWith("reward ", StringComparison.Ordinal));
}
