using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Flow;

/// <summary>
/// Burns every picture under its object by one amount: 1 burnt away (invisible), 0 fully shown. Texts there, which
/// cannot burn, fade in as the pictures appear.
/// </summary>
public sealed class BurnEffect : Component
{
    float amount;

    public float amount_burn
    {
        get => amount;
        set
        {
            amount = Math.Clamp(value, 0, 1);
            foreach (var image in Node.GetAllInChildren<Image>(true))
                if (image.Sprite != null) image.Burn = amount;
            foreach (var label in Node.GetAllInChildren<Label>(true))
                label.Color = label.Color.WithAlpha(1 - amount);
        }
    }
}
