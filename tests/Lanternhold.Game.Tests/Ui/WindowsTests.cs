/*
 * Covers the windows and effects that open over the main screen: the enemy window, the speech
 * window and the burst and flash of a guild level-up. Windows are opened by calling Show and
 * closed by clicking their cross, and the tests then read the nodes and the main screen's list of
 * showing windows. The level-up is started only by adding experience, so it also checks that the
 * screen reacts to the data.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Ui;

public class WindowsTests : MainScreenFixture
{
    [Fact]
    public void The_enemy_window_shows_a_tapped_enemy_and_closes_by_its_cross()
    {
        var crash = new List<string>();
        // The hook is caught before the call, because a missing enemy is reported as one crash
        // line while the window stays shut.
        DataHooks.CrashLine = crash.Add;
        um.pn_enemy!.Show(null);
        Assert.Equal(["enemyIsNull"], crash);
        Assert.False(um.pn_enemy.Node.ActiveSelf);

        var row = GameData.meta.enemies_raw.Values.First();
        var enemy = row.ToData(3);
        // Set apart from the row's own figure, so the label must come from this enemy's present
        // health.
        enemy.hp_cur = 12_345;
        um.pn_enemy.Show(enemy);
        Assert.True(um.pn_enemy.Node.ActiveInHierarchy);
        Assert.Contains(um.pn_enemy.Node, um._showingWindows);
        Assert.Equal($"{enemy.key.Localize()} Lv.{enemy.lv}", um.pn_enemy.txt_name!.Text);
        Assert.Equal("12,345", um.pn_enemy.txt_hp!.Text);
        Assert.Equal((enemy.key + "_desc").Localize(), um.pn_enemy.txt_desc!.Text);
        Assert.Equal(enemy.gold.ToString(), um.pn_enemy.txt_gold!.Text);
        Assert.NotNull(um.pn_enemy.img_icon!.Sprite);

        Host.Run(0.3f);
        Host.Click(um.pn_enemy.Node.Find("frame/title/btn_esc")!);
        Assert.False(um.pn_enemy.Node.ActiveSelf);
        // The list must lose the window on closing, not just hide its node.
        Assert.Empty(um._showingWindows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_speech_window_keeps_its_line_until_closed_with_the_speaker_in_figure_or_portrait(bool isProfile)
    {
        var speak = um.pn_speak!;
        var speaker = Host.Director.Sprites.Get("Illust/icon_loveta");
        speak.Show("Back from the field.", speaker, isProfile);
        Assert.Equal(!isProfile, speak.img_fullbody!.Node.ActiveSelf);
        // The portrait is switched through its parent node, while the full figure is switched on
        // its own node.
        Assert.Equal(isProfile, speak.img_profile!.Node.Parent!.ActiveSelf);
        Assert.Same(speaker, (isProfile ? speak.img_profile : speak.img_fullbody).Sprite);
        // Twenty seconds is well past the seven at which a timed line ends, so the line is seen to
        // wait for the cross.
        Host.Run(20);
        Assert.True(speak.blah!.bubble!.ActiveSelf);
        Assert.Equal("Back from the field.", speak.blah.text!.Text);
        Host.Click(speak.Node.Find("btn_esc")!);
        Assert.False(speak.Node.ActiveSelf);
    }

    [Fact]
    public void A_guild_level_up_plays_the_burst_and_a_short_white_flash()
    {
        var level = record.lv;
        // Gives the whole amount the next level asks for, so the guild rises by exactly one.
        User.inst.AddExp(MetaLevel.GetNext(level).exp);
        Assert.Equal(level + 1, record.lv);
        Host.Step();
        Assert.NotNull(Canvas.FindDeep("magic_ward"));
        Assert.True(Fade.inst.go!.ActiveSelf);
        // The flash has to be gone within 0.8 seconds, or it would go on covering the screen.
        Host.Run(0.8f);
        Assert.False(Fade.inst.go.ActiveSelf);
    }
}
