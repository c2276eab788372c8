/*
 * Checks that tweens finish on their exact end value, whether they run out or are killed with
 * completion. Kinds maps a name to a way to make the tween, a way to read the result and the
 * expected value; Cases crosses those names with a few eases. Both theories place the fixture's
 * object first, since many expected values are built from that placement, and then look the kind
 * up by name.
 */
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Tweens;

namespace Lanternhold.Engine.Tests.Tweens;

public class TweenEndValueTests
{
    /// <summary>
    /// Values such as 3.3 have no exact binary form, so an end worked out from start and change
    /// could miss by a rounding error that the exact comparison would show.
    /// </summary>
    static readonly Vector3 Start = new(3.3f, -7.1f, 2);

    /// <summary>Each kind: how to start it from a placed object, what to read back, and the exact value it must end on.</summary>
    static readonly Dictionary<string, (Func<TweenFixture, Tween> Make, Func<TweenFixture, object> Read, object End)> Kinds = new()
    {
        ["move"] = (f => f.Node.MoveTo(new Vector3(10.7f, 0.3f, -1), 0.37f), f => f.Node.Position, new Vector3(10.7f, 0.3f, -1)),
        ["move xy"] = (f => f.Node.MoveTo(new Vector2(10.7f, 0.3f), 0.37f), f => f.Node.Position, new Vector3(10.7f, 0.3f, 2)),
        ["move by"] = (f => f.Node.MoveBy(new Vector3(0, 30, 0), 0.37f), f => f.Node.Position, Start + new Vector3(0, 30, 0)),
        ["move x"] = (f => f.Node.MoveXTo(-4.9f, 0.37f), f => f.Node.Position, Start with { X = -4.9f }),
        ["move y"] = (f => f.Node.MoveYTo(91.1f, 0.37f), f => f.Node.Position, Start with { Y = 91.1f }),
        ["scale"] = (f => f.Node.ScaleTo(0.3f, 0.37f), f => f.Node.Scale, new Vector3(0.3f)),
        ["scale axes"] = (f => f.Node.ScaleTo(new Vector3(2, 0.5f, 1), 0.37f), f => f.Node.Scale, new Vector3(2, 0.5f, 1)),
        ["rotate"] = (f => f.Node.RotateTo(-33.3f, 0.37f), f => f.Node.Rotation, -33.3f),
        ["size"] = (f => f.Node.SizeTo(new Vector2(120.1f, 33.7f), 0.37f), f => f.Node.Size, new Vector2(120.1f, 33.7f)),
        ["punch position"] = (f => f.Node.PunchPosition(new Vector3(5, 5, 0), 0.37f), f => f.Node.Position, Start),
        ["punch scale"] = (f => f.Node.PunchScale(new Vector3(0.2f), 0.37f, 1), f => f.Node.Scale, new Vector3(1.5f)),
        ["punch rotation"] = (f => f.Node.PunchRotation(1.5f, 0.37f), f => f.Node.Rotation, 12.5f),
        ["shake position"] = (f => f.Node.ShakePosition(0.37f, new Vector2(4, 4)), f => f.Node.Position, Start),
        ["shake scale"] = (f => f.Node.ShakeScale(0.37f, 0.3f, 10, 90, fadeOut: false), f => f.Node.Scale, new Vector3(1.5f)),
        ["shake rotation"] = (f => f.Node.ShakeRotation(0.37f, 20), f => f.Node.Rotation, 12.5f),
        ["jump"] = (f => f.Node.JumpTo(new Vector3(1, 2, 3), 7, 3, 0.37f), f => f.Node.Position, new Vector3(1, 2, 3)),
        ["jump in place"] = (f => f.Node.Jump(7, 1, 0.37f), f => f.Node.Position, Start),
        ["colour"] = (f => f.Box.ColorTo(new Color(0.1f, 0.7f, 0.3f, 0.9f), 0.37f), f => f.Box.Color, new Color(0.1f, 0.7f, 0.3f, 0.9f)),
        ["fade"] = (f => f.Box.FadeTo(0.13f, 0.37f), f => f.Box.Color, new Color(0.5f, 0.25f, 1, 0.13f)),
        ["group fade"] = (f => f.Group.FadeTo(0.13f, 0.37f), f => f.Group.Alpha, 0.13f),
        ["float"] = (f => f.Director.Tweens.To(() => f.Value, v => f.Value = v, 9.9f, 0.37f), f => f.Value, 9.9f),
        ["int"] = (f => f.Director.Tweens.To(() => f.Count, v => f.Count = v, 1000, 0.37f), f => f.Count, 1000),
        ["type"] = (f => f.Label.TypeText("<b>so</b>on 😀", 0.37f), f => f.Label.Text, "<b>so</b>on 😀"),
        ["sequence"] = (f => f.Director.Tweens.Sequence().Append(f.Node.MoveXTo(1, 0.2f)).Join(f.Node.ScaleTo(2, 0.1f)).Append(f.Node.RotateTo(4, 0.17f)),
            f => (f.Node.Position.X, f.Node.Scale.X, f.Node.Rotation), (1f, 2f, 4f)),
    };

