using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Scrolls its image's picture sideways by game time times the speed, wrapping around (a drifting sky).</summary>
public sealed class OffsetScroller : Component
{
    public float _speed = 0.5f;
    Image? image;

    protected override void OnCreate() => image = Node.Get<Image>();

    protected override void OnUpdate()
    {
        if (image != null) image.ScrollX = (float)(Director!.Time.GameTime * _speed % 1);
    }
}
