/*
 * Checks that the donation window enables a row according to the gold held, and that a donation
 * takes its price and reports the experience gained.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Quests;

public sealed class DonationTests : QuestFixture
{
    [Fact]
    public void Each_rate_is_usable_only_while_the_gold_covers_it_and_pays_its_experience()
    {
        // 50 covers the first two rows but not the last two. The second row takes 10, leaving 40,
        // and the click on the third must then change nothing.
        record.gold = 50;
        var window = Window<PanelDonation>(PanelDonation.Build);
        window.Init();
        window.Show();
        Host.Step();
        var rows = window.tr_contents!.Children.Select(c => c.Get<UiItemDonation>()!).ToArray();
        Assert.Equal([true, true, false, false], rows.Select(r => r.btn_donate!.Interactable));
        Assert.Equal("Donate 10 diamonds", rows[1].txt_title!.Text);
        Host.Click(rows[1].btn_donate!.Node);
        Host.Step();
        Assert.Equal(40, record.gold);
        // The experience may have been used up by a level, so either outcome counts as paid.
        Assert.True(record.guild_exp == 250 || record.lv == 11);
        Assert.Contains("The guild gained 250 experience.", Notices());
        Host.Click(rows[2].btn_donate!.Node);
        Assert.Equal(40, record.gold);
    }
}
