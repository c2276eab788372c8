/*
 * Covers repaying the debt, from the prompt's numbers to the office that displays the sum.
 * `RepayPrompt.For` and `PanelRepay.Debt` are checked directly as plain calculations. The other
 * tests build the window, pay through the number prompt or feed in an account document, and then
 * compare the gold, `repay` and `repayW` with the labels. `repay` is the total, while `repayW` is
 * the sum the office and the player's own line show.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Quests;

public sealed class RepayTests : QuestFixture
{
    [Theory]
    [InlineData(500L, 500, 1_000)]
    [InlineData(50_000L, 50_000, 1_000)]
    [InlineData(5_000_000L, 5_000_000, 50_000)]
    [InlineData(20_000_000_000L, 100_000_000, 200_000_000)]
    // A hundredth of this gold is beyond the prompt's numbers: the step stops at their limit.
    [InlineData(300_000_000_000L, 100_000_000, int.MaxValue)]
    [InlineData(long.MaxValue, 100_000_000, int.MaxValue)]
    // In the red the prompt offers nothing above 0, never a top below its bottom.
    [InlineData(-5_000L, 0, 1_000)]
    [InlineData(long.MinValue, 0, 1_000)]
    public void The_prompt_offers_the_gold_held_in_steps_that_stay_in_range(long gold, int max, int step)
    {
        // The step is a hundredth of the gold, kept between 1,000 and the largest int: 5,000,000
        // gives 50,000, while 500 would give 5 and so becomes 1,000. The top is the gold itself,
        // held between 0 and 100,000,000. The default is 1,000, or the top when that is lower, as
        // with 500.
        var p = RepayPrompt.For(gold);
        Assert.Equal((0, max, step, Math.Min(1000, max)), (p.Min, p.Max, p.Step, p.Default));
    }

    [Fact]
    public void The_debt_is_the_date_figure_followed_by_24_zeros_less_what_was_repaid()
    {
        // The date figure here is 2056, which equals 2026 + 12 + 18. The sum is far beyond a
        // 64-bit integer and must still be exact to the last digit once 5,000 is taken off.
        Assert.Equal("2,055,999,999,999,999,999,999,995,000",
            PanelRepay.Debt(new DateTime(2026, 12, 18), 5_000).ToString("n0", System.Globalization.CultureInfo.InvariantCulture));
    }

    PanelRepay Open()
    {
        var window = Window<PanelRepay>(PanelRepay.Build);
        window.Show();
        Host.Step();
        return window;
    }

    [Fact]
    public void Paying_by_the_prompt_takes_the_gold_raises_both_sums_and_redraws_the_office()
    {
        // A bare office with just its debt label, there to show that a payment redraws it as well
        // as the window.
        var office = Canvas.CreateChild("office").Add<PanelManagement>();
        office.txt_debt = office.Node.CreateChild("txt_debt").Add<Engine.Widgets.Label>();
        record.gold = 5_000_000;
        var window = Open();
        Host.Click(At(window.Node, "btn_repay"));
        Host.Step();
        var prompt = PopNumberInput.inst.box!;
        // 5,000,000 gold gives a step of 50,000, so one press takes the default of 1,000 to
        // 51,000.
        Host.Click(At(prompt, "btn_up"));
        Host.Click(At(prompt, "btn_ok"));
        Host.Step();
        Assert.Equal(5_000_000 - 51_000, record.gold);
        Assert.Equal(51_000, record.repay);
        Assert.Equal(51_000, record.repayW);
        Assert.Equal("51,000", office.txt_debt.Text);
        Assert.Equal("51,000", TextOf(window.Node, "txt_mine"));
        Assert.Contains("repay value=51000", sent);
        Assert.Contains("Repaid 51,000 gold.", Notices());
    }

    [Fact]
    public void With_gold_in_the_red_a_payment_takes_nothing()
    {
        record.gold = -5_000;
        var window = Open();
        Host.Click(At(window.Node, "btn_repay"));
        Host.Step();
        var prompt = PopNumberInput.inst.box!;
        // The prompt runs from 0 to 0 here, so a step up can only come back to 0, and OK pays
        // nothing.
        Host.Click(At(prompt, "btn_up"));
        Host.Click(At(prompt, "btn_ok"));
        Host.Step();
        Assert.Equal(-5_000, record.gold);
        Assert.Equal(0, record.repayW);
        // A payment larger than the gold (typed past a stale prompt) is refused with the alert.
        window.Pay(1_000);
        Assert.Equal(0, record.repayW);
    }

    [Fact]
    public void A_new_total_from_the_account_document_rewrites_the_office_while_the_window_is_closed()
    {
        var office = Canvas.CreateChild("office").Add<PanelManagement>();
        office.txt_debt = office.Node.CreateChild("txt_debt").Add<Engine.Widgets.Label>();
        // Built but never shown: the window has to react to the account's changes while it is
        // inactive.
        var window = Window<PanelRepay>(PanelRepay.Build);
        record.repayW = 7_654_321;
        // The document is merged into the same record object: `repay` takes the new total and
        // `repayW`, which it does not mention, stays. The office shows the latter, so its text
        // proves a redraw happened and not which total came in.
        User.OnAccountDocument("""{"name":"Ember","repay":9000000}""");
        Assert.Equal(9_000_000, record.repay);
        Assert.False(window.Node.ActiveSelf);
        Assert.Equal("7,654,321", office.txt_debt.Text);
    }

    [Fact]
    public void An_empty_board_says_it_is_empty()
    {
        // An empty JSON list stands for a board with no entries, and has to be loaded before the
        // window is shown.
        GameData.inst.InitCensus(new Dictionary<string, string?> { ["repay"] = "[]" });
        var window = Open();
        Assert.True(At(window.Node, "txt_empty").ActiveSelf);
        Assert.Equal("No guild has made the board yet.", TextOf(window.Node, "txt_empty"));
    }
}
