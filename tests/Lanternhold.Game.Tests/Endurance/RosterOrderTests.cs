using Lanternhold.Game.Tests.Ui;

namespace Lanternhold.Game.Tests.Endurance;

/// <summary>The order arrows move the member their row shows, wherever the row stands: in the roster or in the member window.</summary>
public sealed class RosterOrderTests : GuildFixture
{
    [Theory]
    [InlineData(0, "btn_down", new[] { "Bram", "Aster", "Cedar" })]
    [InlineData(2, "btn_up", new[] { "Aster", "Cedar", "Bram" })]
    [InlineData(2, "btn_down", new[] { "Aster", "Bram", "Cedar" })]
    public void The_member_windows_arrows_move_its_own_member_once(int shown, string arrow, string[] order)
    {
        OpenMembers();
        Window.Show(record.members[shown]);
        Host.Step();
        Click(Window.listItem!.Node.Find(arrow)!);
        Assert.Equal(order, record.members.Select(m => m.nick));
    }
}
