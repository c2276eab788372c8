using Lanternhold.Engine.Input;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public sealed class BackKeyTests : SceneFixture, IDisposable
{
    readonly List<(string Text, Action<bool> Answer)> asked = [];
    readonly Action<string, Action<bool>> oldAsk = CommonKeyActivity.Ask;

    public BackKeyTests()
    {
        CommonKeyActivity.Ask = (text, answer) => asked.Add((text, answer));
        Canvas.Add<CommonKeyActivity>();
    }

    // The seams are static: put them back for the next class.
    public new void Dispose()
    {
        CommonKeyActivity.Ask = oldAsk;
        CommonKeyActivity.SaveBeforeQuit = null;
        base.Dispose();
    }

    [Fact]
    public void Cancel_keeps_playing_and_back_again_asks_again()
    {
        Host.Key(Key.Escape);
        Assert.Equal("ExitGame?", Assert.Single(asked).Text);
        asked[0].Answer(false);
        Host.Key(Key.Escape);
        Assert.Equal(2, asked.Count);
        Assert.False(Host.Platform.QuitRequested);
    }

    [Fact]
    public void Ok_saves_first_and_quits_only_when_the_save_was_answered()
    {
        Action? saved = null;
        CommonKeyActivity.SaveBeforeQuit = done => { saved = done; return true; };
        Host.Key(Key.Escape);
        asked[0].Answer(true);
        Assert.NotNull(saved);
        Assert.False(Host.Platform.QuitRequested);
        saved();
        Assert.True(Host.Platform.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ok_with_nothing_to_save_quits_at_once(bool seamSet)
    {
        if (seamSet) CommonKeyActivity.SaveBeforeQuit = _ => false;
        Host.Key(Key.Escape);
        asked[0].Answer(true);
        Assert.True(Host.Platform.QuitRequested);
    }
}
