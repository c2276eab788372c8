using System.Numerics;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

/// <summary>A sideways swipe over the shop: dragged to the left, the previous sub-tab; to the right, the next.</summary>
public sealed class ShopSwipe : Component, IDragFilter, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>How far a swipe must travel sideways, in canvas units.</summary>
    public const float Distance = 96;

    public bool WantsDrag(Vector2 movement) => MathF.Abs(movement.X) > MathF.Abs(movement.Y);

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e) { }

    public void OnEndDrag(PointerEvent e)
    {
        var x = e.Position.X - e.PressPosition.X;
        if (MathF.Abs(x) < Distance || Node.Get<PanelShop>() is not { } shop) return;
        if (x < 0) shop.OnLeftDrag();
        else shop.OnRightDrag();
    }
}