    /// <summary>
    /// Only the name goes into the theory data; the delegates stay in Kinds. InOutBack and
    /// OutElastic leave the range between start and end on the way, so landing exactly isn't a
    /// matter of approaching from one side.
    /// </summary>
    public static TheoryData<string, Ease> Cases()
    {
        var data = new TheoryData<string, Ease>();
        foreach (var kind in Kinds.Keys)
            foreach (var ease in new[] { Ease.OutQuad, Ease.InOutBack, Ease.OutElastic })
                data.Add(kind, ease);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_kind_ends_exactly_on_its_end_value(string kind, Ease ease)
    {
        using var f = new TweenFixture();
        Place(f);
        var (make, read, end) = Kinds[kind];
        var tween = make(f).WithEase(ease);
        // The duration of 0.37 seconds is no multiple of the frame: seven frames reach 0.35 and
        // the eighth 0.40. The last frame therefore overshoots, and the tween must still stop on
        // its end.
        f.RunOut(tween, 0.05f);
        // IsComplete is also true for a tween that was killed, so RanToEnd is what shows a natural
        // finish.
        Assert.True(tween.RanToEnd);
        // Boxed values are compared without tolerance. Punches, shakes and the jump in place must
        // give back the very value they started from.
        Assert.Equal(end, read(f));
        Assert.Equal(0, f.Director.Tweens.ActiveCount);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Killing_with_completion_lands_on_the_end_value_at_once(string kind, Ease ease)
    {
        using var f = new TweenFixture();
        Place(f);
        var (make, read, end) = Kinds[kind];
        var tween = make(f).WithEase(ease);
        // One frame leaves the tween partway, so Kill has to cover the remaining 0.27 seconds in
        // one go. For the sequence kind that includes its children, which must read 1, 2 and 4.
        f.Host.Step(0.1f);
        var completed = 0;
        // Added while the tween is already running, the handler must still be called, once, before
        // Kill returns.
        tween.WhenComplete(() => completed++);
        tween.Kill(complete: true);
        Assert.Equal(end, read(f));
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// Has to run before the tween is made. The expected values depend on it: punches and shakes
    /// return to scale 1.5 or rotation 12.5, "move xy" keeps Z at 2, and "fade" keeps red, green
    /// and blue while changing alpha. The float and int kinds start from the fixture's own fields
    /// instead.
    /// </summary>
    static void Place(TweenFixture f)
    {
        f.Node.Position = Start;
        f.Node.Scale = new Vector3(1.5f);
        f.Node.Rotation = 12.5f;
        f.Box.Color = new Color(0.5f, 0.25f, 1, 1);
    }
}
