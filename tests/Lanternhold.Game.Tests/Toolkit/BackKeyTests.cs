/*
 * Drives the quit prompt with simulated Escape presses and button clicks, and reads the outcome
 * from the test platform's QuitRequested flag. The constructor puts a CommonKeyActivity on the
 * canvas, and Box looks the prompt up afresh at each use, so it is read only after an Escape has
 * brought it up.
 */
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit;

public sealed class BackKeyTests : SceneFixture, IDisposable
{
    public BackKeyTests() => Canvas.Add<CommonKeyActivity>();

    // The save hook is static: put it back for the next class.
    public new void Dispose()
    {
        CommonKeyActivity.SaveBeforeQuit = null;
        base.Dispose();
    }

    Node Box => Canvas.Find("MessageBox(Clone)")!;

    void Answer(string button) => Host.Click(Box.Find("frame/Buttons/" + button)!);

    [Fact]
    public void Cancel_keeps_playing_and_back_again_asks_again()
    {
        Host.Key(Key.Escape);
        Assert.True(Box.ActiveSelf);
        Assert.Equal("ExitGame?", Box.Find("frame/Contents/Text/Text")!.Get<Engine.Widgets.Label>()!.Text);
        Answer("Button_cancel");
        Assert.False(Box.ActiveSelf);
        Host.Key(Key.Escape);
        Assert.True(Box.ActiveSelf);
        Assert.False(Host.Platform.QuitRequested);
    }

    [Fact]
    public void Ok_saves_first_and_quits_only_when_the_save_was_answered()
    {
        Action? saved = null;
        // Returning true makes the quit wait for done. Keeping done in a local holds the test
        // between the click and the finished save, where no quit may be requested yet.
        CommonKeyActivity.SaveBeforeQuit = done => { saved = done; return true; };
        Host.Key(Key.Escape);
        Answer("Button_ok");
        Assert.NotNull(saved);
        Assert.False(Host.Platform.QuitRequested);
        saved();
        Assert.True(Host.Platform.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ok_with_nothing_to_save_quits_at_once(bool hookSet)
    {
        // A hook that returns false has nothing to save, so its callback is ignored and the click
        // itself quits, just as with no hook.
        if (hookSet) CommonKeyActivity.SaveBeforeQuit = _ => false;
        Host.Key(Key.Escape);
        Answer("Button_ok");
        Assert.True(Host.Platform.QuitRequested);
    }
}
