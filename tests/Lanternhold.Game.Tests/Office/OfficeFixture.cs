using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Tests.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Office;

/// <summary>
/// The guild office, the reveal and the world overlay's reward buttons built on a headless canvas over the shipped
/// tables, with a guild past its tutorial. The office tab is shown and initialised as the UI root would.
/// </summary>
public abstract class OfficeFixture : LoadFixture
{
    protected readonly PanelManagement office;
    protected readonly PanelGatchaResult reveal;
    protected readonly PanelWorld world;

    protected OfficeFixture()
    {
        Assert.True(GameData.InitFromContent(DataFixture.TablesFolder));
        record.tut = -1;
        record.id = Account;
        record.emblem = Emblem;
        record.gold = 5_000;
        record.dia = 1_000;
        record.lv = 12;
        record.dt_recruited = TimeEx.Now;
        var first = DataMember.MakeRandom(1);
        first.hiredAt = 1;
        record.members.Add(first);

        var officeNode = PanelManagement.Layout();
        Canvas.AddChild(officeNode);
        office = officeNode.Get<PanelManagement>()!;
        var worldNode = new Node("pn_world").Fill();
        world = worldNode.Add<PanelWorld>();
        worldNode.AddChild(world.RewardButtons().At(0, -400));
        Canvas.AddChild(worldNode);
        var revealNode = PanelGatchaResult.Layout();
        Canvas.AddChild(revealNode);
        reveal = revealNode.Get<PanelGatchaResult>()!;
        officeNode.SetActive(true);
        office.Init();
        Host.Step();
    }

    protected Node Office(string path) => office.Node.Find(path) ?? throw new InvalidOperationException("no " + path);
    protected Node Reveal(string path) => reveal.Node.Find(path) ?? throw new InvalidOperationException("no " + path);
    protected Node World(string path) => world.Node.Find(path) ?? throw new InvalidOperationException("no " + path);

    protected static Node? MessageBoxNode => MessageBox.inst.box;
    protected static string MessageText => MessageBox.inst.txt_text!.Text;

    protected void ClickOk() => Host.Click(MessageBoxNode!.Find("frame/Buttons/Button_ok")!);

    /// <summary>The slots of the reveal shown now, in slot order.</summary>
    protected UIGatchaItem[] ShownSlots() => [.. reveal.slots.Where(s => s.Node.ActiveSelf)];

    /// <summary>Runs the whole reveal of <paramref name="slots"/> slots on the manual clock, with a frame to spare.</summary>
    protected void RunReveal(int slots) => Host.Run(PanelGatchaResult.Opening + slots * PanelGatchaResult.Between + PanelGatchaResult.Closing + 0.1f);

    protected static bool Interactable(Node button) => button.Get<Button>()!.Interactable;

    /// <summary>
    /// The record after a save to the server and a fresh load of what the server stored: the player state's own save
    /// sends it, and the load reply carrying it runs the whole login chain. The loaded record becomes the live one.
    /// </summary>
    protected DataUser Reloaded()
    {
        var before = saves.Count;
        User.SaveToServer(false);
        Assert.Equal(before + 1, saves.Count);
        Reply(Sent(saves[^1]));
        Host.Step();
        Assert.NotSame(record, User.data);
        return User.data;
    }
}
