/*
 * Checks the mailbox from the operator's side to the player's purse. Mail writes to the server's
 * folder for the signed-in account, OpenMailbox reads the box once, and Rows and Text look into
 * the rows it built. A claim goes to the server as a removal, and the reward is paid only after
 * that is confirmed, so the tests step the host between the click and the checks on record and
 * sent. The last test gives the window parsed JSON instead and needs no server read.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Ui;
using Lanternhold.Protocol;
using Lanternhold.Server.Operator;

namespace Lanternhold.Game.Tests.Online;

public class MailboxTests : OnlineFixture
{
    void Mail(string type, int count, string title, string detail = "") =>
        new OperatorActions(ServerFolder).Mail(Backend.user!, new Mail(type, count, title, detail));

    static Node[] Rows(PanelMailbox box) => [.. box.tr_contents!.Children];

    static string Text(Node row, string path) => row.Find(path)!.Get<Label>()!.Text;

    [Fact]
    public void An_operators_mails_arrive_newest_first_and_each_pays_once_when_the_server_confirms()
    {
        Mail("gold", 1000, "Harbour tax refund");
        Mail("dia", 50, "Lantern festival");
        Mail("soul", 0, "A note");
        var box = OpenMailbox();
        var rows = Rows(box);
        Assert.Equal(["A note", "Lantern festival", "Harbour tax refund"], rows.Select(r => Text(r, "text/txt_title")));
        // A count of 0 leaves the count text empty instead of showing x0.
        Assert.Equal("", Text(rows[2 - 2], "icon/txt_count"));
        Assert.Equal("x50", Text(rows[1], "icon/txt_count"));
        Assert.Equal(Game.Toolkit.StringEx.Localize("dia_reward") + " x50", Text(rows[1], "text/txt_detail"));
        Assert.False(box.Node.Find("frame/body/txt_empty")!.ActiveSelf);

        // A double click sends one removal and pays once, when it is confirmed.
        Host.Click(rows[1].Find("btn_claim")!);
        Host.Click(rows[1].Find("btn_claim")!);
        // Nothing may be paid yet, since the server has not confirmed the removal.
        Assert.DoesNotContain(sent, s => s.StartsWith("reward", StringComparison.Ordinal));
        StepUntil(() => sent.Any(s => s.StartsWith("reward", StringComparison.Ordinal)));
        // One more second gives a second payment from the double click time to show up before the
        // rewards are compared.
        Host.Run(1);
        Assert.Equal(["reward " + Game.Toolkit.StringEx.Localize(UiItemMail.Title) + "|dia|50"], sent.Where(s => s.StartsWith("reward", StringComparison.Ordinal)));
        // The record starts with 500 diamonds, and 50 are added once.
        Assert.Equal(550, record.dia);
        Assert.Equal(2, Rows(box).Length);
        Assert.Equal(1, record.records.GetValueOrDefault("mail"));
        // Paid, then saved at once: the server's copy of the record already holds the diamonds.
        var stored = "";
        Backend.ListenDB(Documents.Users, Backend.user!, json => stored = json);
        StepUntil(() => stored.Contains("\"dia\":550"));

        // Read again, as at the next start: the claimed mail is gone from the server.
        var again = OpenMailbox();
        Assert.Equal(["A note", "Harbour tax refund"], Rows(again).Select(r => Text(r, "text/txt_title")));
    }

    [Fact]
    public void A_refused_removal_pays_nothing_and_the_mail_can_be_claimed_again()
    {
        Mail("dia", 20, "Apology gems");
        var box = OpenMailbox();
        var good = Backend.token;
        // A stale token makes the server refuse the removal; the good one is kept to be put back
        // for the second claim.
        Backend.token = "stale";
        Host.Click(Rows(box)[0].Find("btn_claim")!);
        // The button being usable again tells that the refused claim is over. The rows are read
        // anew on each pass, not held from before the click.
        StepUntil(() => Rows(box)[0].Find("btn_claim")!.Get<Button>()!.Interactable);
        Assert.Equal(500, record.dia);
        Assert.Single(Rows(box));

        Backend.token = good;
        Host.Click(Rows(box)[0].Find("btn_claim")!);
        StepUntil(() => record.dia == 520);
        Host.Step();
        Assert.Empty(Rows(box));
        Assert.True(box.Node.Find("frame/body/txt_empty")!.ActiveSelf);
        Assert.Empty(Rows(OpenMailbox()));
    }

    /// <summary>
    /// The second case has a null entry, a key that is not a number and a reward type named cheese;
    /// one row is expected from the three.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"12":null,"oops":{"type":"dia","count":1},"77":{"type":"cheese","count":3,"title":"Odd"}}""")]
    public void An_empty_or_odd_mailbox_says_so_or_shows_what_it_can(string json)
    {
        var mails = PanelMailbox.Parse(json);
        var node = PanelMailbox.Build();
        Canvas.AddChild(node);
        var box = node.Get<PanelMailbox>()!;
        // The mails are set by hand and Init is not called, so Show has just these to work with.
        box.mails = mails;
        box.Show();
        Host.Step();
        var rows = Rows(box);
        Assert.Equal(json == "null" ? 0 : 1, rows.Length);
        Assert.Equal(json == "null", box.Node.Find("frame/body/txt_empty")!.ActiveSelf);
    }
}
