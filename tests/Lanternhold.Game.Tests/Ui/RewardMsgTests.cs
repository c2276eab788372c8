/*
 * Puts notices into the single RewardMsg pop-up and presses them away, checking their order and
 * what each one displays. The first notice shows at once; later ones wait in the queue until a
 * press moves on. Presses are preceded by 0.3 seconds of host time, because the box must finish
 * growing before it takes them.
 */
using System.Numerics;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Ui;

public class RewardMsgTests : MainScreenFixture
{
    static RewardMsg Msg => RewardMsg.inst;

    /// <summary>Lets the pop-up finish growing in, then presses.</summary>
    void Press(Lanternhold.Engine.Scenes.Node n)
    {
        Host.Run(0.3f);
        Host.Click(n);
    }

    [Theory]
    [InlineData("frame/Buttons/btn_ok")]
    [InlineData("frame/title/btn_esc")]
    [InlineData("dim")]
    public void Notices_show_first_in_first_out_and_any_of_the_three_buttons_moves_on(string button)
    {
        Msg.Enqueue("one", "gold", 1200);
        Msg.Enqueue("two", "soul", 3);
        Msg.Enqueue("three", null, 0);
        Host.Step();
        var seen = new List<string>();
        // Three notices need exactly three presses: the text is read before each one, and the last
        // must close the box.
        for (var i = 0; i < 3; i++)
        {
            Assert.True(Msg.box!.ActiveInHierarchy);
            seen.Add(Msg.txt!.Text);
            // The dim is pressed beside the panel.
            Host.Run(0.3f);
            if (button == "dim") Host.Click(new Vector2(0, -560));
            else Host.Click(Msg.box.Find(button)!);
        }
        Assert.Equal(["one", "two", "three"], seen);
        Assert.False(Msg.box!.ActiveSelf);
        Assert.Empty(um._showingWindows);
    }

    [Fact]
    public void A_notice_with_an_amount_shows_its_icon_and_figure_and_one_without_only_its_message()
    {
        Msg.Enqueue("Goal reached!", "soul", 1234);
        Assert.True(Msg.img_rsc!.Node.ActiveSelf);
        Assert.NotNull(Msg.img_rsc.Sprite);
        Assert.Equal("1,234", Msg.txt_rsc!.Text);
        Press(Msg.btn_ok!.Node);

        Msg.Enqueue("Saved.", "", 0);
        // The box is reused, so the icon and figure shown for the first notice must be switched
        // off again.
        Assert.False(Msg.img_rsc.Node.ActiveSelf);
        Assert.False(Msg.txt_rsc.Node.ActiveSelf);
        Assert.Equal("Saved.", Msg.txt!.Text);
    }

    [Fact]
    public void A_notice_queued_while_one_shows_waits_and_the_player_states_rewards_come_through_the_queue()
    {
        Msg.Enqueue("first", "dia", 5);
        // The hook feeds the same queue, so its notice stays unseen until the first is pressed
        // away.
        Game.Player.UserHooks.QueueReward("second", "gold", 9);
        Assert.Equal("first", Msg.txt!.Text);
        Press(Msg.btn_ok!.Node);
        Assert.Equal("second", Msg.txt.Text);
        Assert.Equal("9", Msg.txt_rsc!.Text);
    }
}
