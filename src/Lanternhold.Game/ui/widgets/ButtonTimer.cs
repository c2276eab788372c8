using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// A button that locks itself for <see cref="COOLTIME"/> real seconds after every press, counting down on its text. The
/// countdown runs on the game manager, so it goes on while the button is hidden.
/// </summary>
public sealed class ButtonTimer : Component
{
    public int COOLTIME = 200;
    public int remain;
    public Button? btn;
    public Node? img_enabled;
    public Label? txt;
    public Sequence? co_timer;

    protected override void OnCreate()
    {
        btn = Node.Get<Button>();
        btn?.OnClick.Add(ReStart);
        ReStart();
    }

    public void ReStart()
    {
        co_timer?.Stop();
        // On the game manager when there is one, so that hiding the button does not stop it.
        co_timer = (GM.HasInstance ? GM.inst : (Component?)Um.inst ?? this).StartSequence(Co_Timer());
    }

    IEnumerator<Wait> Co_Timer()
    {
        btn?.SetInteractable(false);
        img_enabled?.SetActive(false);
        txt?.SetActive(true);
        remain = COOLTIME;
        while (remain > 0)
        {
            txt!.Text = remain.ToString(CultureInfo.InvariantCulture) + "s";
            yield return Wait.Real(1);
            remain--;
        }
        btn?.SetInteractable(true);
        img_enabled?.SetActive(true);
        txt?.SetActive(false);
    }
}
