using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Modes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Backend;
using Lanternhold.Game.Tests.Online;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Tests.Modes;

/// <summary>
/// The battle map with the Arena and the Duel over it, the player signed in to the real server with a saved guild of
/// four (three fighting, one resting, the first the captain), and what the player state pays written down in order.
/// </summary>
public abstract class VersusFixture : ServerFixture, IDisposable
{
    protected readonly List<string> sent = [];
    protected readonly DataUser record = new()
    {
        name = "Ember",
        lv = 12,
        dia = 500,
        gold = 1000,
        emblem = "50_20_20_90_80_30_3",
        slogan = "Warm hands",
        wave = 57,
        highestWave = 80,
        mmr = 100,
        duel = 10,
    };

    protected VersusFixture()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        ModeHooks.Reset();
        BackendHooks.Connect();
        Assert.True(GameData.InitFromContent(Path.Combine(Host.Director.ContentRoot!, "content", "tables")));
        UserHooks.QueueReward = (title, type, n) => sent.Add($"reward {title}|{type}|{n}");
        Analytics.Sink = (e, pairs, _) => sent.Add(Analytics.Line(e, pairs));
        Host.Director.RegisterScene("versus", s =>
        {
            MainScene.BuildMap(s);
            var canvas = s.CreateRoot("Canvas");
            canvas.Size = s.CanvasSize;
            foreach (var build in new[] { PanelArena.Build, PanelDuel.Build, PanelAskArena.Build, PanelAskDuel.Build }) build().SetParent(canvas);
        });
        Host.Director.LoadSceneNow("versus");
        ModeShell.Attach(GM.inst);
        Hire(3, 40, RosterState.BATTLE);
        Hire(1, 40, RosterState.REST);
        record.members[0].isCap = true;
        User.data = record;
        Connect();
        SaveOwn();
        World.Init();
        Host.Step();
    }

    protected World World => World.inst!;
    protected static ArenaMng Arena => GM.inst.arena!;
    protected static DuelMng Duel => GM.inst.duel!;
    protected PanelAskArena AskArena => Host.Director.Scene.FindAll<PanelAskArena>(true)[0];
    protected PanelAskDuel AskDuel => Host.Director.Scene.FindAll<PanelAskDuel>(true)[0];

    /// <summary>Members of a level added to the record, full of hit points.</summary>
    protected List<DataMember> Hire(int count, int level, RosterState state)
    {
        var made = new List<DataMember>();
        for (var i = 0; i < count; i++)
        {
            var m = DataMember.MakeRandom(2);
            while (m.lv < level) m.LevelUp();
            m.state = state;
            m.hp_cur = m.stat.hp;
            record.members.Add(m);
            made.Add(m);
        }
        return made;
    }

    /// <summary>Sends the record to the server and waits for its answer.</summary>
    protected void SaveOwn()
    {
        var saved = false;
        NetworkMng.inst.Req(Routes.Save, _ => saved = true, [new(Fields.Data, record.ToJson())]);
        StepUntil(() => saved);
    }

    /// <summary>A second account that saved a guild of <paramref name="members"/> near the player's ratings.</summary>
    internal OtherPlayer Rival(string name, string slogan, params DataMember[] members)
    {
        var other = OtherPlayer.Join(ServerFolder, Server.BaseUrl, "other@lanternhold.test");
        var theirs = new DataUser { name = name, slogan = slogan, lv = 9, mmr = record.mmr, duel = record.duel, emblem = "10_60_30_90_90_20_7" };
        theirs.members.AddRange(members);
        other.Save(theirs.ToJson());
        return other;
    }

    /// <summary>A weak member of another guild, one that a level-40 guild beats at once.</summary>
    protected static DataMember Weak(bool captain = false)
    {
        var m = DataMember.MakeRandom(2);
        m.state = RosterState.BATTLE;
        m.isCap = captain;
        m.hp_cur = m.stat.hp;
        return m;
    }

    /// <summary>Opens the entry pop-up, presses its start button and waits for the fight to be under way.</summary>
    protected void Enter(PanelAskMode ask)
    {
        ask.Show();
        Host.Step();
        Host.Click(ask.btn_go!.Node);
        StepUntil(() => ask.Mng!.IsRunning);
        Host.Run(2.2f);
    }

    void IDisposable.Dispose()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        ModeHooks.Reset();
        Purse.Current = null;
        GameData.meta = new MetaData();
        Dispose();
    }
}
