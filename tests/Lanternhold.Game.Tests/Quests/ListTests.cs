/*
 * Runs one scenario over both pages of the quest window, daily quests and achievements. The record
 * is filled so that the rows have something to claim, the list is moved by wheel and then dragged
 * from a button, and the record is checked for any sign of a claim.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Quests;

/// <summary>The quest lists scroll by wheel and by drag, and a drag that starts on a claim button claims nothing.</summary>
public sealed class ListTests : QuestFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quest_list_scrolls_and_a_drag_from_a_claim_button_claims_nothing(bool achievements)
    {
        // With every quest and first tier at its requirement, the claim buttons are live.
        // Otherwise a drag that wrongly counted as a press would go unnoticed.
        foreach (var (key, q) in GameData.meta.dailyQuest) record.dailyQuest[key] = new DataDailyQuest { value = q.requirement };
        foreach (var (type, tiers) in GameData.meta.achievements) record.achievements[type] = new DataAchievement { value = tiers[0].requirement };
        var window = Window<PanelQuest>(PanelQuest.Build);
        window.Init();
        window.Show();
        Host.Step();
        if (achievements) Host.Click(At(window.Node, "tab_achievement"));
        Host.Step();
        var page = achievements ? window.pn_achievement!.Node : window.pn_daily!.Node;
        var content = At(page, "Content");
        var start = content.Position2.Y;
        var buttons = content.Children.Select(r => At(r, "btn_reward")).ToArray();
        Host.Wheel(HeadlessHost.CentreOf(buttons[2]), -2);
        Host.Run(0.5f);
        Assert.True(content.Position2.Y > start);
        // Measured after the wheel has settled, because the scroll has moved the buttons.
        var from = HeadlessHost.CentreOf(buttons[3]);
        Host.Drag(from, from + new Vector2(0, -160));
        Host.Run(0.5f);
        // 100 is the fixture's starting amount, so no achievement has paid out.
        Assert.Equal(100, record.dia);
        Assert.DoesNotContain(record.dailyQuest.Values, q => q.isComplete);
        Assert.All(record.achievements.Values, a => Assert.Equal(0, a.level));
    }
}
