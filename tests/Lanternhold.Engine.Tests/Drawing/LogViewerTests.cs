/*
 * Checks that LogViewer shows just its last lines, with markup as plain characters.
 */
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Engine.Tests.Drawing;

public class LogViewerTests
{
    [Fact]
    public async Task Shows_the_last_lines_as_written_including_markup_and_lines_from_other_threads()
    {
        using var host = new HeadlessHost();
        host.Director.RegisterScene("s", s => s.CreateRoot("log").Add<LogViewer>().Lines = 2);
        host.Director.LoadSceneNow("s");
        var log = host.Director.Log;
        log.Info("first");
        log.Warn("<b>second</b>");
        // Awaiting makes sure the line is logged before the step that updates the label.
        await Task.Run(() => log.Error("third"));
        host.Step();
        var label = host.Director.Scene.Find("log")!.GetInChildren<Label>()!;
        // Parsing the label's rich text gives what a reader sees, so tags survive only if the
        // viewer escaped them.
        var shown = Engine.Drawing.Text.RichText.Parse(label.Text).Visible;
        Assert.Equal("<b>second</b>\nthird", shown);
    }
}
