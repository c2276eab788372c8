/*
 * Tests research from start to finish: paying gold to begin, waiting for the clock, or paying
 * diamonds to end it at once. A `RunUpgrade` in the record holds a type's level and, while it is
 * being researched, its `endAt`; the window and the office mark are drawn from that state. The
 * fixture's one-second tick finishes a research when it is due, so tests advance time with
 * `Host.Run` and not by waiting. Tests about finishing early set `endAt` directly and so skip the
 * gold price.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Quests;

public sealed class ResearchTests : QuestFixture
{
    readonly PanelUpgrade window;
    readonly PanelManagement office;

    public ResearchTests()
    {
        office = Canvas.CreateChild("office").Add<PanelManagement>();
        office.noti_upgrade = office.Node.CreateChild("noti_upgrade");
        window = Window<PanelUpgrade>(PanelUpgrade.Build);
    }

    void Open()
    {
        window.Init();
        window.Show();
        Host.Step();
    }

    /// <summary>
    /// Rows are found by the key of their run, so the order of the list does not matter here.
    /// </summary>
    UiItemUpgrade Row(string type) => window.Rows.First(r => r.run!.key == type);

    RunUpgrade Run(string type) => record.upgrade[type];

    /// <summary>
    /// The start button acts on the selected row, so the row is clicked first and given a step to
    /// fill the details.
    /// </summary>
    void Start(string type)
    {
        Host.Click(Row(type).Node);
        Host.Step();
        Host.Click(At(window.Node, "btn_upgrade"));
        Host.Step();
    }

    [Fact]
    public void Starting_takes_the_gold_and_the_research_ends_on_its_own_a_second_after_its_time()
    {
        Open();
        // The key joins the type and the level being left, so this row holds the price and time of
        // the first research.
        var row = GameData.meta.upgrade["inven_0"];
        Start("inven");
        Assert.Equal(100_000 - row.price, record.gold);
        Assert.NotNull(Run("inven").endAt);
        Assert.True(At(window.Node, "skip").ActiveSelf);
        Assert.False(At(window.Node, "upgrade").ActiveSelf);
        Assert.False(office.noti_upgrade!.ActiveSelf);

        // Three seconds short of the end the level must still be 0. The next four seconds pass the
        // end by one, which leaves room for the tick that finishes it.
        Host.Run(row.time - 3);
        Assert.Equal(0, Run("inven").level);
        Assert.Contains("Researching", TextOf(Row("inven").Node, "txt_status"), StringComparison.Ordinal);
        Host.Run(4);
        Assert.Equal(1, Run("inven").level);
        Assert.Null(Run("inven").endAt);
        Assert.True(office.noti_upgrade!.ActiveSelf);
        Assert.Contains(Notices(), n => n.Contains("Storeroom Shelves", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_research_is_refused_and_charges_nothing()
    {
        Open();
        Start("inven");
        // Read after the first research has been paid for, so the comparison below covers the
        // second alone.
        var gold = record.gold;
        Host.Click(Row("member").Node);
        Host.Step();
        Assert.True(At(window.Node, "btn_upgrade").Get<Engine.Widgets.Image>()!.Grey);
        // The button looks grey yet still takes the press, and answers it with a notice in place
        // of a start.
        Start("member");
        Assert.Equal(gold, record.gold);
        Assert.Null(Run("member").endAt);
        Assert.Contains("Other research is already under way.", Notices());
    }

    [Theory]
    [InlineData(14 * 60 + 30, 3)]
    [InlineData(30, 1)]
    [InlineData(4 * 60 + 59, 1)]
    [InlineData(9 * 60 + 59, 2)]
    public void Finishing_now_costs_whole_minutes_over_five_plus_one(int secondsLeft, int dia)
    {
        // Part minutes are dropped before dividing: 14:30 gives 14 / 5 + 1 = 3, 9:59 gives 9 / 5 +
        // 1 = 2, and 4:59 gives 0 + 1 = 1.
        Run("magnet").endAt = TimeEx.Now.AddSeconds(secondsLeft);
        Open();
        Assert.Equal(dia.ToString(), TextOf(window.Node, "txt_skip_price"));
        Host.Click(At(window.Node, "btn_skip"));
        Host.Step();
        Assert.True(Fade.inst.go!.ActiveSelf);
        // The finish effect takes time, so the level, the price and the lifted fade are checked
        // after it has played.
        Host.Run(1.5f);
        Assert.Equal(100 - dia, record.dia);
        Assert.Equal(1, Run("magnet").level);
        Assert.Contains($"skip_upgrade dia={dia}", sent);
        // The finish effect's black fade has lifted again.
        Assert.False(Fade.inst.go!.ActiveSelf);
    }

    [Fact]
    public void The_finish_effects_black_fade_lifts_though_the_window_closes_under_it()
    {
        Run("magnet").endAt = TimeEx.Now.AddSeconds(90);
        Open();
        Host.Click(At(window.Node, "btn_skip"));
        Host.Step();
        Assert.True(Fade.inst.go!.ActiveSelf);
        // Closes the window in the middle of the effect. The fade covers the whole screen, so its
        // lifting must not depend on the window staying active.
        window.Node.SetActive(false);
        Host.Run(1.5f);
        Assert.False(Fade.inst.go!.ActiveSelf);
    }

    [Theory]
    [InlineData(2.5f, 1.6f)] // pressed within the last second, before the tick finishes it
    [InlineData(1.5f, 1.2f)] // pressed just after the tick finished it, before the view hid the button
    public void Finish_now_as_the_research_ends_charges_nothing_and_raises_the_level_once(float endsIn, float pressAt)
    {
        // The first press comes with about 0.9 or 0.3 seconds left. The usual formula would charge
        // 1 diamond for that, but an ending this near must cost nothing.
        Run("magnet").endAt = TimeEx.Now.AddSeconds(endsIn);
        Open();
        var skip = At(window.Node, "btn_skip");
        var gold = record.gold;
        Host.Run(pressAt);
        Host.Click(skip);
        Host.Click(skip);
        // A third press lands where the start button has just come back: it starts nothing yet.
        Host.Run(0.3f);
        Host.Click(skip);
        // Runs past `endAt` in both cases, so the level has had its chance to rise, and to rise
        // twice if a press and the tick both counted.
        Host.Run(1.5f);
        Assert.Equal(gold, record.gold);
        Assert.Equal(1, Run("magnet").level);
        Assert.Equal(100, record.dia);
        Assert.Null(Run("magnet").endAt);
        Assert.Empty(Errors());
        Assert.DoesNotContain(sent, s => s.StartsWith("skip_upgrade", StringComparison.Ordinal));
    }

    [Fact]
    public void A_double_press_of_finish_now_pays_once()
    {
        // 20 / 5 + 1 makes the price 5. The extra half minute keeps the whole minutes at 20 while
        // the window opens.
        Run("magnet").endAt = TimeEx.Now.AddMinutes(20.5);
        Open();
        var skip = At(window.Node, "btn_skip");
        Host.Click(skip);
        Host.Click(skip);
        Host.Run(1.5f);
        Assert.Equal(1, Run("magnet").level);
        Assert.Equal(100 - 5, record.dia);
    }

    [Fact]
    public void A_research_that_ended_while_the_game_was_closed_finishes_in_the_first_second_without_the_effect()
    {
        Run("offGold").endAt = TimeEx.Now.AddHours(-3);
        // Init without Show: the overdue research has to finish on the first tick though nobody
        // has opened the window.
        window.Init();
        Host.Run(1.1f);
        Assert.Equal(1, Run("offGold").level);
        // Passes both when no fade object was ever made and when one exists but is inactive.
        Assert.Null(Fade.inst.go is { } fade && fade.ActiveSelf ? fade : null);
    }

    [Fact]
    public void Below_the_condition_the_start_looks_disabled_and_at_the_last_level_the_view_shows_the_mark()
    {
        record.lv = 1;
        // From level 1 the next research in this type asks for guild level 3, which the guild at
        // level 1 does not meet.
        Run("member").level = 1;
        Open();
        Host.Click(Row("member").Node);
        Host.Step();
        var start = At(window.Node, "btn_upgrade").Get<Button>()!;
        Assert.False(start.Interactable);
        Assert.Equal("Guild level 3 or higher", TextOf(window.Node, "txt_condition"));
        Host.Click(start.Node);
        Assert.Null(Run("member").endAt);

        // The highest level in the table is the last one, with nothing further to research. It is
        // written straight into the run, so the view learns of it from the next tick, which the
        // run of 1.1 seconds allows for.
        Run("member").level = GameData.meta.upgrade.Values.Where(r => r.type == "member").Max(r => r.lv);
        Host.Run(1.1f);
        Assert.True(At(window.Node, "go_max").ActiveSelf);
        Assert.False(At(window.Node, "upgrade").ActiveSelf);
        Assert.False(At(window.Node, "txt_time").ActiveSelf);
        Assert.True(At(Row("member").Node, "img_lock").ActiveSelf);
    }

    [Fact]
    public void The_list_scrolls_by_wheel_and_drag_and_a_drag_selects_nothing()
    {
        Open();
        var content = At(window.Node, "Content");
        var first = window.selected;
        var start = content.Position2.Y;
        Host.Wheel(Engine.HeadlessHost.CentreOf(window.Rows[3].Node), -3);
        Host.Run(0.5f);
        Assert.True(content.Position2.Y > start);
        // Taken after the wheel has moved the list, so the drag really begins on a row.
        var from = Engine.HeadlessHost.CentreOf(window.Rows[4].Node);
        Host.Drag(from, from + new System.Numerics.Vector2(0, 200));
        Host.Run(0.5f);
        Assert.Same(first, window.selected);
    }

    [Fact]
    public void Reopened_after_a_change_of_language_the_rows_speak_the_new_one()
    {
        Open();
        window.ESC();
        LocalizationMng.inst!.SetLanguage(Language.Japanese);
        // Shown again without another Init, so the rows already built must have their texts
        // rewritten.
        window.Show();
        Host.Step();
        Assert.Equal("up_inven".Localize(), TextOf(Row("inven").Node, "txt_name"));
        // Guards against a pass in which the lookup itself still returns the English name. The
        // heading below is compared by its beginning, since more text may follow the name.
        Assert.NotEqual("Storeroom Shelves", TextOf(Row("inven").Node, "txt_name"));
        Assert.StartsWith("up_member".Localize(), TextOf(window.Node, "txt_name"), StringComparison.Ordinal);
    }
}
