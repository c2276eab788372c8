/*
 * Tests the shared message box: its cost line, what OK does to the purse, and who gets the answer.
 * Open shows a box that reports into answers and steps a frame; tests then click nodes found by
 * path. On OK with a cost, the box checks the network, asks the purse whether the amount is
 * covered, takes it unless it is only shown, and answers the caller. Any of the first two can stop
 * it with the box still open.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Popups;

public class MessageBoxTests : SceneFixture, IDisposable
{
    readonly List<MessageBoxResult> answers = [];
    /// <summary>
    /// Balances sit at the edges of the cases: gold is one below 2,000,000,000, and 4 soul covers a
    /// cost of 4 but not 5.
    /// </summary>
    readonly FakePurse purse = new() { dia = 1000, gold = 1_999_999_999, soul = 4 };

    public MessageBoxTests() => Purse.Current = purse;

    /// <summary>
    /// Naming IDisposable again on this class sends the runner's call here; the plain Dispose()
    /// then runs the inherited cleanup. Purse.Current is static and would otherwise reach the next
    /// test.
    /// </summary>
    void IDisposable.Dispose()
    {
        Purse.Current = null;
        Dispose();
    }

    static MessageBox Box => MessageBox.inst;
    /// <summary>
    /// Looks the node up on every call, because the box is rebuilt after a scene change and a kept
    /// node would be a destroyed one.
    /// </summary>
    Node At(string path) => Box.box!.Find(path)!;
    string CostText => At("frame/require/Text").Get<Label>()!.Text;

    void Open(MessageBoxType type, DataResourceMsg? cost = null, Node? go = null, string message = "Rename the guild?")
    {
        Box.Show(type, message, cost, go: go, callback: answers.Add);
        Host.Step();
    }

    /// <summary>
    /// Red means the purse holds less than the signed amount, so negative costs stay white.
    /// int.MinValue shows as 2,147,483,648, which does not fit an int, so the absolute value needs
    /// a wider type. Buff has no balance to compare with, and without a purse nothing turns red.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Dia, 1500, true, "<color=red>1,500</color>")]
    [InlineData(ResourceType.Dia, 1000, true, "<color=white>1,000</color>")]
    [InlineData(ResourceType.Gold, 2_000_000_000, true, "<color=red>2,000,000,000</color>")]
    [InlineData(ResourceType.Soul, 5, true, "<color=red>5</color>")]
    [InlineData(ResourceType.Buff, 999_999, true, "<color=white>999,999</color>")]
    [InlineData(ResourceType.Dia, -1500, true, "<color=white>1,500</color>")]
    [InlineData(ResourceType.Dia, int.MinValue, true, "<color=white>2,147,483,648</color>")]
    [InlineData(ResourceType.Dia, 1500, false, "<color=white>1,500</color>")]
    public void The_cost_line_shows_the_absolute_amount_red_when_the_purse_is_short(ResourceType type, int amount, bool withPurse, string expected)
    {
        if (!withPurse) Purse.Current = null;
        Open(MessageBoxType.OK_CANCEL, new DataResourceMsg(type, amount));
        Assert.True(At("frame/require").ActiveSelf);
        Assert.Equal(expected, CostText);
        Assert.NotNull(At("frame/require/Image").Get<Image>()!.Sprite);
    }

    /// <summary>
    /// The amount is taken by adding its negative, so a cost of -20 pays out 20. Zero hides the
    /// line but still goes through the purse, a shown-only cost is tested but not taken, and Buff
    /// never reaches the purse.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Dia, 300, false, "IsEnough_Dia(300),AddDia(-300)")]
    [InlineData(ResourceType.Dia, 300, true, "IsEnough_Dia(300)")]
    [InlineData(ResourceType.Gold, 2_000, false, "IsEnough_Gold(2000),AddGold(-2000)")]
    [InlineData(ResourceType.Soul, 4, false, "IsEnough_Soul(4),AddSoul(-4)")]
    [InlineData(ResourceType.Soul, 4, true, "IsEnough_Soul(4)")]
    [InlineData(ResourceType.Dia, -20, false, "IsEnough_Dia(-20),AddDia(20)")]
    [InlineData(ResourceType.Dia, 0, false, "IsEnough_Dia(0),AddDia(0)")]
    [InlineData(ResourceType.Buff, 50, false, "")]
    public void OK_tests_and_takes_the_signed_amount_unless_only_shown(ResourceType type, int amount, bool justShowing, string calls)
    {
        Open(MessageBoxType.OK, new DataResourceMsg(type, amount, justShowing));
        Assert.Equal(amount != 0, At("frame/require").ActiveSelf);
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal(calls, string.Join(",", purse.Calls));
        Assert.Equal([MessageBoxResult.OK], answers);
        Assert.False(Box.box!.ActiveSelf);
    }

    /// <summary>
    /// A shown-only cost is tested as well, so it too can end in the shop question.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_short_balance_turns_the_box_into_the_shop_question_and_the_caller_is_never_answered(bool justShowing)
    {
        Open(MessageBoxType.OK_CANCEL, new DataResourceMsg(ResourceType.Dia, 1500, justShowing));
        Host.Click(At("frame/Buttons/Button_ok"));
        // The purse calls Show during the OK click, so the click must not go on to close the box
        // it finds reopened.
        Assert.True(Box.box!.ActiveSelf);
        Assert.Equal(FakePurse.ShortQuestion.Localize(), Box.txt_text!.Text);
        Assert.False(At("frame/require").ActiveSelf);
        Assert.False(At("frame/Buttons/Button_cancel").ActiveSelf);
        Assert.Equal(["IsEnough_Dia(1500)"], purse.Calls);

        // The question was shown without a cost, so this OK makes no further purse call.
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal([MessageBoxResult.OK], purse.ShopAnswers);
        Assert.Empty(answers);
        Assert.Equal(["IsEnough_Dia(1500)"], purse.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_network_OK_with_a_cost_line_only_asks_to_check_the_connection(bool withPurse)
    {
        if (!withPurse) Purse.Current = null;
        Host.Platform.IsReachable = false;
        // A zero amount still counts as a cost here, so the network is checked even though no line
        // is visible.
        Open(MessageBoxType.OK, new DataResourceMsg(ResourceType.Gold, 0));
        Host.Click(At("frame/Buttons/Button_ok"));
        // Notices come up on the frame after they are asked for.
        Host.Step();
        Assert.True(Box.box!.ActiveSelf);
        Assert.Empty(answers);
        Assert.Empty(purse.Calls);
        Assert.Contains(Toast.inst.gos, s => s!.ActiveSelf && s.Find("text")!.Get<Label>()!.Text == "No connection. Check your internet.");

        // The refused click left box and callback in place, so the same box works once the network
        // is back. Without a purse, OK is answered with no calls at all.
        Host.Platform.IsReachable = true;
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal([MessageBoxResult.OK], answers);
        Assert.Equal(withPurse ? ["IsEnough_Gold(0)", "AddGold(0)"] : [], purse.Calls);
    }

    [Fact]
    public void Without_a_cost_line_OK_needs_no_network()
    {
        Host.Platform.IsReachable = false;
        Open(MessageBoxType.OK);
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal([MessageBoxResult.OK], answers);
    }

    [Theory]
    [InlineData("frame/title/btn_esc")]
    [InlineData("dim")]
    public void An_OK_box_hides_Cancel_but_the_cross_and_the_dim_answer_NO(string path)
    {
        Open(MessageBoxType.OK, new DataResourceMsg(ResourceType.Dia, 10));
        Assert.False(At("frame/Buttons/Button_cancel").ActiveSelf);
        // The dim is tapped beside the panel, at the bottom of the screen.
        if (path == "dim") Host.Click(new Vector2(0, -560));
        else Host.Click(At(path));
        Assert.Equal([MessageBoxResult.NO], answers);
        // Leaving by NO skips the purse entirely, even with a cost attached.
        Assert.Empty(purse.Calls);
    }

    [Fact]
    public void Cancel_answers_NO_and_the_callback_stays_until_the_next_show()
    {
        Open(MessageBoxType.OK_CANCEL);
        Host.Click(At("frame/Buttons/Button_cancel"));
        // Closing does not clear the callback, so a second NotifyResult reaches the caller again;
        // callers must not rely on being answered once.
        Box.NotifyResult(MessageBoxResult.OK);
        Assert.Equal([MessageBoxResult.NO, MessageBoxResult.OK], answers);
    }

    [Fact]
    public void An_embedded_object_sits_in_the_holder_and_the_next_show_destroys_it()
    {
        var emblem = Canvas.CreateChild("emblem");
        // An odd position and scale show that embedding resets both, whatever the object came
        // with.
        emblem.Position = new Vector3(40, 50, 0);
        emblem.Scale = new Vector3(3, 3, 1);
        Open(MessageBoxType.OK_CANCEL, go: emblem, message: "This emblem?");
        Assert.Same(At("frame/Contents/Image_Text/Image"), emblem.Parent);
        Assert.Equal(Vector3.Zero, emblem.Position);
        Assert.Equal(new Vector3(1, 1, 1), emblem.Scale);
        Assert.False(At("frame/Contents/Text").ActiveSelf);
        Assert.Equal("This emblem?", Box.txt_imageText!.Text);

        // The same object is passed again, so clearing the holder must spare the incoming one. The
        // next Show without it destroys it: an object handed to the box belongs to the box.
        Open(MessageBoxType.OK_CANCEL, go: emblem);
        Assert.False(emblem.IsDestroyed);

        Open(MessageBoxType.OK);
        Assert.True(emblem.IsDestroyed);
        Assert.True(At("frame/Contents/Text").ActiveSelf);
        Assert.False(At("frame/Contents/Image_Text").ActiveSelf);
    }

    [Fact]
    public void A_show_while_open_replaces_the_callback_and_the_first_is_never_called()
    {
        var first = new List<MessageBoxResult>();
        // The first cost must go along with the first callback, otherwise OK on the second message
        // would take 5 dia.
        Box.Show(MessageBoxType.OK_CANCEL, "first", new DataResourceMsg(ResourceType.Dia, 5), callback: first.Add);
        Open(MessageBoxType.OK, message: "second");
        Assert.False(At("frame/require").ActiveSelf);
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Empty(first);
        Assert.Equal([MessageBoxResult.OK], answers);
        Assert.Empty(purse.Calls);
    }

    [Fact]
    public void After_a_scene_change_the_next_show_builds_a_new_box_under_the_new_canvas()
    {
        Open(MessageBoxType.OK);
        var manager = Box;
        var old = Box.box!;
        Host.Director.LoadSceneNow("test");
        Open(MessageBoxType.OK);
        // The manager outlives the scene while its node does not, so Show has to notice the
        // destroyed node and build another.
        Assert.Same(manager, Box);
        Assert.True(old.IsDestroyed);
        Assert.Same(Canvas, Box.box!.Parent);
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal([MessageBoxResult.OK], answers);
    }

    [Fact]
    public void The_box_is_in_front_and_closing_leaves_the_window_list_as_it_was()
    {
        var um = Canvas.Add<UmCore>();
        var panel = Canvas.CreateChild("panel");
        um._showingWindows.Add(panel);
        // string.Format would reject the unclosed brace, so this also needs LocalizeFormat to get
        // through malformed text without throwing.
        Open(MessageBoxType.OK, message: "{0} {".LocalizeFormat(3));
        // This child is added on top of the open box, so the next Show has to move the box to the
        // end of the canvas again.
        Canvas.CreateChild("later");
        Box.Show(MessageBoxType.OK, "again", callback: answers.Add);
        Assert.Same(Box.box, Canvas.Children[^1]);
        Assert.Equal("again", Box.txt_text!.Text);
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal([panel], um._showingWindows);
    }
}
