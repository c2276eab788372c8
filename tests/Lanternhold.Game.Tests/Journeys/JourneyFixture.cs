using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Backend;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>
/// The real scene "main" with its game manager's start, signed in to the real server with a saved guild whose
/// tutorial is over; the tests play it by the host's pointer on the manual clock.
/// </summary>
public abstract class JourneyFixture : ServerFixture, IDisposable
{
    protected JourneyFixture(Language language = Language.English) : base(sharedClock: true) => Prepare(language);

    /// <summary>What the game's entry point sets up before "main": the language, the outward hooks and the start's steps.</summary>
    void Prepare(Language language)
    {
        LocalizationMng.inst!.SetLanguage(language);
        Host.Director.Fonts.Language = language.Code();
        DataHooks.Reset();
        UserHooks.Reset();
        MainScreenHooks.Reset();
        ModeHooks.Reset();
        Def.ResearchLevel = null;
        // Journeys wait out minutes of the clock without a touch; the screen saver would cover the screen they tap.
        Settings.NoScreenSaver = true;
        BackendHooks.Connect();
        // The start's steps as the game has them: other tests hold them back or swap them.
        var tables = Path.Combine(Host.Director.ContentRoot!, "content", "tables");
        GM.LoadTables = () => Assert.True(GameData.InitFromContent(tables));
        GM.LoadRecord = () => User.inst.NewOrLoad();
        Host.Director.RegisterScene(MainScene.Name, MainScene.Build);
    }

    protected Um Um => Um.inst!;
    protected static DataUser Record => User.data;

    /// <summary>Stores a named guild as this account's record, as a finished first start would have left it.</summary>
    protected void SaveGuild(Action<DataUser>? shape = null)
    {
        var guild = new DataUser { name = "Ember", slogan = "Lanterns up", emblem = "50_0_100_100_100_0_7", lv = 6, dia = 3000, gold = 50000, tut = -1 };
        shape?.Invoke(guild);
        Connect();
        var saved = false;
        NetworkMng.inst.Req(Routes.Save, _ => saved = true, [new(Fields.Data, guild.ToJson())]);
        StepUntil(() => saved);
    }

    /// <summary>Loads "main" and steps until the game manager's start has lifted the cover.</summary>
    protected void Start()
    {
        Host.Director.LoadSceneNow(MainScene.Name);
        var gm = Host.Director.Scene.FindFirst<GM>()!;
        StepUntil(() => gm.startStep >= 9, 15);
        Host.Run(2.5f);
        Settle();
    }

    /// <summary>
    /// A fresh run of the game: this one saves and quits, <paramref name="away"/> passes on the clock of the game and
    /// the server, and a new host on the same device, with none of this run's objects, signs in and loads the record
    /// the server stored.
    /// </summary>
    protected void Restart(TimeSpan away = default)
    {
        User.inst.SaveImmediately();
        Settle();
        StepUntil(() => !NetworkMng.inst.IsSaving, frame: 0);
        var (language, quit) = (LocalizationMng.inst!.Language, User.inst);
        BackendMng.inst.StopListening();
        Host.Clock.Advance(away);
        ReplaceHost();
        Furnish(language);
        Prepare(language);
        Connect();
        Start();
        Assert.NotSame(quit, User.inst);
    }

    /// <summary>Answers every reward notice the start or a claim has queued, by its OK button.</summary>
    protected void DismissRewards()
    {
        for (var i = 0; i < 20 && RewardMsg.inst.box is { ActiveInHierarchy: true } box; i++)
        {
            Host.Run(0.5f);
            // A box that closed meanwhile is not clicked: the tap would land on the map beneath and pick a member.
            if (!box.ActiveInHierarchy) break;
            Host.Click(box.Find("frame/Buttons/btn_ok") ?? RewardMsg.inst.btn_ok!.Node);
            Host.Run(0.5f);
        }
        Assert.False(RewardMsg.inst.box!.ActiveInHierarchy);
    }

    /// <summary>The node at <paramref name="path"/> under a panel, which must be there.</summary>
    protected static Node At(Component panel, string path) => panel.Node.Find(path) ?? throw new InvalidOperationException("no " + path);

    /// <summary>Clicks the first entry of the open little menu whose text starts with <paramref name="startsWith"/>.</summary>
    protected void PickFromLittleMenu(string startsWith)
    {
        var menu = Common_LittleMenu.inst.go!;
        Assert.True(menu.ActiveInHierarchy);
        Click(menu.GetAllInChildren<Button>().First(b => b.Node.Find("Text")?.Get<Label>()?.Text.StartsWith(startsWith, StringComparison.Ordinal) == true).Node);
    }

    protected Node Tab(E_Menu tab) => Um.pn_menus!.Node.Find("tab_" + tab.ToString().ToLowerInvariant())!;

    protected void Click(Node? node)
    {
        Assert.NotNull(node);
        if (!node.ActiveInHierarchy)
        {
            // Which ancestor hides it says more than the bare fact.
            var chain = "";
            for (var n = node; n != null; n = n.Parent) chain += n.Name + (n.ActiveSelf ? "" : " (hidden)") + " < ";
            Assert.Fail(node.Name + " is not shown: " + chain);
        }
        Host.Click(node);
        Host.Step();
    }

    /// <summary>Drags the list that holds <paramref name="node"/> until the node stands inside its viewport.</summary>
    protected void ScrollTo(Node node)
    {
        var view = node.Parent;
        while (view != null && view.Get<ScrollView>() == null) view = view.Parent;
        Assert.NotNull(view);
        for (var i = 0; i < 60; i++)
        {
            var (low, high) = Bounds(view);
            var at = Engine.HeadlessHost.CentreOf(node);
            if (at.Y > low.Y + 8 && at.Y < high.Y - 8) return;
            // A drag upwards brings a lower row into view.
            var centre = Engine.HeadlessHost.CentreOf(view);
            Host.Drag(centre, centre + new System.Numerics.Vector2(0, at.Y < low.Y + 8 ? 120 : -120));
            Host.Run(0.2f);
        }
        var content = view.Find("Viewport/Content")!;
        throw new InvalidOperationException(node.Name + " did not come into view: " + Engine.HeadlessHost.CentreOf(node) + " in " + Bounds(view)
            + $" content {content.Rect.Height} at {content.Position2}, rows " + string.Join(",", content.Children.Where(c => c.ActiveSelf).Select(c => c.Name + ":" + c.Rect.Height + "@" + Engine.HeadlessHost.CentreOf(c).Y)));
    }

    /// <summary>The canvas rectangle that a node covers.</summary>
    protected static (System.Numerics.Vector2 Low, System.Numerics.Vector2 High) Bounds(Node node)
    {
        var corners = node.WorldCorners();
        return (new(corners.Min(c => c.X), corners.Min(c => c.Y)), new(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }

    protected static string Text(Node? n) => n!.Get<Label>()!.Text;

    /// <summary>Saves the screen in the temporary folder, for a look while writing (no assertion reads it).</summary>
    protected void Shot(string name) => Snap("journey-" + LocalizationMng.inst!.Language.Code() + "-" + name);

    void IDisposable.Dispose()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        MainScreenHooks.Reset();
        ModeHooks.Reset();
        Def.ResearchLevel = null;
        Purse.Current = null;
        CommonKeyActivity.SaveBeforeQuit = null;
        GameData.meta = new MetaData();
        Dispose();
    }
}
