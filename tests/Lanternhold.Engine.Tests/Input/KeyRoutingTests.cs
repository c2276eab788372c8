/*
 * Checks who hears the keyboard: the focused text field first, then the components that handle
 * keys, newest first, until one of them takes the key. A test builds its own Ui, drives the
 * headless host with clicks and keys, and compares the logs that Field and Shortcut fill. Field
 * asks for the focus itself when clicked, so a click has to come before any typing it is expected
 * to hear.
 */
using System.Numerics;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Tests.Input;

public class KeyRoutingTests
{
    /// <summary>A stand-in text field: takes the focus when clicked, keeps letters, leaves other keys to others.</summary>
    sealed class Field : Component, ITextInputHandler, IPointerClickHandler
    {
        public List<string> Log { get; } = [];
        public void OnPointerClick(PointerEvent e) => Director!.Input.Events.Focus(this);
        public void OnFocus() => Log.Add("focus");
        public void OnBlur() => Log.Add("blur");
        public void OnText(string text) => Log.Add($"text {text}");
        public void OnComposition(string text, int cursor) => Log.Add($"compose {text} {cursor}");
        public bool OnKey(Key key, KeyMods mods)
        {
            // Returning false passes a key on, so Escape and Enter reach the shortcuts and leave
            // no entry here.
            if (key is < Key.A or > Key.Z) return false;
            Log.Add($"key {key}");
            return true;
        }
    }

    sealed class Shortcut : Component, IKeyHandler
    {
        public string Id { get; set; } = "";
        public bool Takes { get; set; } = true;
        public List<string>? Log { get; set; }
        public bool OnKey(Key key, KeyMods mods)
        {
            Log!.Add($"{Id} {key}");
            return Takes;
        }
    }

    [Fact]
    public void Keys_go_to_the_focused_field_then_to_key_handlers_newest_first()
    {
        using var ui = new Ui();
        var log = new List<string>();
        var field = Ui.Panel(ui.Canvas, "field", 0, 0, 200, 60).Add<Field>();
        var first = ui.Canvas.Add(new Shortcut { Id = "first", Log = log });
        // With Takes false it hears a key and lets it go on, which is why first hears A and Escape
        // too.
        var second = new Shortcut { Id = "second", Log = log, Takes = false };
        ui.Canvas.Add(second);

        ui.Host.Key(Key.A);
        ui.Host.Click(field.Node);
        ui.Host.Key(Key.B, KeyMods.Shift);
        ui.Host.Type("가");
        ui.Host.Compose("ㄱ", 1);
        ui.Host.Key(Key.Escape);
        // Switching first off and on again makes it the newest handler. It then takes Enter, so
        // second gets no entry for it.
        first.Enabled = false;
        first.Enabled = true;
        ui.Host.Key(Key.Enter);

        Assert.Equal(["second A", "first A", "second Escape", "first Escape", "first Enter"], log);
        Assert.Equal(["focus", "key B", "text 가", "compose ㄱ 1"], field.Log);
        Assert.True(ui.Host.Director.Input.WantsText);
    }

    [Fact]
    public void A_press_outside_the_focused_field_blurs_it_and_one_inside_does_not()
    {
        using var ui = new Ui();
        var field = Ui.Panel(ui.Canvas, "field", 0, 0, 200, 60).Add<Field>();
        var caret = Ui.Panel(field.Node, "caret", 50, 0, 4, 40);

        ui.Host.Click(field.Node);
        // The caret is a child with no click handler of its own, and a press on it counts as
        // inside the field: no blur, and no second focus.
        ui.Host.Click(caret);
        ui.Host.Type("x");
        ui.Host.Click(new Vector2(0, 300));
        ui.Host.Type("y");

        Assert.Equal(["focus", "text x", "blur"], field.Log);
        Assert.Null(ui.Events.TextTarget);
    }

    [Fact]
    public void A_hidden_field_loses_the_focus()
    {
        using var ui = new Ui();
        var field = Ui.Panel(ui.Canvas, "field", 0, 0, 200, 60).Add<Field>();
        ui.Host.Click(field.Node);

        field.Node.SetActive(false);
        // The loss of focus is checked only after a frame has run.
        ui.Host.Step();
        Assert.False(ui.Host.Director.Input.WantsText);
        ui.Host.Type("x");

        Assert.Equal(["focus", "blur"], field.Log);
    }
}
