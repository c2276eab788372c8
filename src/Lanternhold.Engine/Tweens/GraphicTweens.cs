using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Tweens;

/// <summary>Tweens of what a graphic shows: its tint, its fade, a group's fade and a typed-out text.</summary>
public static class GraphicTweens
{
    /// <summary>Tweens the whole tint, alpha included.</summary>
    public static Tween ColorTo(this Graphic graphic, Color end, float duration)
    {
        var runner = Runner(graphic);
        return runner.Track(new ValueTween(runner, graphic, Channel.Color, Channels.FromColor(end), duration));
    }

    /// <summary>Tweens the tint's alpha alone; red, green and blue stay as they are each step.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration)
    {
        var runner = Runner(graphic);
        return runner.Track(new ValueTween(runner, graphic, Channel.Alpha, new(alpha, 0, 0, 0), duration));
    }

    /// <summary>Tweens the group's alpha, which fades everything below its object.</summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration)
    {
        var runner = Runner(group);
        return runner.Track(new ValueTween(runner, group, Channel.GroupAlpha, new(alpha, 0, 0, 0), duration));
    }

    /// <summary>
    /// Types <paramref name="text"/> out into the target over <paramref name="duration"/> seconds, linearly unless
    /// eased otherwise; tags are never cut (see <see cref="IRevealText"/> for targets that can hide characters).
    /// </summary>
    public static Tween TypeText(this ITextTarget target, string text, float duration)
    {
        var runner = target is Component c ? Runner(c) : throw new InvalidOperationException("only a component's text can be typed out by its director");
        return runner.TypeText(target, text, duration);
    }

    /// <summary>As <see cref="TypeText(ITextTarget, string, float)"/>, for a target that is not a component.</summary>
    public static Tween TypeText(this TweenRunner runner, ITextTarget target, string text, float duration)
        => runner.Track(new TextTween(runner, target, text, duration)).WithEase(Ease.Linear);

    /// <summary>Kills the tweens aimed at this component; returns how many.</summary>
    public static int KillTweens(this Component component, bool complete = false)
        => component.Director?.Tweens.KillTweensOf(component, complete) ?? 0;

    static TweenRunner Runner(Component c)
        => c.Director?.Tweens ?? throw new InvalidOperationException($"{c.GetType().Name} is not in a scene, so nothing can run its tweens");
}
