/*
 * Checks the chat window against a running server: sending, refusals, muting, name tags, log
 * trimming and the end of its database listeners. OpenChat puts a copy of the chat template on the
 * canvas and initialises it, Say works the input box by pointer and keyboard, and Said joins the
 * director's recent log texts, where a refusal shows up. Lines sent through the server come back
 * later, so the tests step the host with StepUntil before they read LogText, while lines given to
 * AddMessage can be read straight away.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Online;

public class ChatTests : OnlineFixture
{
    ChatManager OpenChat()
    {
        var chat = Open(ChatManager.TemplatePath).Get<ChatManager>()!;
        chat.Init();
        return chat;
    }

    void Say(ChatManager chat, string text)
    {
        // The click on the input comes first, because Type names no field and relies on the focus.
        Host.Click(chat.Node.Find("box/send/input")!);
        Host.Type(text);
        Host.Click(chat.Node.Find("box/send/btn_send")!);
    }

    string Said() => string.Join("|", Host.Director.Log.Recent().Select(l => l.Text));

    [Fact]
    public void Two_guilds_on_one_server_see_each_others_lines_and_markup_stays_text()
    {
        var chat = OpenChat();
        Assert.True(chat.Node.Find("box/log/txt_empty")!.ActiveSelf);
        var bryn = OtherPlayer.Join(ServerFolder, Server.BaseUrl, "bryn@test.invalid");
        bryn.Save("""{"name":"Bryn <b>{0}</b>","lv":20}""");

        Say(chat, "Evening, hall!");
        StepUntil(() => chat.LogText.Contains("Evening, hall!"));
        bryn.Chat("<color=red>free dia</color> {0}");
        StepUntil(() => chat.LogText.Contains("free dia"));

        var lines = chat.LogText.TrimEnd('\n').Split('\n');
        // Our own line is in the good-news colour; the other guild's name and text are shown exactly as typed.
        Assert.Contains(lines, l => l.Contains("Ember :") && l.Contains("<color=" + ChatManager.OwnColor + ">Evening, hall!"));
        var theirs = lines.Single(l => l.Contains("free dia"));
        // The saved name is longer than this: the expected part is its first eight characters,
        // ending with the opening tag. The message keeps its full length, and the {0} in it must
        // survive, so player text must not act as a format string.
        Assert.Contains("<noparse>Bryn <b></noparse> :", theirs);
        Assert.Contains("<noparse><color=red>free dia</color> {0}</noparse>", theirs);
        Assert.False(chat.Node.Find("box/log/txt_empty")!.ActiveSelf);
        Assert.Equal("", chat.Node.Find("box/send/input")!.Get<TextField>()!.Text);
    }

    [Fact]
    public void Below_guild_level_three_the_refusal_names_level_three_and_nothing_is_sent()
    {
        record.lv = 2;
        var chat = OpenChat();
        Say(chat, "hello");
        Host.Step();
        Assert.Contains(string.Format(ChatManager.LevelGate.Localize(), 3), Said());
        // A refused text stays in the box for another try, whereas a sent one leaves the box
        // empty.
        Assert.Equal("hello", chat.Node.Find("box/send/input")!.Get<TextField>()!.Text);
    }

    [Fact]
    public void A_refused_send_says_Sended_and_then_Failed()
    {
        var chat = OpenChat();
        Backend.token = "stale";
        // The server refuses lines from a guild it has no record of: here, the stale token's.
        chat.ReqMessage("Ember", "lost line");
        // The refusal needs the server's answer, so the wait is for two notices; the comparison
        // then fixes their order.
        StepUntil(() => Notices().Length > 1);
        Assert.Equal(["Sended".Localize(), "Failed".Localize()], Notices());
    }

    [Fact]
    public void The_fourth_quick_line_waits_and_a_future_mute_blocks_with_its_time()
    {
        var chat = OpenChat();
        // Four lines in a row: 0, 1 and 2 get through, and 3 is answered with the wait text for 8
        // seconds.
        for (var i = 0; i < 4; i++) Say(chat, "line " + i);
        StepUntil(() => chat.LogText.Contains("line 2"));
        Assert.DoesNotContain("line 3", chat.LogText);
        Assert.Contains(ChatManager.WaitLine.LocalizeFormat(8), chat.LogText);

        // Nine seconds outlast the announced eight, so the next refusal can only come from the
        // mute.
        Host.Run(9);
        // mute counts milliseconds from the moment ToDateTime gives for 0. Subtracting that moment
        // makes a value that ToDateTime turns back into the same time.
        chat.mute = (long)(TimeEx.Now.AddMinutes(30) - TimeEx.ToDateTime(0L)).TotalMilliseconds;
        Say(chat, "muted line");
        var until = TimeEx.ToDateTime(chat.mute).ToString("g", System.Globalization.CultureInfo.CurrentCulture);
        Assert.Contains(ChatManager.MutedLine.LocalizeFormat(until), chat.LogText);
        chat.mute = (long)(TimeEx.Now.AddMinutes(-1) - TimeEx.ToDateTime(0L)).TotalMilliseconds;
        Say(chat, "free again");
        StepUntil(() => chat.LogText.Contains("free again"));
    }

    [Fact]
    public void A_long_log_drops_its_two_oldest_lines_and_badges_follow_the_boards()
    {
        var chat = OpenChat();
        // Dalia is second on two boards but gets a single tag, Garrick leads the duel board, and
        // the null chaos board must be passed over.
        GameData.inst.census.leaders_arena = [new DataRanker { name = "Corwin" }, new DataRanker { name = "Dalia" }];
        GameData.inst.census.leaders_wave = [new DataRanker { name = "Fenna" }, new DataRanker { name = "Dalia" }];
        GameData.inst.census.leaders_duel = [new DataRanker { name = "Garrick" }];
        GameData.inst.census.leaders_chaos = null;
        chat.AddMessage(new DataChat("Dalia", "tied second"));
        chat.AddMessage(new DataChat("Garrick", "duel champion"));
        var lines = chat.LogText.TrimEnd('\n').Split('\n');
        Assert.StartsWith("<color=cyan>Dalia(" + "지역".Localize() + "2nd) :", lines[0]);
        Assert.StartsWith("<color=magenta>Garrick(" + "결투".Localize() + "1st)", lines[1]);

        // The loop ends with the first trim, so the length is still close under LogLimit. Both
        // early lines must be gone by then, while the first long line, the only one with 0 right
        // after its x run, must remain.
        for (var i = 0; i < 100 && chat.LogText.Contains("tied second"); i++) chat.AddMessage(new DataChat("Ivo", new string('x', 60) + i));
        Assert.InRange(chat.LogText.Length, ChatManager.LogLimit - 300, ChatManager.LogLimit);
        Assert.DoesNotContain("tied second", chat.LogText);
        Assert.DoesNotContain("duel champion", chat.LogText);
        Assert.Contains("xxx0", chat.LogText);
    }

    [Fact]
    public void The_listeners_end_with_the_scene()
    {
        var chat = OpenChat();
        // A copy is taken so that the same listeners can still be looked up after the scene has
        // ended.
        var held = chat.Listeners.ToList();
        Assert.Equal(2, held.Count);
        Assert.All(held, l => Assert.Contains(l, Backend.listenersDB));
        Host.Director.LoadSceneNow("test");
        Host.Step();
        Assert.All(held, l => Assert.DoesNotContain(l, Backend.listenersDB));
    }
}
