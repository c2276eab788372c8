/*
 * Tests small widgets on a bare canvas: the guild emblem, the narrator's speech bubble, the swipe
 * detector and the button with a cool time. Each widget is put on the canvas first, then driven by
 * its own methods or by the host's clicks, drags and running time, and the tests read the nodes it
 * changed. The emblem and narrator helpers return a widget that already hangs in the scene.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

public class WidgetTests : SceneFixture
{
    GuildEmblem Emblem()
    {
        var node = GuildEmblem.Make("emblem", 64);
        Canvas.AddChild(node);
        return node.Get<GuildEmblem>()!;
    }

    static Image Icon(GuildEmblem e) => e.Node.Child("icon")!.Get<Image>()!;

    [Fact]
    public void An_emblem_draws_its_background_its_icon_colour_and_its_numbered_picture()
    {
        var e = Emblem();
        // The first three numbers are the background's red, green and blue in hundredths, the next
        // three the icon's, and the last the picture. So 50_0_100 becomes 0.5, 0, 1, with alpha
        // fixed at 1.
        e.Renew("50_0_100_100_100_0_7");
        Assert.Equal(new Color(0.5f, 0, 1, 1), e.Node.Get<Image>()!.Color);
        Assert.Equal(new Color(1, 1, 0, 1), Icon(e).Color);
        Assert.Equal("Emblems/_ (7)", Icon(e).Sprite!.Name);
    }

    /// <summary>
    /// The cases are no text, too few fields and a field that is no number. A good emblem is drawn
    /// first, so that a half-applied bad one would show as a changed colour.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("10_20_30_40_50")]
    [InlineData("10_x_30_40_50_60_7")]
    public void A_malformed_emblem_leaves_the_widget_as_it_was(string text)
    {
        var e = Emblem();
        e.Renew("50_0_100_100_100_0_7");
        e.Renew(text);
        Assert.Equal(new Color(0.5f, 0, 1, 1), e.Node.Get<Image>()!.Color);
        Assert.Equal("Emblems/_ (7)", Icon(e).Sprite!.Name);
    }

    /// <summary>
    /// The last field is player text that takes part in a sprite path, so only a plain number in
    /// range is accepted. 0 and 156 fall outside it; +7 and 0007 would parse as 7 but are refused
    /// for their spelling.
    /// </summary>
    [Theory]
    [InlineData("../../../../etc/passwd")]
    [InlineData("../Icons/icon_gold")]
    [InlineData("7/../../../x")]
    [InlineData("/tmp/x")]
    [InlineData("0")]
    [InlineData("156")]
    [InlineData("-3")]
    [InlineData("+7")]
    [InlineData("0007")]
    [InlineData("7.svg")]
    public void An_icon_number_only_selects_among_the_shipped_pictures_and_never_reaches_a_file(string icon)
    {
        var e = Emblem();
        e.Renew("50_0_100_100_100_0_7");
        e.Renew("10_10_10_90_90_90_" + icon);
        Assert.Equal("Emblems/_ (7)", Icon(e).Sprite!.Name);
        // A refused picture does not void the emblem: the new colours, 90 hundredths each, are
        // applied, and the former picture stays.
        Assert.Equal(new Color(0.9f, 0.9f, 0.9f, 1), Icon(e).Color);
        // A failed sprite lookup would leave its path in this list, so its absence shows that the
        // text was not looked up.
        Assert.DoesNotContain(Host.Director.Sprites.MissingPaths, p => p.Contains(icon, StringComparison.Ordinal));
        Assert.Null(GuildEmblem.IconPath(icon));
    }

    [Fact]
    public void Every_shipped_emblem_number_has_its_picture_and_new_emblems_stay_in_range()
    {
        for (var i = 1; i <= GuildEmblem.IconCount; i++)
            Assert.NotNull(Host.Director.Sprites.Get(GuildEmblem.IconPath(i.ToString())!));
        // One new emblem says little about a range, so many are made. The colour fields stop at
        // 99, and the picture number starts at 1, not 0.
        for (var n = 0; n < 200; n++)
        {
            var f = GuildEmblem.MakeNewEmblemString().Split('_').Select(int.Parse).ToArray();
            Assert.Equal(7, f.Length);
            Assert.All(f[..6], v => Assert.InRange(v, 0, 99));
            Assert.InRange(f[6], 1, GuildEmblem.IconCount);
        }
    }

    BlahBlah Narrator()
    {
        var node = BlahBlah.Make("blah", Game.Toolkit.Ui.Ui.Picture("portrait", "Illust/icon_loveta").Sized(120, 120));
        Canvas.AddChild(node);
        Host.Step();
        return node.Get<BlahBlah>()!;
    }

    /// <summary>
    /// A duration of 0 lets the length of the text decide. Ten letters would be too short and get
    /// the minimum of 3 seconds, sixty are cut to 7, and thirty fall between with 5.1. The bubble
    /// is checked a tenth of a second before and after the end.
    /// </summary>
    [Theory]
    [InlineData(10, 3f)]
    [InlineData(30, 5.1f)]
    [InlineData(60, 7f)]
    public void A_line_stays_for_its_length_between_three_and_seven_seconds(int length, float seconds)
    {
        var b = Narrator();
        b.Blah(new string('a', length), 0);
        Host.Run(seconds - 0.1f);
        Assert.True(b.bubble!.ActiveSelf);
        Host.Run(0.2f);
        Assert.False(b.bubble.ActiveSelf);
    }

    [Fact]
    public void A_negative_duration_stays_an_empty_text_picks_an_own_line_and_a_hidden_narrator_says_nothing()
    {
        var b = Narrator();
        // A negative duration has no end, so the bubble outlasts even the longest timed line.
        b.Blah("Stay.", -1);
        Host.Run(30);
        Assert.True(b.bubble!.ActiveSelf);
        b.Blah("", 1);
        Assert.Contains(b.text!.Text, b.texts.Select(t => t.Localize()));
        // A key with no translation comes back from Localize unchanged, so a visible "blah_" would
        // mean a missing text.
        Assert.DoesNotContain("blah_", b.text.Text);
        b.BeQuiet();
        Assert.False(b.bubble.ActiveSelf);

        b.Node.SetActive(false);
        // A line given while the narrator is hidden is dropped, not kept: once it is shown again
        // there is no bubble and no text.
        b.Blah("Hello?", -1);
        b.Node.SetActive(true);
        Assert.False(b.bubble.ActiveSelf);
        Assert.Equal("", b.text.Text);
    }

    [Fact]
    public void Every_narrator_line_and_bonus_line_has_a_translation()
    {
        // The keys are built from the counts in the code, so raising a count without adding its
        // translations fails here.
        var lines = Enumerable.Range(0, BlahBlah.LineCount).Select(i => "blah_" + i)
            .Concat(Enumerable.Range(0, PanelWorld.BonusLines).Select(i => "chat_bonus_" + i));
        foreach (var key in lines) Assert.NotEqual(key, key.Localize());
        Assert.Empty(Errors());
    }

    /// <summary>
    /// Some drift on the other axis is allowed, as 50 beside 250, but a long move on both axes is
    /// no swipe, and 120 is too short. A positive y is up.
    /// </summary>
    [Theory]
    [InlineData(-250, 50, "right")]
    [InlineData(250, -50, "left")]
    [InlineData(30, 260, "up")]
    [InlineData(0, -300, "down")]
    [InlineData(250, 250, "")]
    [InlineData(120, 0, "")]
    public void A_swipe_past_the_threshold_on_one_axis_raises_its_event(float dx, float dy, string expected)
    {
        var raised = new List<string>();
        var s = Canvas.CreateChild("swipe").Add<SwipeAndDoSomething>();
        s.onEndLeft.Add(() => raised.Add("left"));
        s.onEndRight.Add(() => raised.Add("right"));
        s.onEndUp.Add(() => raised.Add("up"));
        s.onEndDown.Add(() => raised.Add("down"));
        Host.Drag(new System.Numerics.Vector2(0, 0), new System.Numerics.Vector2(dx, dy));
        Host.Step();
        // The whole list is compared, so a second event from the same drag would fail as well.
        Assert.Equal(expected.Length == 0 ? [] : [expected], raised);
    }

    [Fact]
    public void A_timer_button_locks_for_its_cool_time_in_real_seconds_after_each_press()
    {
        var node = Game.Toolkit.Ui.Ui.Button("btn", "확인");
        node.AddChild(new Node("txt")).Add<Label>();
        var enabled = node.AddChild(new Node("on"));
        var timer = node.Add<ButtonTimer>();
        timer.txt = node.Child("txt")!.Get<Label>();
        timer.img_enabled = enabled;
        timer.COOLTIME = 5;
        Canvas.AddChild(node);
        Host.Step();
        var button = node.Get<Button>()!;
        // The button starts locked with the full time on its label, before any press; only after 5
        // seconds can it be clicked, and that press locks it again.
        Assert.False(button.Interactable);
        Assert.Equal("5s", timer.txt!.Text);
        Host.Run(5.1f);
        Assert.True(button.Interactable);
        Assert.True(enabled.ActiveSelf);
        Host.Click(node);
        Assert.False(button.Interactable);
        Assert.False(enabled.ActiveSelf);
    }
}
