using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

/// <summary>
/// Reads a swipe of the primary pointer: past <see cref="crit"/> on one axis and within it on the other. A finger moving
/// left raises <see cref="onEndRight"/> (the page to the right comes in), moving right raises <see cref="onEndLeft"/>.
/// Nothing is raised while the map holds a unit.
/// </summary>
public sealed class SwipeAndDoSomething : Component
{
    public Signal onEndLeft = new(), onEndRight = new(), onEndUp = new(), onEndDown = new();
    public float crit = 200;
    public Vector2 beginDrag;

    /// <summary>Whether the map input has a unit selected; set by the map input.</summary>
    public static Func<bool> MapHoldsUnit { get; set; } = () => false;

    protected override void OnUpdate()
    {
        if (Director?.Input is not { } input) return;
        if (input.PointerPressedThisFrame)
        {
            beginDrag = input.PointerPosition;
            return;
        }
        if (!input.PointerReleasedThisFrame || MapHoldsUnit()) return;
        var d = input.PointerPosition - beginDrag;
        var (ax, ay) = (MathF.Abs(d.X), MathF.Abs(d.Y));
        if (ax > crit && ay < crit) (d.X < -crit ? onEndRight : onEndLeft).Invoke(Director);
        else if (ax < crit && ay > crit) (d.Y > crit ? onEndUp : onEndDown).Invoke(Director);
    }
}
