using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

/// <summary>
/// The main screen's windows over a small guild on the shipped tables: three members, an inventory and balances. What
/// the UI root and the bottom menu would do (building the windows, starting the roster, opening a tab) is done here;
/// everything else is played by pointer.
/// </summary>
public abstract class GuildFixture : SceneFixture, IDisposable
{
    protected readonly List<string> rewards = [];
    protected readonly DataUser record = new() { name = "Ember", lv = 10, dia = 100, gold = 1_000_000, soul = 1_000_000 };

    protected GuildFixture()
    {
        DataHooks.Reset();
        UserHooks.Reset();
        GameData.meta = MetaData.Parse(TableDocument.Load(DataFixture.TablesFolder)!)!;
        UserHooks.QueueReward = (title, type, n) => rewards.Add($"{type} {n}");
        record.manaDust = [100_000, 100_000, 100_000];
        record.members.AddRange([Member("Aster"), Member("Bram"), Member("Cedar")]);
        User.data = record;
        MainWindows.BuildInto(Canvas);
        Host.Step();
        Members.Init();
        Host.Step();
    }

    protected static User User => User.inst;
    protected static PanelMembers Members => Ambient.Find<PanelMembers>()!;
    protected static PanelInventory Inventory => Ambient.Find<PanelInventory>()!;
    protected static PanelMember Window => Ambient.Find<PanelMember>()!;
    protected static T Find<T>() where T : class => Ambient.Find<T>()!;

    /// <summary>A hired member at full health and stamina, in battle.</summary>
    protected static DataMember Member(string nick, int lv = 5)
    {
        var m = new DataMember { nick = nick, sex = "f", hiredAt = 1, lv = lv, pot_stat = [10, 10, 10, 10] };
        m.UpdateStat(null);
        m.hp_cur = m.stat.hp;
        m.st = Def.STAMINA_MAX;
        return m;
    }

    /// <summary>An owned item of a shipped row; consumables come as a stack of <paramref name="cnt"/>.</summary>
    protected DataItem Item(string key, int rare = 0, int ehc = 0, int cnt = 1, bool keep = false, int q = 50)
    {
        var item = new DataItem { key = key, rare = rare, ehc = ehc, cnt = cnt, notSell = keep, q = q };
        record.inventory.Add(item);
        return item;
    }

    /// <summary>Opens the inventory tab as the bottom menu does.</summary>
    protected void OpenInventory()
    {
        Inventory.Btn_Show();
        Host.Step();
    }

    /// <summary>Opens the members tab as the bottom menu does.</summary>
    protected void OpenMembers()
    {
        Members.Show();
        Host.Step();
    }

    protected void Click(Node n)
    {
        Assert.True(n.ActiveInHierarchy, n.Path + " is not shown");
        Host.Click(n);
        Host.Step();
    }

    protected void Click(Component c) => Click(c.Node);

    /// <summary>The inventory slot holding <paramref name="item"/>.</summary>
    protected UiItemItem SlotOf(DataItem item) => Inventory.inven.First(s => ReferenceEquals(s.data, item));

    protected static Node Box => MessageBox.inst.box!;
    protected static string BoxText => MessageBox.inst.txt_text!.Text;

    /// <summary>Every line logged so far: notices and alerts among them.</summary>
    protected string[] Said() => [.. Host.Director.Log.Recent().Select(l => l.Text)];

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
