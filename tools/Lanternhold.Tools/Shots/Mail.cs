/*
 * Fills the boards, mailbox and chat with made-up guilds, mails and messages, so that each can be
 * pictured in a known state. A Shot method calls LateGuild for the canvas, tables and user record,
 * puts what data it needs in the census or in the window itself, and opens the window. Board makes
 * the ranking rows and OpenBoards shows them. User.data and the census are shared static state, so
 * the shots write to them only after LateGuild has loaded the tables and replaced the record.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The mailbox, the leaderboards and the chat box of a late-game guild.</summary>
static class Mail
{
    /// <summary>A stage with the shipped tables and a guild some months into the game.</summary>
    internal static Node LateGuild(HeadlessHost host)
    {
        var canvas = Overlays.Stage(host);
        // A null content root falls back to an empty string, which makes the path relative to the
        // working directory: "content/tables".
        GameData.InitFromContent(Path.Combine(host.Director.ContentRoot ?? "", "content", "tables"));
        User.data = new DataUser
        {
            name = "Lanternwatch",
            lv = 68,
            dia = 4820,
            gold = 98_400_000,
            soul = 31_250,
            emblem = "20_30_55_95_80_30_12",
            highestWave = 2417,
            mmr = 2140,
            duel = 1875,
            chaos = 8_420_000,
            repayW = 3_200_000_000,
        };
        return canvas;
    }

    /// <summary>
    /// Paired by index with the slogans below, so a name added or moved here needs the same change
    /// there. The mix of scripts and the "&amp;" put varied text on the boards.
    /// </summary>
    static readonly string[] guilds =
        ["Lanternwatch", "Harbour Owls", "등불지기", "Ironbark", "月影の灯", "Saltmarsh Co.", "Ember & Ash", "The Quiet Oar", "Brass Gulls", "Nightferry"];
    /// <summary>
    /// The empty slogan gives a row with no message, and the one with a tag and "{0}" shows how a
    /// row treats text that looks like markup or a format string.
    /// </summary>
    static readonly string[] slogans =
        ["Nobody sleeps until the harbour is lit.", "We read the tides.", "등불은 꺼지지 않는다", "Bark worse than bite.", "影より先に灯を",
         "Salt in the wounds, coin in the purse.", "", "Row softly, hit hard.", "<b>No</b> retreat {0}", "Last boat home."];

    /// <summary>
    /// Ranks restart at 1 after the skip and values fall by one step a row, while each guild keeps
    /// its own slogan because the skip is added back to the index. Board(2890, 73, 1) starts with
    /// Harbour Owls at rank 1, value 2890 and "We read the tides.", and ends with the ninth row at
    /// 2890 - 8 * 73 = 2306. The last emblem part follows the row, not the guild.
    /// </summary>
    static List<DataRanker> Board(long top, long step, int skip = 0) =>
        [.. guilds.Skip(skip).Select((g, i) => new DataRanker { rank = i + 1, name = g, value = top - i * step, message = slogans[(i + skip) % slogans.Length], emblem = "10_20_30_40_50_60_" + (i + 3) })];

    /// <summary>The leaderboards window over <paramref name="canvas"/>, filled from the census and shown.</summary>
    static PanelLeaderboards OpenBoards(Node canvas)
    {
        // The node joins the canvas before Init and Show. The census has to be filled by the
        // caller beforehand.
        var node = PanelLeaderboards.Build();
        canvas.AddChild(node);
        var boards = node.Get<PanelLeaderboards>()!;
        boards.Init();
        boards.Show();
        return boards;
    }

    [Shot("leaderboards")]
    static void Leaderboards(HeadlessHost host)
    {
        var canvas = LateGuild(host);
        var census = GameData.inst.census;
        // The skips give boards of 10, 9, 8, 0 and 10 rows, so one shot has both filled lists and
        // an empty one behind its tabs.
        census.leaders_wave = Board(3120, 61);
        census.leaders_arena = Board(2890, 73, 1);
        census.leaders_duel = Board(2310, 45, 2);
        census.leaders_repay = [];
        census.leaders_chaos = Board(12_400_000, 910_000);
        OpenBoards(canvas);
    }

    [Shot("leaderboard_members")]
    static void LeaderMembers(HeadlessHost host)
    {
        var canvas = LateGuild(host);
        var census = GameData.inst.census;
        census.leaders_wave = Board(3120, 61);
        // Only the top guild gets members. Their levels drop by 17 each: 80, 63, 46 and 29, set
        // before UpdateStat so that the stats are worked out after the level is in place.
        census.leaders_wave[0].members = [.. Enumerable.Range(0, 4).Select(i =>
        {
            var m = DataMember.MakeRandom(1);
            m.lv = 80 - i * 17;
            m.UpdateStat(null);
            m.nick = Overlays.Say("등불지기 하나", "Harbour Owl", "港のフクロウ") + " " + (i + 1);
            return m;
        })];
        var boards = OpenBoards(canvas);
        // A step runs between showing the boards and clicking the first entry of the wave list,
        // the guild that was given members above.
        host.Step();
        host.Click(boards.tr_wave!.Children[0]);
    }

    [Shot("leaderboards_empty")]
    static void EmptyBoard(HeadlessHost host)
    {
        // Puts no rows in the census itself, and moves to tab 3 once the window is shown.
        OpenBoards(LateGuild(host)).Tab(3);
    }

    [Shot("mailbox")]
    static void Mailbox(HeadlessHost host)
    {
        var canvas = LateGuild(host);
        var node = PanelMailbox.Build();
        canvas.AddChild(node);
        var box = node.Get<PanelMailbox>()!;
        // Milliseconds from the zero point of TimeEx up to now. The mails are keyed by such times
        // as text, so the four below are a day, an hour, a minute and no time old.
        var t = (long)(TimeEx.Now - TimeEx.ToDateTime(0L)).TotalMilliseconds;
        box.mails = new()
        {
            [(t - 86_400_000).ToString()] = new DataMail { type = "dia", count = 300, title = "우편함", detail = "" },
            [(t - 3_600_000).ToString()] = new DataMail { type = "gold", count = 5_000_000, title = "보상!", detail = "" },
            [(t - 60_000).ToString()] = new DataMail { type = "soul", count = 1200, title = "쿠폰 보상!", detail = "" },
            [t.ToString()] = new DataMail { type = "rbox", count = 3, title = "우편물", detail = "" },
        };
        box.Show();
    }

    [Shot("mailbox_empty")]
    static void EmptyMailbox(HeadlessHost host)
    {
        var canvas = LateGuild(host);
        var node = PanelMailbox.Build();
        canvas.AddChild(node);
        node.Get<PanelMailbox>()!.Show();
    }

    [Shot("chat")]
    static void Chat(HeadlessHost host)
    {
        // The guild names that send messages below also stand on the wave board, and Lanternwatch
        // is the user's own guild as well; "Admin" is on neither board.
        var canvas = LateGuild(host);
        var census = GameData.inst.census;
        census.leaders_wave = Board(3120, 61);
        census.leaders_arena = Board(2890, 73, 1);
        var chat = Prefabs.Instantiate(ChatManager.TemplatePath)!.Get<ChatManager>()!;
        chat.AddMessage(new DataChat("Admin", "Needs to Restart"));
        chat.AddMessage(new DataChat("Harbour Owls", "Anyone else stuck on 25-3? The crabs have opinions."));
        chat.AddMessage(new DataChat("Brass Gulls", "<b>bold</b> claims, {0} proof"));
        chat.AddMessage(new DataChat("등불지기", "항구 보스는 방어구부터 챙기세요!"));
        chat.AddMessage(new DataChat("Lanternwatch", "Evening, hall. Lamps are lit."));
        chat.AddMessage(new DataChat("月影の灯", "こんばんは！"));
    }

    [Shot("chat_empty")]
    static void EmptyChat(HeadlessHost host)
    {
        // The canvas is not needed here, as the chat box is made from its prefab and gets no
        // messages.
        LateGuild(host);
        Prefabs.Instantiate(ChatManager.TemplatePath);
    }
}
