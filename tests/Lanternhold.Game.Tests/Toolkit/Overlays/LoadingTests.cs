/*
 * Checks the loading overlay: its tips, how it shows and hides, and what becomes of it when a
 * scene is loaded. SetPending and Reachability both end in the same Show and Hide, so the latest
 * call decides what is on screen. An empty text passed to Show asks for a tip, any other text is
 * shown as it is.
 */
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Toolkit.Overlays;

public class LoadingTests : SceneFixture
{
    // The way the request service drives the overlay: pending requests show a tip, reachability overrides.
    int pending;

    void SetPending(int count)
    {
        pending = count;
        if (pending > 0) Loading.inst.Show("");
        else Loading.inst.Hide();
    }

    void Reachability(bool reachable)
    {
        if (reachable) Loading.inst.Hide();
        else Loading.inst.Show("Need_Check_Internet".Localize());
    }

    /// <summary>
    /// A set drops duplicates, so comparing its size with TipCount also catches two tips with the
    /// same translation.
    /// </summary>
    HashSet<string> Tips() => [.. Enumerable.Range(0, Def.TipCount).Select(i => ("tip_" + i).Localize())];

    [Fact]
    public void Every_tip_is_translated_in_every_language()
    {
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationMng.inst!.SetLanguage(language);
            var tips = Tips();
            Assert.Equal(Def.TipCount, tips.Count);
            Assert.DoesNotContain(tips, t => t.StartsWith("tip_"));
        }
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_tap_on_the_overlay_shows_another_tip()
    {
        SetPending(1);
        var overlay = Loading.inst._go!;
        Assert.True(overlay.ActiveSelf);
        Assert.Same(overlay, Canvas.Children[^1]);
        var seen = new HashSet<string> { Loading.inst._txt!.Text };
        // A tip may come up again, so the test asks only for a second distinct text among the
        // seven it reads.
        for (var i = 0; i < 6; i++)
        {
            Host.Click(overlay);
            seen.Add(Loading.inst._txt!.Text);
        }
        Assert.Subset(Tips(), seen);
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void Reachable_again_hides_the_overlay_even_with_requests_pending()
    {
        // Two requests stay pending throughout: Hide acts without asking the counter, which is
        // still 2 at the end.
        SetPending(2);
        Reachability(false);
        Assert.Equal("Need_Check_Internet".Localize(), Loading.inst._txt!.Text);
        Reachability(true);
        Assert.False(Loading.inst._go!.ActiveSelf);
        Assert.Equal(2, pending);
    }

    [Fact]
    public void A_newly_loaded_scene_gets_its_own_overlay()
    {
        // Keeping the component's node across the load separates the two lifetimes: Loading lives
        // on while its overlay, a child of the old canvas, is destroyed. After one step it must
        // hold a new overlay under the new canvas.
        Host.Director.KeepAcrossLoads(Loading.inst.Node);
        var first = Loading.inst._go!;
        Host.Director.LoadSceneNow("test");
        Host.Step();
        Assert.True(first.IsDestroyed);
        Assert.Same(Canvas, Loading.inst._go!.Parent);
        Loading.inst.Show("");
        Assert.True(Loading.inst._go!.ActiveInHierarchy);
    }
}
