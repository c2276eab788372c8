using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Ui;

/// <summary>Gives the button on its object a springy punch of its scale on every press.</summary>
public sealed class OnClickButtonScaler : Component
{
    protected override void OnCreate() => Node.Get<Button>()?.OnClick.Add(Punch);

    void Punch()
    {
        Node.KillTweens(complete: true);
        Node.PunchScale(new Vector3(0.2f, 0.2f, 0.2f), 0.3f, 1, 1).WithEase(Ease.InOutBack);
    }
}
