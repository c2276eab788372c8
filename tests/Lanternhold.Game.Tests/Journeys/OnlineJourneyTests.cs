using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Online;
using Lanternhold.Game.Ui;
using Lanternhold.Protocol;
using Lanternhold.Server.Operator;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>Options, an operator's mail, the chat and the boards from the main screen, with a second account on the server.</summary>
public class OnlineJourneyTests : JourneyFixture
{
    Engine.Scenes.Node World(string name) => Um.pn_world!.Node.FindDeep(name) ?? throw new InvalidOperationException("no " + name);

    [Fact]
    public void Options_a_mail_that_pays_once_and_a_second_guild_in_chat_and_on_the_boards()
    {
        SaveGuild(g => g.highestWave = 20);
        var bryn = OtherPlayer.Join(ServerFolder, Server.BaseUrl, "bryn@test.invalid");
        bryn.Save("""{"name":"Bryn","slogan":"No retreat","highestWave":1234,"mmr":1500,"lv":30,"emblem":"1_2_3_4_5_6_7"}""");
        new OperatorActions(ServerFolder).Mail(BackendMng.inst.user!, new Mail("dia", 50, "Lantern festival", ""));
        Start();
        DismissRewards();

        // Options from the top bar's gear: a switch by pointer, kept in the settings.
        Click(Um.pn_head!.Node.FindDeep("btn_option"));
        var options = Um.pn_option!;
        Assert.True(options.Node.ActiveInHierarchy);
        var muted = Settings.MuteBGM;
        Click(options.tg_bgm!.Node);
        Assert.Equal(!muted, Settings.MuteBGM);
        Shot("options");
        Click(options.Node.FindDeep("btn_esc"));
        Assert.False(options.Node.ActiveSelf);

        // The operator's mail: a double click pays once, when the server confirms.
        Click(World("btn_mail"));
        var mailbox = Um.pn_mailbox!;
        StepUntil(() => mailbox.isRead && mailbox.tr_contents!.Children.Count == 1);
        Host.Step();
        Shot("mail");
        var dia = Record.dia;
        var claim = mailbox.tr_contents!.Children[0].Find("btn_claim")!;
        Host.Click(claim);
        Host.Click(claim);
        StepUntil(() => Record.dia > dia);
        Settle();
        Host.Run(1);
        Assert.Equal(dia + 50, Record.dia);
        DismissRewards();
        Click(mailbox.Node.FindDeep("btn_esc"));

        // The chat: our line goes out, Bryn's comes in, and the preview line shows the latest.
        Click(World("btn_chat"));
        var chat = Um.pn_world!.pn_chat!.Get<ChatManager>()!;
        Assert.True(chat.Node.ActiveInHierarchy);
        Click(chat.Node.Find("box/send/input"));
        Host.Type("Evening, hall!");
        Click(chat.Node.Find("box/send/btn_send"));
        StepUntil(() => chat.LogText.Contains("Evening, hall!"));
        bryn.Chat("Lanterns lit at the harbour");
        StepUntil(() => chat.LogText.Contains("Lanterns lit at the harbour"));
        Assert.Contains("Bryn", chat.LogText);
        Host.Step();
        Shot("chat");
        Click(chat.Node.Find("box/btn_close"));
        Assert.False(chat.Node.ActiveSelf);

        // The boards: Bryn leads the waves.
        Click(World("btn_leaderboards"));
        var boards = Um.pn_leaderboards!;
        StepUntil(() => boards.tr_wave!.Children.Any(r => r.ActiveSelf && r.Get<UIItemLeader>()?.txt_name?.Text == "Bryn"));
        Host.Step();
        Shot("boards");
        Assert.Empty(Errors());

        Restart();
        Assert.Equal(dia + 50, Record.dia);
        Click(World("btn_mail"));
        var again = Um.pn_mailbox!;
        StepUntil(() => again.isRead);
        Host.Step();
        Shot("mail-empty");
        Assert.True(again.Node.Find("frame/body/txt_empty")!.ActiveSelf);
    }
}
