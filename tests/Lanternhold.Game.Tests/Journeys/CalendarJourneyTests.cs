using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>
/// The calendar on the manual clock of the game and the server: a week and then a month away, with the daily quests,
/// the attendance, the hiring quest, the weekly and monthly packages and a research that ends while the game is closed.
/// </summary>
public class CalendarJourneyTests : JourneyFixture
{
    Node World(string name) => Um.pn_world!.Node.FindDeep(name) ?? throw new InvalidOperationException("no " + name);

    UIItemIAP Card(string key) => Um.pn_shop!.Node.GetAllInChildren<UIItemIAP>(includeInactive: true).Single(c => c.data?.key == key);

    void Buy(string key)
    {
        Click(Tab(E_Menu.SHOP));
        Click(Um.pn_shop!.Node.FindDeep("tab_2"));
        var dia = Record.dia;
        ScrollTo(Card(key).Node.Find("btn_buy")!);
        Click(Card(key).Node.Find("btn_buy"));
        Click(MessageBox.inst.btn_ok!.Node);
        Host.Run(1);
        Assert.True(Record.dia < dia, key + " was not paid");
        Assert.Contains(key, Record.records_etc);
        Assert.False(Card(key).Node.ActiveSelf, key + " is still offered");
        DismissRewards();
    }

    /// <summary>Claims the attendance from the world panel's shortcut.</summary>
    void ClaimTheDay()
    {
        if (!World("btn_daily").ActiveInHierarchy) Click(Tab(E_Menu.WORLD));
        Click(World("btn_daily"));
        var daily = Um.pn_daily!;
        Assert.False(Record.isGetAtt);
        Click(daily.btn_reward!.Node);
        Assert.True(Record.isGetAtt);
        DismissRewards();
        Click(daily.Node.FindDeep("btn_esc"));
    }

    /// <summary>A free recruit hired in the office, and today's hiring quest claimed from the world panel's shortcut.</summary>
    void HireAndClaimTheQuest()
    {
        Click(Tab(E_Menu.MANAGEMENT));
        Click(Um.pn_management!.Node.FindDeep("btn_recruit_free"));
        Host.Run(1);
        Click(Um.pn_member!.btn_hire!.Node);
        Settle();
        Click(Tab(E_Menu.WORLD));
        Click(World("btn_quest"));
        var quest = Um.pn_quest!;
        Click(quest.pn_daily!._items["hire"]._btn_reward!.Node);
        Assert.True(Record.dailyQuest["hire"].isComplete);
        DismissRewards();
        Click(quest.Node.FindDeep("btn_esc"));
    }

    [Fact]
    public void A_week_brings_the_weekly_package_back_and_a_month_the_monthly_one_with_the_day_starting_over_each_time()
    {
        SaveGuild(g => g.dia = 5000);
        Start();
        DismissRewards();
        var attendance = Record.attendance;
        ClaimTheDay();
        HireAndClaimTheQuest();
        Buy("pack_weekly");
        Buy("pack_monthly");

        // A research started for gold ends while the game is closed.
        Click(Tab(E_Menu.MANAGEMENT));
        Click(Um.pn_management!.Node.FindDeep("btn_upgrade"));
        var research = Um.pn_upgrade!;
        Click(research.Rows.First(r => r.run!.key == "inven").Node);
        Click(research.btn_upgrade!.Node);
        Assert.NotNull(Record.upgrade["inven"].endAt);
        Click(research.Node.FindDeep("btn_esc"));
        Assert.Empty(Errors());

        // A week later: a new day and a new week, not a new month.
        Restart(TimeSpan.FromDays(7));
        Assert.Equal(attendance + 1, Record.attendance);
        Assert.False(Record.isGetAtt);
        Assert.False(Record.dailyQuest.TryGetValue("hire", out var hire) && (hire.isComplete || hire.value > 0));
        Assert.Equal((1, null), (Record.upgrade["inven"].level, Record.upgrade["inven"].endAt));
        Assert.DoesNotContain("pack_weekly", Record.records_etc);
        Assert.Contains("pack_monthly", Record.records_etc);
        DismissRewards();
        Click(Tab(E_Menu.SHOP));
        Click(Um.pn_shop!.Node.FindDeep("tab_2"));
        Shot("week-later");
        Assert.True(Card("pack_weekly").Node.ActiveInHierarchy);
        Assert.False(Card("pack_monthly").Node.ActiveSelf);
        ClaimTheDay();
        Buy("pack_weekly");

        // Into the next month: both packages are back, and the day starts over again.
        Restart(TimeSpan.FromDays(24));
        Assert.Equal(attendance + 2, Record.attendance);
        Assert.False(Record.isGetAtt);
        Assert.DoesNotContain("pack_weekly", Record.records_etc);
        Assert.DoesNotContain("pack_monthly", Record.records_etc);
        DismissRewards();
        ClaimTheDay();
        HireAndClaimTheQuest();
        Buy("pack_monthly");
        Assert.Empty(Errors());

        Restart();
        Assert.True(Record.isGetAtt);
        Assert.Equal(attendance + 2, Record.attendance);
        Assert.Contains("pack_monthly", Record.records_etc);
    }
}
