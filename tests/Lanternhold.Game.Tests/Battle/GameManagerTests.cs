using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Flow;

namespace Lanternhold.Game.Tests.Battle;

/// <summary>The three writers of the time scale.</summary>
public class GameManagerTests : WorldFixture
{
    sealed class Reveal : Component
    {
        public bool held;

        protected override void OnUpdate()
        {
            if (held) Time.Scale = 7;
        }
    }

    [Fact]
    public void Another_writers_scale_survives_the_managers_frames_and_super_speed_still_wins_when_switched()
    {
        var gm = Canvas.CreateChild("gm").Add<GM>();
        Host.Step();
        Assert.Equal(1, Host.Director.Time.Scale);
        var reveal = Canvas.CreateChild("reveal").Add<Reveal>();
        reveal.held = true;
        Host.Run(0.5f);
        Assert.Equal(7, Host.Director.Time.Scale);
        reveal.held = false;
        Host.Run(0.5f);
        Assert.Equal(7, Host.Director.Time.Scale);
        gm.isSuperSpeed = true;
        Host.Step();
        Assert.Equal(GM.SuperSpeed, Host.Director.Time.Scale);
        gm.isSuperSpeed = false;
        Host.Step();
        Assert.Equal(1, Host.Director.Time.Scale);
    }
}
