/*
 * Checks the small pop-up menu through real clicks: where it opens, what a choice does and how it
 * closes. The constructor covers the canvas with a button that shows the menu with the current
 * entries, so a test sets the entries first and then clicks the spot where the menu should open.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit.Popups;

public class LittleMenuTests : SceneFixture
{
    readonly List<string> chosen = [];
    /// <summary>
    /// The click handler reads this field when it runs, so a test can replace the dictionary after
    /// the constructor has set up the button.
    /// </summary>
    Dictionary<string, Action> entries = [];

    public LittleMenuTests()
    {
        // A screen that opens the menu wherever it is touched.
        var screen = Canvas.CreateChild("screen").Stretch();
        screen.Add<Image>();
        screen.Add<Button>().OnClick.Add(() => Common_LittleMenu.inst.Show(entries));
        Host.Step();
    }

    Common_LittleMenu Menu => Common_LittleMenu.inst;
    Node Grid => Menu.go!.Find("Image_grid")!;
    Vector2 Entry => Menu.pf_button!.Size;

    Dictionary<string, Action> Two() => new() { ["Watch"] = () => chosen.Add("watch"), ["Later"] = () => chosen.Add("later") };

    /// <summary>
    /// The sides count half menu sizes from the touch to the menu's centre: 1 puts the left or
    /// lower edge at the touch, -1 the right or upper edge, and 0 centres the menu on it. A touch
    /// at x = 340 with side -1 expects the centre at 340 - Entry.X / 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]      // the centre: right of and above the pointer
    [InlineData(340, 0, -1, 1)]   // near the right edge: to the left
    [InlineData(-300, 600, 1, -1)] // near the top: below
    [InlineData(200, 300, 0, 0)]  // more than half a menu right of and above the centre lines: centred on it
    public void The_menu_opens_beside_the_touch_and_inside_the_screen(float px, float py, int sideX, int sideY)
    {
        entries = Two();
        Host.Click(new Vector2(px, py));
        var height = Entry.Y * 2;
        Assert.Equal(new Vector2(px + sideX * Entry.X / 2, py + sideY * height / 2), Menu.go!.Position2);
        Assert.Equal(new Vector2(Entry.X, height), Grid.Size);
        Assert.Equal(["Watch", "Later"], Grid.Children.Select(b => b.Find("Text")!.Get<Label>()!.Text));
    }

    [Fact]
    public void A_choice_closes_the_menu_and_runs_its_action_and_a_tap_beside_only_closes()
    {
        entries = Two();
        Host.Click(Vector2.Zero);
        Host.Click(Grid.Children[1]);
        Assert.False(Menu.go!.ActiveSelf);
        Assert.Equal(["later"], chosen);

        Host.Click(new Vector2(-200, -400));
        // This tap also falls within the full-screen button. The menu has to swallow it, or the
        // button would open the menu again at once.
        Host.Click(new Vector2(-300, 500));
        Assert.False(Menu.go!.ActiveSelf);
        Assert.Equal(["later"], chosen);
    }

    [Fact]
    public void An_empty_menu_opens_with_no_buttons_and_a_column_of_no_height()
    {
        entries = Two();
        Host.Click(Vector2.Zero);
        // Opening and closing with two entries first means that buttons left over from the earlier
        // menu would show up in the empty one.
        Host.Click(new Vector2(300, 600));
        entries = [];
        Host.Click(Vector2.Zero);
        Host.Step();
        Assert.True(Menu.go!.ActiveSelf);
        Assert.Empty(Grid.Children);
        Assert.Equal(new Vector2(Entry.X, 0), Grid.Size);
    }
}
