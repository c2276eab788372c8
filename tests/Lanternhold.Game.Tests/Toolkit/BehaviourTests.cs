/*
 * Runs the small toolkit behaviours on a simulated canvas and checks what a player would see:
 * label text, node position and scale, spawned nodes, the clipboard and rendered pixels. Nothing
 * moves until a test advances the host, with Host.Step for one frame or Host.Run for a span of
 * seconds, so timings are exact and need no waiting. Several tests also count the director's
 * sequences, which shows whether a behaviour has really stopped and not merely gone quiet.
 */
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Behaviours;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Tests.Toolkit;

public class BehaviourTests : SceneFixture
{
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(0, 1000, 20)]
    [InlineData(0, 120, 2)]
    public void Scoring_counts_in_steps_then_lands_on_the_end(long start, long end, long step)
    {
        var node = Canvas.CreateChild("score");
        var label = node.Add<Label>();
        var scoring = node.Add<TweenScoring>();
        var seen = new List<string>();
        scoring.Add_Tweening(start, end);
        // One pass advances one scoring step. The slowest row, 0 to 120 by 2, needs 60 passes, so
        // the cap of 100 only ends the loop if the label never reaches its end value.
        for (var i = 0; i < 100 && label.Text != end.ToString(); i++)
        {
            Host.Run(TweenScoring.STEP_TIME);
            // Only changes are recorded, so a pass that leaves the label as it was, or still
            // empty, adds no entry.
            if (label.Text.Length > 0 && (seen.Count == 0 || seen[^1] != label.Text)) seen.Add(label.Text);
        }
        var expected = new List<string>();
        // Stops short of the end, which is then added once: 0 to 10 by 1 expects 1 to 9 and then
        // 10. A step that would overshoot must land on the end value instead.
        for (var v = start + step; v < end; v += step) expected.Add(v.ToString());
        expected.Add(end.ToString());
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void Scoring_down_shows_the_end_at_once()
    {
        var node = Canvas.CreateChild("score");
        var label = node.Add<Label>();
        node.Add<TweenScoring>().Add_Tweening(10, 0);
        Host.Step();
        Assert.Equal("0", label.Text);
    }

    [Fact]
    public void Repeat_text_with_no_lines_shows_nothing_and_ends()
    {
        var node = Canvas.CreateChild("lines");
        var label = node.Add<Label>();
        label.Text = "before";
        node.Add<RepeatText>();
        Host.Run(2);
        Assert.Equal("before", label.Text);
        // An empty list must not leave a sequence running with nothing to show.
        Assert.Equal(0, Host.Director.Sequences.Count);
    }

    [Fact]
    public void Repeat_text_cycles()
    {
        var node = Canvas.CreateChild("lines");
        var label = node.Add<Label>();
        // With two lines and a delay of one second, "a" shows on the first frame, "b" a second
        // later, and the next second wraps back to "a".
        var repeat = new RepeatText { texts = ["a", "b"], delay = 1 };
        node.Add(repeat);
        Host.Step();
        Assert.Equal("a", label.Text);
        Host.Run(1);
        Assert.Equal("b", label.Text);
        Host.Run(1);
        Assert.Equal("a", label.Text);
    }

    [Fact]
    public void A_bouncer_without_randomness_jumps_every_one_point_eight_seconds()
    {
        var node = Canvas.CreateChild("icon");
        node.Add(new Bouncer { startDelay = 0, randomness = 0 });
        var lifts = new List<float>();
        var wasUp = false;
        for (var t = 0f; t < 6; t += 0.01f)
        {
            Host.Step(0.01f);
            var up = node.Position.Y > 0.5f;
            // Notes only the frame where the node rises past 0.5, so a jump that stays up for many
            // frames counts once. Rounding to a tenth hides the 0.01 s frame size. Jumps 1.8 s
            // apart give four lifts within six seconds, since the fifth would come at 7.2.
            if (up && !wasUp) lifts.Add(MathF.Round((float)Host.Director.Time.GameTime, 1));
            wasUp = up;
        }
        Assert.Equal([0f, 1.8f, 3.6f, 5.4f], lifts);
        Assert.Equal(0, node.Position.Y, 3);
    }

    [Fact]
    public void Hiding_a_bouncer_stops_it()
    {
        var node = Canvas.CreateChild("icon");
        node.Add(new Bouncer { startDelay = 0 });
        Host.Run(0.1f);
        node.SetActive(false);
        // The count is read only after a frame has passed, both here and after showing the node
        // again, when exactly one sequence must be running.
        Host.Step();
        Assert.Equal(0, Host.Director.Sequences.Count);
        node.SetActive(true);
        Host.Step();
        Assert.Equal(1, Host.Director.Sequences.Count);
    }

    [Fact]
    public void A_homing_shot_turns_toward_its_target_and_reaches_it()
    {
        var target = Canvas.CreateChild("target");
        target.Position2 = new Vector2(300, 0);
        var shot = Canvas.CreateChild("shot");
        shot.Add(new SimpleHoming { target = target, speed = 200, rotateSpeed = 400 });
        // Keeps the smallest distance over all 240 frames, because the shot may fly past or circle
        // the target and its last position would say little.
        var closest = float.MaxValue;
        for (var i = 0; i < 240; i++)
        {
            Host.Step();
            closest = Math.Min(closest, Vector2.Distance(shot.Position2, target.Position2));
        }
        Assert.True(closest < 20, $"closest {closest}");
    }

    [Fact]
    public void Random_hangul_uses_the_simple_syllables_only()
    {
        Assert.Equal(140, RandomString.Syllables.Distinct().Count());
        Assert.Contains('가', RandomString.Syllables);
        Assert.Contains('히', RandomString.Syllables);
        // This syllable starts with a doubled consonant, a kind the set leaves out.
        Assert.DoesNotContain('까', RandomString.Syllables);
        var text = RandomString.MakeHanguel(12);
        Assert.Equal(12, text.Length);
        Assert.All(text, c => Assert.Contains(c, RandomString.Syllables));
        Assert.Matches("^[A-Z0-9]{20}$", RandomString.MakeABC123(20));
    }

    [Fact]
    public void The_word_list_is_read_from_content()
    {
        // The component is added before the static CheckedString is asked, since the words come
        // from content and not from the test.
        Canvas.Add<CheckInsult>();
        Assert.True(CheckInsult.CheckedString("what an idiot move"));
        Assert.True(CheckInsult.CheckedString("이 바보야"));
        Assert.False(CheckInsult.CheckedString("a kind word"));
    }

    [Fact]
    public void The_debug_log_keeps_nine_lines_and_hides_fifteen_seconds_after_the_last()
    {
        var log = DebugLog.AddTo(Canvas);
        for (var i = 0; i < 12; i++) log.Show("line " + i);
        Assert.Equal(9, log.Text.Split('\n').Length);
        Assert.StartsWith("line 3", log.Text, StringComparison.Ordinal);
        Host.Run(10);
        log.Show(new string('x', 170));
        Assert.Equal(8 + 3, log.Text.Split('\n').Length);
        // This is 24 seconds after the first lines but only 14 after the last, so a log that is
        // still visible proves that each Show restarts the countdown. The next 1.1 seconds take it
        // past fifteen.
        Host.Run(14);
        Assert.True(log.Node.ActiveSelf);
        Host.Run(1.1f);
        Assert.False(log.Node.ActiveSelf);
    }

    [Fact]
    public void Popping_in_grows_from_nothing_and_settles_at_full_size()
    {
        // The node is hidden before the component is added, so that SetActive(true) is the moment
        // of enabling that starts the pop.
        var node = Canvas.CreateChild("badge").Hidden();
        node.Add<PopOnEnable>();
        node.SetActive(true);
        Host.Step(0.001f);
        Assert.True(node.Scale.X < 0.1f);
        Host.Run(0.3f);
        Assert.Equal(Vector3.One, node.Scale);
    }

    [Fact]
    public void A_press_fires_a_ring_of_missiles_at_the_target()
    {
        var target = Canvas.CreateChild("target");
        // The template is hidden and never put on the canvas, so the search for children named
        // "missile" finds only the fired copies. Those must be active although the template is
        // not.
        var missile = new Node("missile").Hidden();
        missile.Add<ItanoMissile>();
        var launcher = Canvas.CreateChild("launcher");
        launcher.Add(new ItanoSample { effect = missile, target = target, count = 6 });
        Host.Click(new Vector2(200, 200));
        var fired = Canvas.Children.Where(c => c.Name.StartsWith("missile", StringComparison.Ordinal)).ToList();
        Assert.Equal(6, fired.Count);
        Assert.All(fired, m => Assert.True(m.ActiveSelf));
        Assert.All(fired, m => Assert.Same(target, m.Get<ItanoMissile>()!.target));
    }

    [Fact]
    public void Sharing_copies_the_invitation_and_says_so()
    {
        AndroidShare.Share();
        Assert.Equal("Try Pipwhistle too, the other game from our studio!\n" + AndroidShare.StoreLink, Host.Platform.Clipboard);
        Assert.Equal(["Copied to the clipboard"], Notices());
    }

    [Fact]
    public void A_scrolled_picture_moves_sideways_and_wraps()
    {
        var node = Canvas.CreateChild("sky");
        node.Size = new System.Numerics.Vector2(100, 100);
        // Left half black, right half white.
        var sprite = Engine.Drawing.Sprite.Record(new(100, 100), c =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.White };
            c.Clear(SkiaSharp.SKColors.Black);
            c.DrawRect(50, 0, 50, 100, paint);
        });
        var image = node.Add<Image>();
        image.Sprite = sprite;
        var scroller = node.Add<Lanternhold.Game.Toolkit.Behaviours.OffsetScroller>();
        scroller._speed = 0.25f;
        // Reads a pixel x units from column 360, where the picture is centred. It is 100 wide, so
        // -25 and 25 are the middles of its left and right halves.
        SkiaSharp.SKColor At(float x)
        {
            using var shot = Host.RenderToBitmap();
            return shot.GetPixel(360 + (int)x, 640);
        }
        Host.Step();
        Assert.Equal(SkiaSharp.SKColors.Black, At(-25));
        // A speed of 0.25 for two seconds shifts the picture by half its width, which swaps the
        // black and white halves.
        Host.Run(2);
        Assert.Equal(SkiaSharp.SKColors.White, At(-25));
        Assert.Equal(SkiaSharp.SKColors.Black, At(25));
    }
}
