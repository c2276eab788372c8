/*
 * Exercises two text prompts with simulated keys, composition, paste and taps. The first, reached
 * through `Prompt`, trims its text, refuses blanks and stays open after an answer so that its
 * caller can decide; its tests collect answers in `values`. The second, `PopInput`, reports a
 * result along with its text and closes itself. Much of the checking is about keyboard focus:
 * which node gets the keys after opening, after a tap elsewhere, after a refusal and after another
 * box opens on top.
 */
using System.Numerics;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Popups;

public class TextPromptTests : SceneFixture
{
    readonly List<string> values = [];

    static Common_InputField Prompt => Common_InputField.inst;
    /// <summary>
    /// Looked up again at each use, so it follows the prompt's present object and needs the prompt
    /// to have been shown first.
    /// </summary>
    static TextField Field => Prompt._go!.Find("InputField")!.Get<TextField>()!;

    /// <summary>
    /// The third argument, "Lanternhold", serves as the field's placeholder and never becomes part
    /// of an answer. `esc` decides whether the Cancel button is offered.
    /// </summary>
    void Open(bool esc = true)
    {
        Prompt.Show(values.Add, "Name your guild", "Lanternhold", esc);
        Host.Step();
    }

    [Theory]
    [InlineData("  Lantern Hall  ", false, "Lantern Hall")]
    [InlineData("등불지기", true, "등불지기")]
    [InlineData("\u3000ランタン\u3000", true, "ランタン")]
    public void Typed_text_reaches_the_callback_trimmed_by_OK_or_Enter(string typed, bool enter, string expected)
    {
        Open();
        Host.Type(typed);
        if (enter) Host.Key(Key.Enter);
        else Host.Click(Prompt._go!.Find("Button_ok")!);
        Assert.Equal([expected], values);
        // The prompt stays for the caller to accept or refuse the value; the field is ready for another try.
        Assert.True(Prompt._go!.ActiveSelf);
        Assert.Equal("", Field.Text);
        Assert.True(Field.IsFocused);
    }

    [Fact]
    public void A_tap_beside_the_field_gives_it_the_keyboard_back()
    {
        Open();
        // The dim around the prompt, then the message over the field: each press outside the field takes the keyboard.
        Host.Click(new Vector2(0, -Host.Director.Scene.CanvasSize.Y * 0.4f));
        Assert.True(Field.IsFocused);
        Host.Click(Prompt._go!.Find("Text_message")!);
        Host.Type("Ember");
        Host.Key(Key.Enter);
        Assert.Equal(["Ember"], values);
    }

    [Fact]
    public void Composed_Korean_and_pasted_text_are_taken()
    {
        Open();
        // The two composition states are provisional and must leave nothing behind once the
        // finished text is typed. "길드" plus the pasted " 홀" gives "길드 홀": the space is now inside
        // the text, so trimming keeps it.
        Host.Compose("ㄱ", 1);
        Host.Compose("길", 1);
        Host.Type("길드");
        Host.Platform.Clipboard = " 홀";
        Host.Key(Key.V, KeyMods.Ctrl);
        Host.Key(Key.Enter);
        Assert.Equal(["길드 홀"], values);
    }

    [Fact]
    public void A_confirmation_opened_by_the_callback_takes_the_keyboard_from_the_field()
    {
        var answers = new List<MessageBoxResult>();
        // The callback opens a second box while the prompt is still handling Enter. The prompt
        // usually takes the focus back after an answer, and here it must not, or "more" and the
        // next Enter would produce a second value.
        Prompt.Show(v =>
        {
            values.Add(v);
            MessageBox.inst.Show(MessageBoxType.OK_CANCEL, "Rename to " + v + "?", callback: answers.Add);
        }, "", "", true);
        Host.Step();
        Host.Type("Ember");
        Host.Key(Key.Enter);
        Host.Type("more");
        Host.Key(Key.Enter);
        Assert.Equal(["Ember"], values);
        Assert.False(Field.IsFocused);
        Assert.Equal("", Field.Text);
        Host.Click(MessageBox.inst.box!.Find("frame/Buttons/Button_ok")!);
        Assert.Equal([MessageBoxResult.OK], answers);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void Blank_text_is_refused_with_a_notice_and_the_field_is_emptied(string typed)
    {
        Open();
        Host.Type(typed);
        Host.Key(Key.Enter);
        // Gives the notice a step to appear before the toasts are searched.
        Host.Step();
        Assert.Empty(values);
        Assert.Equal("", Field.Text);
        Assert.True(Prompt._go!.ActiveSelf);
        Assert.Contains(Toast.inst.gos, s => s!.ActiveSelf && s.Find("text")!.Get<Label>()!.Text == "Nothing written yet.");
        // The notices stand in front of the prompt but take no keys: after OK by the pointer too, the field has them
        // for another try.
        Host.Click(Prompt._go!.Find("Button_ok")!);
        Assert.True(Field.IsFocused);
        Host.Type("Ember");
        Host.Key(Key.Enter);
        Assert.Equal(["Ember"], values);
    }

    [Fact]
    public void The_initial_text_is_a_hint_and_Cancel_closes_without_an_answer()
    {
        Open(esc: false);
        Assert.False(Prompt._go!.Find("Button_cancel")!.ActiveSelf);
        // Shown again without being closed in between, the prompt must bring back the Cancel
        // button that the first showing hid, since the test presses it below.
        Open();
        Assert.Equal("", Field.Text);
        Assert.Equal("Lanternhold", Field.Placeholder);
        Host.Type("half");
        Host.Click(Prompt._go!.Find("Button_cancel")!);
        Assert.False(Prompt._go!.ActiveSelf);
        Assert.Equal("", Field.Text);
        Assert.Empty(values);
    }

    [Theory]
    [InlineData(true, MessageBoxResult.OK)]
    [InlineData(false, MessageBoxResult.NO)]
    public void The_titled_prompt_hands_over_its_text_on_OK_and_on_dismissal(bool ok, MessageBoxResult result)
    {
        var answers = new List<(MessageBoxResult, string)>();
        // Here "Hi " is real starting text and not a hint, so typing adds to it. Dismissal by a
        // tap outside still calls back, with NO and the text typed so far.
        PopInput.inst.Show(MessageBoxType.OK_CANCEL, "A word", "Hi ", (r, s) => answers.Add((r, s)));
        Host.Step();
        Host.Type("サポーター");
        if (ok) Host.Key(Key.Enter);
        else Host.Click(new Vector2(0, -560));
        Assert.Equal([(result, "Hi サポーター")], answers);
        Assert.False(PopInput.inst.box!.ActiveSelf);
    }

    [Fact]
    public void The_titled_prompt_survives_a_scene_change_and_rebuilds_its_box()
    {
        PopInput.inst.Show(MessageBoxType.OK, "A word", "", null);
        var manager = PopInput.inst;
        // The scene change replaces the canvas the box hung from, while the manager object lives
        // on. Showing again must therefore put a box under the new canvas, with its title label
        // bound to that box.
        Host.Director.LoadSceneNow("test");
        PopInput.inst.Show(MessageBoxType.OK, "Again", "x", null);
        Assert.Same(manager, PopInput.inst);
        Assert.Same(Canvas, PopInput.inst.box!.Parent);
        Assert.Equal("Again", PopInput.inst.txt_title!.Text);
    }
}
