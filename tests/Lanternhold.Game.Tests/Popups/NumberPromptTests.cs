/*
 * Plays the number prompt as a player would, through a headless host: clicks on its arrows, typed
 * keys, OK, Enter and taps outside. Open shows the shared prompt with `values.Add` as its callback
 * and steps the host once, so the box is ready before a test clicks anything. A test then acts on
 * the prompt and compares the field's text, the prompt's bounds or the numbers gathered in
 * `values`. The node paths in the clicks start from the prompt's box, so renaming a node there
 * breaks these tests.
 */
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Popups;

public class NumberPromptTests : SceneFixture
{
    /// <summary>
    /// The answers the prompt has handed back. xUnit makes a new test object for each case, so the
    /// list starts empty.
    /// </summary>
    readonly List<int> values = [];

    static PopNumberInput Prompt => PopNumberInput.inst;
    static TextField Field => Prompt.input!;

    void Open(int min, int max, int step, int def)
    {
        Prompt.Show("How many?", min, max, step, values.Add, def);
        Host.Step();
    }

    void Click(string path) => Host.Click(Prompt.box!.Find(path)!);
    void Ok() => Click("frame/btn_ok");

    [Theory]
    [InlineData(1, 10, 1, 10, true, 1)]
    [InlineData(1, 10, 1, 1, false, 10)]
    [InlineData(0, 5000, 1000, 4500, true, 0)]
    [InlineData(0, 5000, 1000, 500, false, 5000)]
    [InlineData(0, 5000, 1000, 3000, true, 4000)]
    // Near the 32-bit limit a step must pass the bound, not wrap round to a number inside it.
    [InlineData(-2_000_000_000, 2_000_000_000, 2_000_000_000, 2_000_000_000, true, -2_000_000_000)]
    [InlineData(-2_000_000_000, 2_000_000_000, 2_000_000_000, -2_000_000_000, false, 2_000_000_000)]
    [InlineData(int.MinValue, int.MaxValue, 10, int.MaxValue - 5, true, int.MinValue)]
    [InlineData(int.MinValue, int.MaxValue, 10, int.MinValue + 5, false, int.MaxValue)]
    public void Stepping_wraps_to_the_other_bound(int min, int max, int step, int start, bool up, int expected)
    {
        // Passing a bound leads to the opposite bound and does not stop at the near one: from
        // 4500, a step of 1000 would give 5500, above 5000, so the result is 0. From 3000 it gives
        // 4000, which is in range and stays.
        Open(min, max, step, start);
        Click(up ? "frame/Contents/btn_up" : "frame/Contents/btn_down");
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), Field.Text);
        Ok();
        Assert.Equal([expected], values);
        Assert.False(Prompt.box!.ActiveSelf);
    }

    [Theory]
    [InlineData(10, 1, 10, true, 1)]
    [InlineData(10, 1, 1, false, 10)]
    [InlineData(5, 5, 5, true, 5)]
    public void Bounds_given_the_wrong_way_round_are_swapped(int min, int max, int start, bool up, int expected)
    {
        // Bounds of 10 and 1 become 1 and 10, so up from 10 wraps to 1 and down from 1 wraps to
        // 10. With both bounds at 5, a step has nowhere else to go.
        Open(min, max, 1, start);
        Click(up ? "frame/Contents/btn_up" : "frame/Contents/btn_down");
        Ok();
        Assert.Equal([expected], values);
        Assert.Equal((Math.Min(min, max), Math.Max(min, max)), (Prompt.min, Prompt.max));
    }

    [Fact]
    public void A_default_outside_the_bounds_is_shown_and_returned_until_the_player_edits()
    {
        Open(1, 99, 1, 0);
        Assert.Equal("0", Field.Text);
        Assert.Equal("0", Field.Placeholder);
        Ok();
        Assert.Equal([0], values);
    }

    [Theory]
    [InlineData("99999", 0, 60, 60)]
    [InlineData("99999999999999999999", 0, 60, 60)]
    [InlineData("abc", 5, 60, 5)]
    [InlineData("abc", 0, 60, 0)]
    [InlineData("42", 0, 60, 42)]
    public void Typed_text_is_verified_when_editing_ends(string typed, int min, int max, int expected)
    {
        // A number too high ends at the maximum, even one too long for a 64-bit integer, and text
        // that is no number ends at the minimum. The prompt opens on `min`, a single digit in
        // these cases, so two backspaces are enough to clear it.
        Open(min, max, 1, min);
        Host.Click(Field.Node);
        Host.Key(Key.Backspace);
        Host.Key(Key.Backspace);
        Host.Type(typed);
        // Ending the edit: a tap on the panel outside the field.
        Host.Click(Prompt.box!.Find("frame/title")!);
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.InvariantCulture), Field.Text);
        Ok();
        Assert.Equal([expected], values);
    }

    [Fact]
    public void OK_by_Enter_takes_what_is_typed()
    {
        Open(0, 100, 1, 5);
        Host.Click(Field.Node);
        Host.Key(Key.Backspace);
        Host.Type("77");
        // One Enter both ends the edit and confirms, with no press of OK.
        Host.Key(Key.Enter);
        Assert.Equal([77], values);
        Assert.False(Prompt.box!.ActiveSelf);
    }

    [Fact]
    public void Dismissal_calls_nothing()
    {
        Open(0, 10, 1, 3);
        Click("frame/title/btn_esc");
        // The first dismissal closed the prompt, so it is opened again for the second way out, a
        // tap outside the box. One empty list at the end covers both.
        Open(0, 10, 1, 3);
        Host.Click(new System.Numerics.Vector2(0, -560));
        Assert.Empty(values);
        Assert.False(Prompt.box!.ActiveSelf);
    }
}
