/*
 * Checks the leaderboard window, first with a census read from the server and then with one made
 * by hand. OpenBoards fetches the census document, hands it to GameData and then calls Build,
 * which creates and shows the window; a test that sets the census itself calls Build alone. In
 * both cases the census has to be in place before the window is built. Rows that are not needed
 * stay in the tree as inactive nodes, so Shown filters them out.
 */
using System.Text.Json;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Tests.Online;

public class LeaderboardTests : OnlineFixture
{
    /// <summary>Reads the census as the game's start does and builds the window from it.</summary>
    PanelLeaderboards OpenBoards()
    {
        // The answer arrives through a callback while the host is stepped, so doc stays null until
        // then and serves as the signal to go on.
        string? doc = null;
        Backend.ListenDB(Documents.Meta, Documents.Census, json => doc = json);
        StepUntil(() => doc != null);
        GameData.inst.InitCensus(JsonSerializer.Deserialize<Dictionary<string, string?>>(doc!));
        return Build();
    }

    PanelLeaderboards Build() => Window<PanelLeaderboards>(PanelLeaderboards.Build, b => b.Init());

    static UIItemLeader[] Shown(Node parent) => [.. parent.Children.Select(c => c.Get<UIItemLeader>()!).Where(r => r.Node.ActiveSelf)];

    [Fact]
    public void A_second_guild_on_the_server_appears_on_the_boards_with_its_slogan_as_written()
    {
        // The fixture has already saved the record without these values, so it is saved again
        // before the census is read.
        record.highestWave = 250;
        record.mmr = 1200;
        SaveOwn();
        var bryn = OtherPlayer.Join(ServerFolder, Server.BaseUrl, "bryn@test.invalid");
        bryn.Save("""{"name":"Bryn","slogan":"<b>{0}</b> no retreat","highestWave":1234,"mmr":1500,"lv":30,"emblem":"1_2_3_4_5_6_7","members":[{"lv":40,"nick":"Vale"},{"lv":9000,"nick":"Absurd"},{"lv":20,"nick":"Newer","equips":[{"key":"a_later_games_sword"},null,null,null,null]}]}""");
        var boards = OpenBoards();

        var wave = Shown(boards.tr_wave!);
        Assert.Equal(["Bryn", "Ember"], wave.Select(r => r.txt_name!.Text));
        Assert.Equal(["1", "2"], wave.Select(r => r.txt_rank!.Text));
        // The score is the wave in hundreds plus one, then the remainder plus one: 1234 gives 12 +
        // 1 and 34 + 1, and our own 250 gives 3-51.
        Assert.Equal("13-35", wave[0].txt_score!.Text);
        Assert.Equal("<noparse><b>{0}</b> no retreat</noparse>", wave[0].txt_message!.Text);
        Assert.Equal("3-51", boards.txt_wave!.Text);
        // Three parents up from the row container is the board's own node, which holds the empty
        // text and is switched by the tabs.
        Assert.False(boards.tr_wave!.Parent!.Parent!.Parent!.Find("txt_empty")!.ActiveSelf);

        // The arena tab by pointer: Bryn leads with 1,500; a board nobody is on says so.
        Host.Click(boards.Node.Find("frame/body/menus/tab_1")!);
        Assert.True(boards.tr_arena!.Parent!.Parent!.Parent!.ActiveSelf);
        Assert.Equal("1,500", Shown(boards.tr_arena!)[0].txt_score!.Text);
        Assert.True(boards.tr_duel!.Parent!.Parent!.Parent!.Find("txt_empty")!.ActiveSelf);

        // Bryn's roster as member rows, rested and not ours to command; the member with an impossible level, and the one
        // wearing an item this game does not know, are left out.
        Host.Click(boards.Node.Find("frame/body/menus/tab_0")!);
        Host.Click(wave[0].Node);
        // Single both checks that one row is left and returns it.
        var row = Assert.Single(Common_ScrollView.inst._tr_content!.Children).Get<MemberListItem>()!;
        Assert.Equal(("Vale", "Lv.40", "100.00%"), (row.txt_name!.Text, row.txt_level!.Text, row.txt_stamina!.Text));
        Assert.False(row.go_task_battle!.ActiveSelf || row.go_task_rest!.ActiveSelf || row.btn_up!.ActiveSelf);
        Assert.False(row.Node.Child("icon")!.Get<Button>()!.Interactable);
        Assert.Equal(-1, row.data!.hiredAt);
    }

    [Fact]
    public void More_entries_than_rows_fill_every_row_the_test_guild_stays_hidden_and_odd_rows_do_not_break_the_board()
    {
        var census = GameData.inst.census;
        // Twenty-five entries, with the hidden name at index 3. Its row is switched off but keeps
        // its place, so Guild 19 still has rank 20.
        census.leaders_wave = [.. Enumerable.Range(0, 25).Select(i => new DataRanker { name = i == 3 ? UIItemLeader.HiddenName : "Guild " + i, value = 100 - i })];
        // A null entry and one without a name are skipped without closing the gap: Fenna is the
        // only row shown and has rank 3.
        census.leaders_arena = [null!, new DataRanker { name = null }, new DataRanker { name = "Fenna", members = null }];
        census.leaders_chaos = null;
        var boards = Build();

        // Inactive rows are included here, unlike in Shown, so that an index is also the position
        // on the board.
        var wave = boards.tr_wave!.Children.Select(c => c.Get<UIItemLeader>()!).ToArray();
        Assert.Equal(Limits.BoardSize, wave.Length);
        Assert.False(wave[3].Node.ActiveSelf);
        Assert.Equal("20", wave[19].txt_rank!.Text);
        Assert.Equal("Guild 19", wave[19].txt_name!.Text);
        var arena = Shown(boards.tr_arena!);
        Assert.Equal(["Fenna"], arena.Select(r => r.txt_name!.Text));
        Assert.Equal("3", arena[0].txt_rank!.Text);
        // The arena tab has to be open before its row can be clicked.
        Host.Click(boards.Node.Find("frame/body/menus/tab_1")!);
        Host.Click(arena[0].Node);
        Assert.Equal([UIItemLeader.NoMembers.Localize()], Notices());
        Assert.True(boards.tr_chaos!.Parent!.Parent!.Parent!.Find("txt_empty")!.ActiveSelf);
    }
}
