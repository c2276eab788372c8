/*
 * Plays the dialogue box the way a player taps through it, checking portraits, typing and the
 * closing callback. A tap has two meanings: while a line is being typed it completes the line, and
 * once the line is complete it closes the box and runs the callback. The tests reach the box
 * through the shared Dialogue.inst and advance time themselves to choose which case a tap meets.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Toolkit.Overlays;

public class DialogueTests : SceneFixture
{
    const string Portrait = "Illust/icon_loveta";
    static readonly string Long = new('a', 300);

    Dialogue Box => Dialogue.inst;
    Label Text => Box.txt_dialog!;

    [Theory]
    [InlineData("", false)]
    [InlineData("Loveta", true)]
    public void The_name_plate_and_white_portraits_only_when_someone_speaks(string teller, bool speaks)
    {
        // Only the left and right portraits are named, so the middle one and the background must
        // be hidden.
        Box.Show("", Portrait, "", Portrait, teller, "Hello.", null);
        Host.Step();
        Assert.Equal(speaks, Box.txt_name!.Node.Parent!.ActiveSelf);
        // With no teller the portraits are dimmed to half grey. The tint is set on all three
        // images, even the hidden one.
        var tint = speaks ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
        Assert.All([Box.img_left!, Box.img_mid!, Box.img_right!], img => Assert.Equal(tint, img.Color));
        Assert.True(Box.img_left!.Node.ActiveSelf && Box.img_right!.Node.ActiveSelf);
        Assert.False(Box.img_mid!.Node.ActiveSelf || Box.img_bg!.Node.ActiveSelf);
        Assert.Same(Canvas, Box.go!.Parent);
    }

    [Fact]
    public void The_box_goes_under_the_ui_root_where_there_is_one()
    {
        var root = Canvas.CreateChild("UI");
        root.Add<Root>();
        Assert.Same(root, Box.go!.Parent);
    }

    [Fact]
    public void A_tap_while_typing_completes_the_line_and_the_next_closes_it_once()
    {
        var closed = 0;
        Box.Show("", "", "", "", "Loveta", Long, () => closed++);
        Host.Run(0.5f);
        // Half a second is too short to type 300 characters, so the line is certain to be partly
        // shown when the tap comes.
        Assert.InRange(Text.MaxVisibleCharacters, 1, Long.Length - 1);
        Assert.False(Box.next!.ActiveSelf);

        Host.Click(Box.go!);
        // -1 means no limit on the visible characters.
        Assert.Equal(-1, Text.MaxVisibleCharacters);
        Assert.True(Box.next!.ActiveSelf);
        Assert.Equal(Long, Text.Text);
        Assert.True(Box.go!.ActiveSelf);
        Assert.Equal(0, closed);

        Host.Click(Box.go!);
        Assert.False(Box.go!.ActiveSelf);
        Assert.Equal(1, closed);
        Host.Click(Box.go!);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_continuation_that_shows_the_next_line_takes_over_the_taps()
    {
        var ended = 0;
        // The callback opens the next line while the first is closing. The box has to be hidden
        // before the callback runs, or the new line would be hidden with the old one.
        Box.Show("", "", "", "", "Loveta", "First.", () => Box.Show("", "", "", "", "Loveta", Long, () => ended++));
        // Long enough for the short line to finish typing, so the next tap closes it.
        Host.Run(0.2f);

        Host.Click(Box.go!);
        Assert.True(Box.go!.ActiveSelf);
        Assert.Equal(Long, Text.Text);
        Assert.True(Box.IsTyping);

        Host.Click(Box.go!);
        Assert.Equal(0, ended);
        Host.Click(Box.go!);
        Assert.Equal(1, ended);
        Assert.False(Box.go!.ActiveSelf);
    }

    [Fact]
    public void An_empty_line_closes_on_the_first_tap()
    {
        var closed = 0;
        // With no text there is nothing to type, so the first tap already counts as the closing
        // one.
        Box.Show("", "", "", "", "", "", () => closed++);
        Host.Click(Box.go!);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// Adds nothing of its own; it gives the test a UmCore to put on the node that the box should
    /// choose as its parent.
    /// </summary>
    sealed class Root : UmCore { }
}
