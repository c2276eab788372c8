/*
 * Drags the shop's package list to its end, notes where the last card comes to rest, then requires
 * the wheel to bring that card to the same place within one unit.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>The shop's package list in the real game, turned by the wheel and by drags.</summary>
public class ShopJourneyTests : JourneyFixture
{
    /// <summary>The lowest shown card's bottom and the viewport's bottom, in canvas units.</summary>
    static (float Card, float View) Bottoms(Node scroll)
    {
        // Y grows upwards, so the smallest corner Y is a node's bottom edge. Taking the last shown
        // child relies on the cards being laid out from top to bottom.
        var content = scroll.Find("Viewport/Content")!;
        static float Low(Node n) => n.WorldCorners().Min(c => c.Y);
        return (Low(content.Children.Last(c => c.ActiveSelf)), Low(scroll.Find("Viewport")!));
    }

    [Fact]
    public void The_wheel_reaches_the_end_of_the_package_list_where_a_drag_does()
    {
        SaveGuild();
        Start();
        DismissRewards();
        Click(Tab(E_Menu.SHOP));
        Click(Um.pn_shop!.Node.FindDeep("tab_2"));
        var scroll = Um.pn_shop!.tr_scrolls[2];
        var centre = Engine.HeadlessHost.CentreOf(scroll);
        for (var i = 0; i < 20; i++)
        {
            Host.Drag(centre, centre + new System.Numerics.Vector2(0, 300));
            Host.Run(0.3f);
        }
        Host.Run(1);
        var dragged = Bottoms(scroll);
        Assert.True(dragged.Card >= dragged.View - 1, $"a drag stopped with the last card's bottom at {dragged.Card}, the view's at {dragged.View}");

        // Wheeling back first takes the list away from the end the drags reached; without it the
        // turns towards the end could pass without moving anything.
        for (var i = 0; i < 100; i++) Host.Wheel(centre, 1);
        Host.Run(1);
        for (var i = 0; i < 100; i++) Host.Wheel(centre, -1);
        Host.Run(1);
        Shot("shop-wheel-end");
        Assert.Equal(dragged.Card, Bottoms(scroll).Card, 1f);
    }
}
