using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>
/// A "main" scene with the shipped tables, a small guild and the main screen's interface built and started, driven by
/// the host's pointer on the manual clock. There is no battle world: the record's wave stands for it.
/// </summary>
public abstract class MainScreenFixture : SceneFixture, IDisposable
{
    protected readonly DataUser record = new() { name = "Ember", slogan = "Lanterns up", emblem = "50_0_100_100_100_0_7", lv = 6, dia = 30, gold = 500 };
    protected Um um = null!;

    protected MainScreenFixture(Language language = Language.English) : base(language)
    {
        DataHooks.Reset();
        UserHooks.Reset();
        MainScreenHooks.Reset();
        Def.ResearchLevel = null;
        GameData.meta = MetaData.Parse(TableDocument.Load(DataFixture.TablesFolder)!)!;
        for (var i = 0; i < 6; i++) record.members.Add(new DataMember { nick = "M" + i, lv = 10 });
        Host.Director.RegisterScene("main", s =>
        {
            var canvas = s.CreateRoot("Canvas");
            canvas.Size = s.CanvasSize;
            User.data = record;
            // The game manager is there for the clocks to run on, but held, so that it starts no game of its own.
            s.CreateRoot("GM").Add<GM>().Enabled = false;
            um = Um.Layout(canvas);
        });
        Host.Director.LoadSceneNow("main");
        um.Init();
        Host.Step();
    }

    protected Node Tab(E_Menu tab) => um.pn_menus!.Node.Find("tab_" + tab.ToString().ToLowerInvariant())!;

    protected static string Text(Node? n) => n!.Get<Label>()!.Text;

    void IDisposable.Dispose()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        MainScreenHooks.Reset();
        Purse.Current = null;
        GameData.meta = new MetaData();
        Dispose();
    }
}
