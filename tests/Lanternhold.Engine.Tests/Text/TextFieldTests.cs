/*
 * Feeds typed text, composition updates and keys straight into a text field and checks its text,
 * caret and signals. The test framework creates a new instance for each test, so each starts with
 * its own host, an empty focused field and three lists recording value changes, submits and ended
 * edits. Committed text is held in Text; an unfinished composition appears only in DisplayText
 * until OnText commits it.
 */
using System.Numerics;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Engine.Tests.Text;

public sealed class TextFieldTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly TextField field;
    readonly List<string> changes = [], submits = [], ends = [];

    public TextFieldTests()
    {
        host.Director.RegisterScene("s", _ => { });
        host.Director.LoadSceneNow("s");
        var node = host.Director.Scene.CreateRoot("field");
        node.Size = new Vector2(300, 60);
        field = node.Add<TextField>();
        field.OnValueChanged.Add(changes.Add);
        field.OnSubmit.Add(submits.Add);
        field.OnEndEdit.Add(ends.Add);
        // Focus comes last, with the handlers already attached, so that the edit is under way
        // before a test sends its first key.
        Events.Focus(field);
    }

    EventSystem Events => host.Director.Input.Events;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Drops the result of OnKey; tests that care whether a key was handled call OnKey themselves.
    /// </summary>
    void Keys(params Key[] keys)
    {
        foreach (var k in keys) field.OnKey(k, KeyMods.None);
    }

    [Fact]
    public void Composition_shows_at_the_caret_and_is_replaced_until_committed()
    {
        field.OnText("ab");
        Keys(Key.Left);
        field.OnComposition("ㅎ", 1);
        // Each update replaces the whole composition, so "ㅎ" gives way to "한" instead of standing
        // before it.
        field.OnComposition("한", 1);
        Assert.Equal("a한b", field.DisplayText);
        Assert.Equal("ab", field.Text);
        // During a composition the key counts as handled but must not delete committed text.
        Assert.True(field.OnKey(Key.Backspace, KeyMods.None));
        Assert.Equal("ab", field.Text);

        // Committing clears the composition and inserts at the caret, which moves from 1 to 2.
        field.OnText("한");
        Assert.Equal("", field.Composition);
        Assert.Equal("a한b", field.Text);
        Assert.Equal(2, field.CaretPosition);

        field.OnComposition("글", 1);
        // An empty composition cancels the pending text without raising a change, so only the two
        // commits are recorded.
        field.OnComposition("", 0);
        Assert.Equal("a한b", field.DisplayText);
        Assert.Equal(["ab", "a한b"], changes);
    }

    [Fact]
    public void Editing_keys_move_the_caret_and_delete_around_it()
    {
        field.OnText("hello");
        // Two steps left move the caret from 5 to 3, so Backspace removes the first "l".
        Keys(Key.Left, Key.Left, Key.Backspace);
        Assert.Equal("helo", field.Text);
        Keys(Key.Home, Key.Delete);
        Assert.Equal("elo", field.Text);
        Keys(Key.End);
        field.OnText("!");
        Assert.Equal("elo!", field.Text);
        field.Text = "a😀b";
        // The emoji takes two chars, at 1 and 2, so position 2 would split it and snaps back to 1.
        // Right and Backspace then treat the pair as one character.
        field.CaretPosition = 2;
        Assert.Equal(1, field.CaretPosition);
        Keys(Key.Right, Key.Backspace);
        Assert.Equal("ab", field.Text);
        // Backspace at the start and Delete at the end have nothing to remove and leave the text
        // alone.
        Keys(Key.Home, Key.Backspace, Key.End, Key.Delete);
        Assert.Equal("ab", field.Text);
    }

    /// <summary>
    /// The "\r\n" pair turns into one space in a single-line field and one "\n" in a multi-line
    /// field.
    /// </summary>
    [Theory]
    [InlineData(false, "one\r\ntwo", "one two")]
    [InlineData(true, "one\r\ntwo", "one\ntwo")]
    public void Paste_takes_the_clipboard_and_copy_and_cut_give_the_text_to_it(bool multiLine, string clip, string expected)
    {
        field.MultiLine = multiLine;
        host.Platform.Clipboard = clip;
        Assert.True(field.OnKey(Key.V, KeyMods.Ctrl));
        Assert.Equal(expected, field.Text);
        // Emptied first, so the next assertion can only pass through the copy. With nothing
        // selected, copy and cut take the whole text.
        host.Platform.Clipboard = "";
        field.OnKey(Key.C, KeyMods.Ctrl);
        Assert.Equal(expected, host.Platform.Clipboard);
        host.Platform.Clipboard = "";
        field.OnKey(Key.X, KeyMods.Ctrl);
        Assert.Equal(("", expected), (field.Text, host.Platform.Clipboard));
    }

    /// <summary>
    /// A limit of 0 means none. The emoji needs two chars where one is left, so it is dropped
    /// whole. Integer content turns the full-width 4 into an ASCII digit and drops the other
    /// characters, and "x9876" is filtered before it is cut to 987.
    /// </summary>
    [Theory]
    [InlineData(5, TextContentType.Standard, new[] { "abcdefg", "h" }, "abcde")]
    [InlineData(5, TextContentType.Standard, new[] { "abcd😀" }, "abcd")]
    [InlineData(0, TextContentType.Integer, new[] { "12a3", "４-5" }, "12345")]
    [InlineData(3, TextContentType.Integer, new[] { "x9876" }, "987")]
    public void Max_length_and_integer_content_filter_what_is_typed(int max, TextContentType type, string[] typed, string expected)
    {
        field.MaxLength = max;
        field.ContentType = type;
        foreach (var t in typed) field.OnText(t);
        Assert.Equal(expected, field.Text);
        field.Text = "999999 extra";
        Assert.True(field.Text.Length <= (max == 0 ? int.MaxValue : max));
    }

    [Fact]
    public void Enter_submits_a_single_line_field_and_makes_a_line_in_a_multi_line_one()
    {
        field.OnText("go");
        Assert.True(field.OnKey(Key.Enter, KeyMods.None));
        Assert.Equal(["go"], submits);
        field.MultiLine = true;
        field.OnKey(Key.Enter, KeyMods.None);
        field.OnText("on");
        Assert.Equal("go\non", field.Text);
        Assert.Equal(["go"], submits);
        // Up goes from the end of "on" to column 2 of "go", index 2. Left and Down then give
        // column 1 of the second line, 3 + 1 = 4.
        Keys(Key.Up);
        Assert.Equal(2, field.CaretPosition);
        Keys(Key.Left, Key.Down);
        Assert.Equal(4, field.CaretPosition);
    }

    [Fact]
    public void Escape_gives_up_the_focus_and_ends_the_edit()
    {
        field.OnText("done");
        field.OnComposition("x", 1);
        // The first Escape belongs to the open composition and leaves the focus alone; only the
        // second, with no composition, ends the edit.
        Assert.True(field.OnKey(Key.Escape, KeyMods.None));
        Assert.True(field.IsFocused);
        field.OnComposition("", 0);
        Assert.True(field.OnKey(Key.Escape, KeyMods.None));
        Assert.Null(Events.TextTarget);
        Assert.False(field.IsFocused);
        Assert.Equal(["done"], ends);

        Events.Focus(field);
        field.OnComposition("y", 1);
        // Losing the focus in the middle of a composition discards it rather than committing it.
        Events.Focus(null);
        Assert.Equal("done", field.DisplayText);
    }

    [Fact]
    public void A_click_takes_the_focus_places_the_caret_and_tells_the_host_where_the_field_is()
    {
        field.Text = "abcdef";
        Events.Focus(null);
        // Cleared so that the area checked below can only come from the click.
        Events.TextTargetArea = default;
        field.Node.Position = new Vector3(100, 200, 0);
        var left = field.Node.ToCanvas(new Vector2(field.Node.Rect.X + field.Padding, 0));
        field.OnPointerClick(new PointerEvent { Position = left });
        Assert.Same(field, Events.TextTarget);
        Assert.Equal(0, field.CaretPosition);
        // The box is centred on its position: 100 - 150 = -50 and 200 - 30 = 170.
        Assert.Equal(new Rect(-50, 170, 300, 60), Events.TextTargetArea);
    }
}
