using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>
/// A saved guild's start through the logo, the title and "main" against the real server, then the battle a player
/// watches: a boss and the next stage on the manual clock, a member dragged, a double tap, a fall, and a quit that
/// comes back to the same wave.
/// </summary>
public class BattleJourneyTests : JourneyFixture
{
    /// <summary>Closes a picked member's detail card by its button, as a player would before tapping the ground it covers.</summary>
    void CloseMemberCard()
    {
        if (Um.pn_world!.go_bonus is { ActiveInHierarchy: true } card) Click(card.Find("btn_close"));
        Assert.False(Um.pn_world.go_bonus!.ActiveInHierarchy);
    }

    /// <summary>
    /// Moves every standing figure but <paramref name="keep"/> well down the field, so the taps that follow land on
    /// open ground: a first tap on a figure would open its card over the spot of the second.
    /// </summary>
    static void ClearGround(World world, Engine.Scenes.Component keep)
    {
        foreach (var m in world.members.Concat<Engine.Scenes.Component>(world.enemies.Where(e => e != null)!))
            if (m != keep && m.Node.ActiveSelf) m.Node.Position += new Vector3(0, 400, 0);
    }

    [Fact]
    public void A_guild_boots_to_its_battle_beats_a_boss_falls_and_comes_back_to_the_same_wave()
    {
        RandomEx.Reseed(7);
        SaveGuild(g =>
        {
            g.wave = g.highestWave = 99;
            for (var i = 0; i < 4; i++)
            {
                var m = DataMember.MakeRandom(2);
                while (m.lv < 60) m.LevelUp();
                m.hp_cur = m.stat.hp;
                g.members.Add(m);
            }
        });
        BootScenes.Register(Host.Director);
        Host.Director.Prefs.SetInt(MngTitle.PrefPrologue, 1);
        Host.Director.LoadSceneNow(InitScene.SceneName);
        StepUntil(() => Host.Director.Scene.Name == MngTitle.SceneName, 10);
        var start = Host.Director.Scene.Find("Canvas")!.Find("Button_start")!;
        StepUntil(() => start.ActiveInHierarchy, 15);
        Host.Click(start);
        StepUntil(() => Host.Director.Scene.Name == MainScene.Name, 5);
        var gm = Host.Director.Scene.FindFirst<GM>()!;
        StepUntil(() => gm.startStep >= 9, 15);
        Host.Run(2.5f);
        Settle();
        DismissRewards();
        Assert.Equal(99, Record.wave);

        // The boss of wave 99 falls to the guild and the next stage begins.
        var world = World.inst!;
        Host.RunUntil(() => Record.wave >= 100, 600);
        Assert.Equal(100, Record.wave);
        Assert.Equal(1, world.stage);
        // The change of wave dips the screen for a moment, and the dip takes taps, as a player would wait it out.
        Host.Run(1.5f);
        // A tip line shows over the battle now and then and takes the taps that land on it; a player waits it out.
        var tips = Um.pn_world!.go_tips!;
        if (tips.ActiveInHierarchy) Host.RunUntil(() => !tips.ActiveInHierarchy, 10);

        // A double tap on open ground marks the spot, and the member standing there steps away from it.
        var mark = new Vector2(150, 0);
        var other = world.members.First(m => m.state != MemberState.DEATH);
        // Beside the mark, out of reach of the tap itself, which would pick the member instead.
        var at = world.Node.ToLocal(mark) + new Vector2(70, 0);
        ClearGround(world, other);
        other.Node.Position = new Vector3(at, 0);
        CloseMemberCard();
        // Read on the second press, where the warning sets it: once the member has stepped its short way, the fight takes it again.
        Host.Click(mark);
        Host.Press(mark);
        Assert.True(other.dest.X > at.X, $"the member steps away from the mark: {other.dest} from {at}");
        Host.Release(mark);

        // A member dragged goes where it was taken.
        Host.Run(2);
        var unit = world.members.First(m => m != other && m.state != MemberState.DEATH);
        CloseMemberCard();
        // Taken from open ground, where no other figure stands over it.
        ClearGround(world, unit);
        unit.Node.Position = new Vector3(world.Node.ToLocal(new Vector2(150, -150)), 0);
        Host.Step();
        var from = HeadlessHost.CentreOf(unit.ctrl!);
        var to = from + new Vector2(0, -200);
        Host.Press(from);
        var pressed = Host.Director.Input.Events.PressedObject;
        for (var i = 1; i <= 8; i++) Host.Move(Vector2.Lerp(from, to, i / 8f));
        Host.Release(to);
        Assert.True(unit.state == MemberState.ORDER, $"{unit.state} pressed {pressed?.Name} / {pressed?.Parent?.Name} from {from}");

        // The whole guild falls: the world goes back one block of ten waves, once.
        Host.Run(1);
        var wave = Record.wave;
        foreach (var m in world.members.Where(m => m.state != MemberState.DEATH).ToList()) m.AddHp(-100_000_000, Engine.Drawing.Color.White);
        Host.Run(1);
        Assert.Equal(World.PrevBlockWave(wave, Record.highestWave), Record.wave);
        var fallen = Record.wave;

        // Quit and start again: the guild is back on that wave.
        Restart();
        DismissRewards();
        Assert.Equal(fallen, Record.wave);
    }
}
