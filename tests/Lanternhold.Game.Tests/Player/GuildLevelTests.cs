/*
 * Pins guild experience and levels: how AddExp spends experience against a level table, and what a
 * new level triggers, namely a reward, a notice, a rating request, a map guide and a top bar
 * effect. The last test covers the end of the tutorial. Rewards and reports are checked right
 * after the call, while the popup, guide and effect are checked after a Host.Step. Windows and
 * effects are reached through UserHooks, which must be set before the experience is added.
 */
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Tests.Player;

public class GuildLevelTests : UserFixture
{
    /// <summary>
    /// Twenty entries, 0 to 1900, where entry l is 100 * l: leaving level 1 costs 100 and leaving
    /// level 2 costs 200.
    /// </summary>
    public GuildLevelTests() => Levels([.. Enumerable.Range(0, 20).Select(l => 100L * l)]);

    [Fact]
    public void Experience_worth_three_levels_gives_one_and_drops_the_excess()
    {
        var refreshed = 0;
        User.ExpChanged += () => refreshed++;
        // 600 would pay for levels 1, 2 and 3, but one call raises the level once. The 500 left
        // over are lost, not carried into guild_exp.
        User.AddExp(100 + 200 + 300);
        Assert.Equal((2, 0L), (record.lv, record.guild_exp));
        Assert.Equal(1, record.rbox);
        Assert.Equal(["reward Level up!|rbox|1", "level lv=2"], sent);
        Assert.Equal(["The guild has levelled up."], Notices());
        Assert.Equal(1, refreshed);

        // One short of the 200 that level 2 needs, so the experience is kept, and ExpChanged fires
        // without a level being gained.
        User.AddExp(199);
        Assert.Equal((2, 199L), (record.lv, record.guild_exp));
        Assert.Equal(2, refreshed);
    }

    [Fact]
    public void At_the_end_of_the_table_experience_piles_up_to_its_limit_and_the_level_stays()
    {
        // 20 is past the last index, 19, so there is no next requirement. The second addition
        // would overflow a long and must stay at the maximum.
        record.lv = 20;
        User.AddExp(long.MaxValue);
        User.AddExp(long.MaxValue);
        Assert.Equal((20, long.MaxValue), (record.lv, record.guild_exp));
        Assert.Empty(sent);
    }

    /// <summary>
    /// From 14 the player reaches 15 and is asked; from 15 the player reaches 16 and is not. A
    /// stored rating suppresses the request.
    /// </summary>
    [Theory]
    [InlineData(14, false, true)]
    [InlineData(14, true, false)]
    [InlineData(15, false, false)]
    public void Every_fifteenth_level_asks_for_a_rating_until_the_player_has_rated(int from, bool rated, bool asked)
    {
        if (rated) Ambient.Prefs.SetInt(Common_StarRating.PrefsKey, 4);
        record.lv = from;
        User.AddExp(long.MaxValue);
        Host.Step();
        Assert.Equal(asked, Canvas.FindDeep("Popup_StarRating(Clone)") != null);
    }

    /// <summary>
    /// The messages belong to the level reached, one above `from`: 3 and 5. Reaching 6 leaves the
    /// guide hidden and sends no alarm.
    /// </summary>
    [Theory]
    [InlineData(2, "Tap the map button to enter the Rift of Chaos!")]
    [InlineData(4, "Tap the map button to enter the Proving Grounds!")]
    [InlineData(5, null)]
    public void Reaching_the_Chaos_or_Arena_level_points_the_guide_at_the_map_until_the_stage_list_opens(int from, string? text)
    {
        var guide = Prefabs.Instantiate("Prefabs/UI/Clippy")!.Get<Clippy>()!;
        guide.Node.SetActive(false);
        var stages = Child("stage_list");
        stages.SetActive(false);
        UserHooks.Guide = () => guide;
        UserHooks.StageWindow = () => stages;
        record.lv = from;
        User.AddExp(long.MaxValue);
        Host.Step();
        Assert.Equal(text != null, guide.Node.ActiveSelf);
        Assert.Equal(text != null, sent.Contains("alarm WORLD"));
        if (text == null) return;
        Assert.Equal(text, guide.txt!.Text);
        Assert.False(guide.btn!.Node.ActiveSelf);

        // Opening the stage list is noticed on the next frame. The guide must then hide and also
        // get back the button it had switched off, or its later messages would lack it.
        stages.SetActive(true);
        Host.Step();
        Assert.False(guide.Node.ActiveSelf);
        Assert.True(guide.btn!.Node.ActiveSelf);
    }

    [Fact]
    public void The_top_bar_effect_runs_on_the_player_state_in_game_time()
    {
        var steps = new List<int>();
        IEnumerator<Wait> Effect()
        {
            steps.Add(1);
            yield return Wait.Game(0.5f);
            steps.Add(2);
        }
        UserHooks.LevelUpEffect = Effect;
        User.AddExp(100);
        Host.Step();
        Assert.Equal([1], steps);
        // 0.6 seconds of frames pass the effect's wait of 0.5, so its second part has run.
        Host.Run(0.6f);
        Assert.Equal([1, 2], steps);
    }

    [Fact]
    public void Finishing_the_tutorial_marks_the_record_listens_to_the_account_and_reports_the_time()
    {
        UserHooks.PlaySeconds = () => 421;
        UserHooks.ListenAccount = () => sent.Add("listen");
        // The account is followed once its record has been saved.
        record.dt_saved = TimeEx.Now;
        Assert.False(User.IsFinishTutorial());
        User.ReportFinishTutorial();
        Assert.True(User.IsFinishTutorial());
        // -1 is the mark of a finished tutorial, and the order below matters: the account is
        // listened to before the time is reported.
        Assert.Equal(-1, record.tut);
        Assert.Equal(["listen", "finish_tutorial sec=421"], sent);
    }
}
