/*
 * Pins how a price is weighed against the player's balance, both by the IsEnough calls on User and
 * by a cost line inside a message box. The constructor seeds the record, and the tests read the
 * outcome from the shared box, the `sent` log, the callback count and the balances. A box is given
 * a Host.Step after it is asked for, before it is inspected or clicked.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Player;

public class BalanceTestTests : UserFixture
{
    static MessageBox Box => MessageBox.inst;
    static Node At(string path) => Box.box!.Find(path)!;

    public BalanceTestTests()
    {
        record.dia = 30;
        record.gold = 1000;
        record.soul = 5;
    }

    bool Test(ResourceType type, long cost, Action? cb) => type switch
    {
        ResourceType.Dia => User.IsEnough_Dia((int)cost, cb),
        ResourceType.Gold => User.IsEnough_Gold(cost, cb),
        _ => User.IsEnough_Soul(cost, cb),
    };

    /// <summary>
    /// Diamonds and gold are one short of the seeded 30 and 1000, which pins the boundary. The soul
    /// row uses the largest long, so a comparison narrowed to int would be caught.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Dia, 31, "Not enough diamonds. Visit the shop for more?")]
    [InlineData(ResourceType.Gold, 1001, "Not enough gold. Visit the shop for more?")]
    [InlineData(ResourceType.Soul, long.MaxValue, "Not enough soul stones. Visit the shop for more?")]
    public void Short_asks_about_the_shop_and_OK_opens_its_currency_tab(ResourceType type, long cost, string question)
    {
        var ran = 0;
        Assert.False(Test(type, cost, () => ran++));
        Host.Step();
        Assert.True(Box.box!.ActiveSelf);
        Assert.Equal(question, Box.txt_text!.Text);
        Assert.False(At("frame/require").ActiveSelf);
        Assert.False(At("frame/Buttons/Button_cancel").ActiveSelf);
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal(["shop 1"], sent);
        Assert.Equal(0, ran);
        Assert.Equal((30, 1000L, 5L), (record.dia, record.gold, record.soul));
    }

    [Fact]
    public void Closing_the_question_by_its_cross_opens_nothing()
    {
        Assert.False(User.IsEnough_Gold(5000));
        Host.Step();
        Host.Click(At("frame/title/btn_esc"));
        Assert.False(Box.box!.ActiveSelf);
        Assert.Empty(sent);
    }

    /// <summary>
    /// A cost equal to the balance is enough, so 30 of 30 passes. A cost of -3 passes too, and the
    /// soul balance must still read 5 afterwards.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Dia, 30)]
    [InlineData(ResourceType.Gold, 1000)]
    [InlineData(ResourceType.Soul, -3)]
    public void Enough_runs_the_callback_and_takes_nothing(ResourceType type, long cost)
    {
        var ran = 0;
        Assert.True(Test(type, cost, () => ran++));
        Assert.Equal(1, ran);
        // Nothing was asked, so the box may not have been built yet; existence is tested before
        // its state is read.
        Assert.False(Box.box.Exists() && Box.box!.ActiveSelf);
        Assert.Equal((30, 1000L, 5L), (record.dia, record.gold, record.soul));
    }

    [Fact]
    public void A_cost_line_the_player_cannot_pay_turns_into_the_shop_question_in_the_same_box()
    {
        var answers = new List<MessageBoxResult>();
        // Show is not handed a User, so the test first makes sure that the current purse is the
        // one whose record it checks.
        Assert.Same(User, Purse.Current);
        Box.Show(MessageBoxType.OK_CANCEL, "Hire this member?", new DataResourceMsg(ResourceType.Dia, 100), callback: answers.Add);
        Host.Step();
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal("Not enough diamonds. Visit the shop for more?", Box.txt_text!.Text);
        Assert.Empty(sent);

        // The same button now answers the shop question. The callback of the hire question must
        // stay silent through both clicks.
        Host.Click(At("frame/Buttons/Button_ok"));
        Assert.Equal(["shop 1"], sent);
        Assert.Empty(answers);
        Assert.Equal(30, record.dia);
    }

    [Fact]
    public void A_cost_line_the_player_can_pay_is_taken_by_the_box_and_saved()
    {
        Box.Show(MessageBoxType.OK, "Hire this member?", new DataResourceMsg(ResourceType.Dia, 20));
        Host.Step();
        Host.Click(At("frame/Buttons/Button_ok"));
        // The save goes out on a later frame than the payment, hence the second step; 30 - 20
        // leaves 10.
        Host.Step();
        Assert.Equal(10, record.dia);
        Assert.Equal(["save"], sent);
    }
}
