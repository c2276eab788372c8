/*
 * Checks the small helpers used all over the game: node pooling, delayed calls, fill amounts,
 * number and icon texts, typed text limits, name colours and disabled buttons. The tests are
 * independent of each other; each builds the few nodes it needs on the canvas and calls the helper
 * directly. Delayed calls are driven by running the host, and notices and log entries are read
 * back from the fixture and the host.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public class ShortcutTests : SceneFixture
{
    sealed class Counter : Component
    {
        public int Calls;
        public void Tick() => Calls++;
    }

    [Theory]
    [InlineData(0, 0, 0)]   // an empty pool stays empty
    [InlineData(2, 5, 5)]   // topped up to the size
    [InlineData(6, 3, 6)]   // more than the size already: no copies
    [InlineData(4, 0, 4)]   // size 0: nothing made
    public void Pool_tops_up_and_hides_every_child(int existing, int size, int after)
    {
        var container = Canvas.CreateChild("list");
        for (var i = 0; i < existing; i++) container.CreateChild("old" + i);
        // The template is moved and turned on purpose, so that copies found at zero prove that
        // Pool resets both.
        var row = new Node("row") { Position = new Vector3(50, 60, 0), Rotation = 30 };
        row.Add<Label>();

        var made = container.Pool<Label>(row, size);

        Assert.Equal(after, container.Children.Count);
        // Only new copies are returned: 2 existing with size 5 gives 3, and 6 existing with size 3
        // gives none. The old children stay in the container, hidden like the rest.
        Assert.Equal(Math.Max(0, size - existing), made.Count);
        Assert.All(container.Children, c => Assert.False(c.ActiveSelf));
        Assert.All(made, l => Assert.Equal((Vector3.Zero, 0f), (l.Node.WorldPosition, l.Node.Rotation)));
    }

    [Fact]
    public void Three_pending_calls_of_one_method_are_cancelled_together()
    {
        var counter = Canvas.Add<Counter>();
        counter.InvokeEx(counter.Tick, 0.5f);
        counter.InvokeEx(counter.Tick, 1);
        counter.InvokeEx(counter.Tick, 2);
        // Only the call due at 0.5 has run by now. Those due at 1 and 2 are still waiting when the
        // cancel comes, and the 3 seconds after it would bring them out.
        Host.Run(0.6f);
        Assert.Equal(1, counter.Calls);

        // Naming the method here makes a new delegate, so pending calls have to be matched by
        // target and method, not by reference.
        counter.CancelInvokeEx(counter.Tick);
        Host.Run(3);
        Assert.Equal(1, counter.Calls);
    }

    [Fact]
    public void A_delayed_call_waits_for_game_time()
    {
        var counter = Canvas.Add<Counter>();
        Host.Director.Time.Scale = 0;
        counter.InvokeEx(counter.Tick, 0.2f);
        // A real second passes with no game time, so the call has to wait. It is not lost: 0.3
        // seconds at normal speed are enough for its delay of 0.2.
        Host.Run(1);
        Assert.Equal(0, counter.Calls);
        Host.Director.Time.Scale = 1;
        Host.Run(0.3f);
        Assert.Equal(1, counter.Calls);
    }

    [Fact]
    public void Fill_with_a_zero_maximum_is_left_alone()
    {
        var image = Canvas.Add<Image>();
        image.FillAmount = 0.3f;
        // Dividing by a zero maximum would give no usable fill, so the helper keeps the old value,
        // here 0.3. The later calls repeat this for long and float, where 0f / 0f would be NaN.
        image.FillAmount(3, 0);
        Assert.Equal(0.3f, image.FillAmount);
        image.FillAmount(3, 4);
        Assert.Equal(0.75f, image.FillAmount);
        image.FillAmount(1L, 0L);
        image.FillAmount(0f, 0f);
        Assert.Equal(0.75f, image.FillAmount);
    }

    [Fact]
    public void Fractions_have_thousands_separators_whatever_the_culture()
    {
        // German formatting would put dots between the thousands, so the commas show that the
        // current culture is not used.
        using var _ = new CultureScope("de-DE");
        var label = Canvas.Add<Label>();
        label.FractionalText(1234, 5678);
        Assert.Equal("1,234 / 5,678", label.Text);
        label.FractionalText(12_345_678_901L, 0L);
        Assert.Equal("12,345,678,901 / 0", label.Text);
    }

    /// <summary>
    /// The six typed characters count as 2 once trimmed. That passes a limit of 3 but not of 2, so
    /// a text must be shorter than its limit. Blank text is refused without a notice, and a caller
    /// that wants one must show it itself.
    /// </summary>
    [Theory]
    [InlineData("  ab  ", 3, true, null)]
    [InlineData("  ab  ", 2, false, "That's too long (2/2 characters)")]
    [InlineData("   ", 80, false, null)]
    [InlineData("", 80, false, null)]
    public void Typed_text_is_measured_trimmed(string text, int limit, bool ok, string? notice)
    {
        Assert.Equal(ok, Util.IsStringAvailable(text, limit));
        Assert.Equal(notice == null ? [] : new[] { notice }, Notices());
    }

    /// <summary>
    /// A word with no exact match gives the name empty, as Gold and dust3 do. The icon's name
    /// cannot be worked out from the word alone: exp gives icon_guildExp and buff_exp gives
    /// icon_buffExp.
    /// </summary>
    [Theory]
    [InlineData("gold", "icon_gold")]
    [InlineData("Gold", "empty")]
    [InlineData("buff_exp", "icon_buffExp")]
    [InlineData("exp", "icon_guildExp")]
    [InlineData("dust2", "icon_dust2")]
    [InlineData("dust3", "empty")]
    public void Icon_words_are_case_sensitive(string word, string icon) => Assert.Equal(icon, Util_UI.IconName(word));

    [Fact]
    public void A_missing_icon_picture_is_logged_not_thrown()
    {
        // An unknown word leads to the picture named empty, which cannot be found either. The
        // caller gets null and has to cope with it; the log names the path.
        Assert.Null(Util_UI.GetIcon("no such word"));
        Assert.Contains(Host.Director.Log.Recent(), l => l.Text.Contains("Icons/empty"));
    }

    [Fact]
    public void Anagrams_get_one_colour_and_the_shared_draws_follow_from_it()
    {
        // The two names hold the same characters in another order, so the colour depends on which
        // characters there are and not on their order. The equal draws afterwards show that the
        // call also sets where the shared stream goes on, so using it affects later random
        // results.
        var a = ColorPreset.RandomColor("Mira Vale", 0.5f);
        var nextAfterA = RandomEx.Unit();
        var b = ColorPreset.RandomColor("Vale Mira", 0.5f);
        var nextAfterB = RandomEx.Unit();
        Assert.Equal(a, b);
        Assert.Equal(nextAfterA, nextAfterB);
        Assert.Equal(0.5f, a.A);
        Assert.NotEqual(a, ColorPreset.RandomColor("Oren", 0.5f));
    }

    /// <summary>
    /// Each factor of a thousand moves on one letter, and values below 1000 stay as they are. The
    /// shown number is 0.005 below the plain quotient: 1500 / 1000 = 1.5 becomes 1.495.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.495A")]
    [InlineData(2_500_000, "2.495B")]
    [InlineData(3e9 + 1, "2.995C")]
    [InlineData(4e12 + 1, "3.995D")]
    public void Large_numbers_take_a_letter(double value, string text) => Assert.Equal(text, Util_UI.AlphabetIntegerType(value));

    [Fact]
    public void A_button_that_cannot_be_pressed_is_grey()
    {
        var node = Canvas.CreateChild("b");
        var image = node.Add<Image>();
        var button = node.Add<Button>();
        // One call changes both the button's flag and the grey look of the image on the same node,
        // so the two cannot drift apart as long as callers use it.
        button.SetInteractable(false);
        Assert.True(image.Grey);
        Assert.False(button.Interactable);
        button.SetInteractable(true);
        Assert.False(image.Grey);
    }
}
