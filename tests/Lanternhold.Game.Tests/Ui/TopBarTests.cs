/*
 * Checks that the labels of the top bar follow the player's data: currencies, level, roster size,
 * slogan and gold earned per minute. Most tests change the data through User or the record and
 * read the label straight after, with no refresh call, so the bar must react to the change itself.
 * The slogan is refreshed by hand, and the earnings figure needs the host's time to run.
 */
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Tests.Ui;

public class TopBarTests : MainScreenFixture
{
    [Fact]
    public void The_bar_follows_every_currency_the_level_and_the_roster()
    {
        var head = um.pn_head!;
        Assert.Equal("30", head.txt_dia!.Text);
        Assert.Equal("500", head.txt_gold!.Text);
        Assert.Equal("Lv.6", head.txt_guild_level!.Text);
        Assert.Equal("Ember", head.txt_guild_name!.Text);
        Assert.Equal("\"Lanterns up\"", head.txt_slogan!.Text);
        User.data.slogan = "";
        head.Refresh_Slogan();
        Assert.Equal("", head.txt_slogan.Text);
        Assert.Equal($"6 / {Def.MEMBER_MAX}", head.txt_members!.Text);

        // The fixture starts with 30 diamonds, so adding 1970 gives a round 2,000 and shows the
        // thousands separator.
        User.inst.AddDia(1970);
        User.inst.AddSoul(1_234_567);
        record.lv = 7;
        Assert.Equal("2,000", head.txt_dia.Text);
        Assert.Equal("1,234,567", head.txt_soul!.Text);
        Assert.Equal("Lv.7", head.txt_guild_level.Text);

        User.inst.AddMember(new DataMember { nick = "New" });
        Assert.Equal($"7 / {Def.MEMBER_MAX}", head.txt_members.Text);

        // The limit is the member research's level: finishing it shows the new limit at once.
        Def.ResearchLevel = key => User.data.upgrade.TryGetValue(key, out var r) ? r.level : 0;
        // Read after the hook is in place, so that the rise checked below comes from the finished
        // research and not from the change of hook.
        var limit = Def.MEMBER_MAX;
        User.data.upgrade[Def.up_memberMax].FinishUpgrade();
        Assert.True(Def.MEMBER_MAX > limit);
        Assert.Equal($"7 / {Def.MEMBER_MAX}", head.txt_members.Text);
    }

    [Theory]
    [InlineData(-1, "-1", true)]
    [InlineData(0, "0", false)]
    [InlineData(12_345, "12,345", false)]
    public void Gold_below_zero_turns_orange_and_back(long gold, string text, bool orange)
    {
        // Adds the difference so the balance ends exactly on the wanted figure: from 500, reaching
        // -1 takes -501.
        User.inst.AddGold(gold - record.gold);
        var label = um.pn_head!.txt_gold!;
        Assert.Equal(text, label.Text);
        Assert.Equal(orange ? ColorPreset.orange : Theme.Parchment, label.Color);
    }

    [Fact]
    public void Gold_per_minute_counts_kills_of_the_last_minute_every_three_seconds()
    {
        var head = um.pn_head!;
        Assert.Equal("+0/m", head.txt_earning!.Text);
        head.ReportGold(1500);
        // The figure is renewed every three seconds, so it is still old at 2.5 seconds and new at
        // 3.1.
        Host.Run(2.5f);
        Assert.Equal("+0/m", head.txt_earning.Text);
        Host.Run(0.6f);
        Assert.Equal("+1,500/m", head.txt_earning.Text);
        // The host's wall clock runs with its frames.
        Host.Run(58);
        // About 61 seconds have passed, but the last renewal was near 60 and still counted the
        // kill. The run of four seconds below takes in the next renewal, which drops it.
        Assert.Equal("+1,500/m", head.txt_earning.Text);
        Host.Run(4);
        Assert.Equal("+0/m", head.txt_earning.Text);
    }

    [Fact]
    public void The_plus_beside_the_diamonds_opens_the_shop_tab()
    {
        Host.Click(um.pn_head!.Node.Find("currencies/dia/btn_shop")!);
        Assert.True(Tab(Game.Ui.E_Menu.SHOP).Find("on")!.ActiveSelf);
        Assert.False(um.pn_world!.Node.ActiveInHierarchy);
    }
}
