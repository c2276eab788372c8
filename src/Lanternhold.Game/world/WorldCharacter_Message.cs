using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.WorldMap;

/// <summary>A member unit's speech bubble: "name : line" for three game seconds.</summary>
public sealed partial class WorldCharacter_Message : Component
{
    public Label? txt_message;
    bool shownOnce;

    protected override void OnEnable()
    {
        if (shownOnce) return;
        shownOnce = true;
        Node.SetActive(false);
    }

    /// <summary>Shows a line by a speaker; a second line within the three seconds replaces the text.</summary>
    public void Message(string n, string s)
    {
        shownOnce = true;
        Node.SetActive(true);
        if (!Node.ActiveInHierarchy) return;
        StartSequence(Co_Message(n, s));
    }

    IEnumerator<Wait> Co_Message(string n, string s)
    {
        Node.KillTweens();
        Node.Scale = new Vector3(0.3f);
        Node.ScaleTo(1, 0.2f).WithEase(Ease.OutBounce);
        if (txt_message != null) txt_message.Text = string.Format("{0} : {1}", n, s);
        yield return Wait.Game(3);
        Node.SetActive(false);
    }
}
