using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Flow.Tutorial;

public sealed partial class MngTutorial
{
    /// <summary>
    /// For a pointed object inside a screen: the screen that holds it, and the object that opens that screen. Between
    /// two pointed steps the player may close or leave a screen; the way back is pointed first, so that no step waits
    /// for an object that is not there.
    /// </summary>
    static readonly Dictionary<string, (Func<Um, Node?> Screen, string Opener)> Ways = new()
    {
        ["recruit_paid"] = (um => um.pn_management?.Node, Tab(Ui.E_Menu.MANAGEMENT)),
        ["btn_hire"] = (um => um.pn_member?.Node, "recruit_paid"),
        ["stamina"] = (um => um.pn_members?.Node, Tab(Ui.E_Menu.MEMBERS)),
        ["task_battle"] = (um => um.pn_members?.Node, Tab(Ui.E_Menu.MEMBERS)),
        ["task_rest"] = (um => um.pn_members?.Node, Tab(Ui.E_Menu.MEMBERS)),
        [Row] = (um => um.pn_members?.Node, Tab(Ui.E_Menu.MEMBERS)),
        ["btn_recovery"] = (um => um.pn_member?.Node, Row),
        ["Button_ok"] = (_ => MessageBox.inst.box, "btn_recovery"),
    };

    bool Shown(string name) => Director?.Scene.Find(name) is { ActiveInHierarchy: true };

    static bool ScreenShown(Node? screen) => screen is { ActiveInHierarchy: true };

    /// <summary>Points at <paramref name="target"/> once it is shown, opening its screen first when it is closed.</summary>
    IEnumerator<Wait> Co_Reach(string target)
    {
        while (!Shown(target))
        {
            if (Ways.TryGetValue(target, out var way) && UmCore.inst is Um um && !ScreenShown(way.Screen(um)))
                yield return Wait.For(Co_Reach(way.Opener));
            else yield return Wait.Real(0.1f);
        }
        Point(target);
        yield return Wait.Until(() => next);
    }

    /// <summary>How far above a pointed button the guide speaks when both show together.</summary>
    const float GuideAbove = 176;

    static bool HasCandidate => User.data.tempMembers.Count > 0;
    static bool HasMember => User.data.members.Count > 0;

    /// <summary>
    /// The recruit: the guide's word and the pointed button together. Closing the guide instead of recruiting moves
    /// the script on with nobody to hire, so the button is pointed again until a candidate waits.
    /// </summary>
    IEnumerator<Wait> Co_Recruit()
    {
        Affordable();
        if (PointWithGuide("recruit_paid", "이쪽에서 모집 신청을 해요".Localize())) yield return Wait.Until(() => next);
        if (temp.Exists()) Next();
        while (!HasCandidate && !HasMember)
        {
            Affordable();
            yield return Wait.For(Co_Reach("recruit_paid"));
        }
    }

    /// <summary>
    /// The guide's word and a pointed button together, the guide just above the button (its home could cover it) and
    /// above the pointed copy's layer, so that it can still be closed. Without the button, only the guide shows.
    /// </summary>
    public bool PointWithGuide(string target, string str)
    {
        var found = Director?.Scene.Find(target);
        var shown = found is { ActiveInHierarchy: true };
        Clippy(Guide, str, shown ? new Vector2(0, found!.WorldPosition.Y + GuideAbove) : null);
        if (!shown) return false;
        Point(found!);
        if ((UmCore.inst as Um)?.clippy is { } guide) Raise(guide.Node);
        return true;
    }

    /// <summary>The hire: the candidate's button, reached again through the recruiting desk when its window was closed.</summary>
    IEnumerator<Wait> Co_Hire()
    {
        while (!HasMember)
        {
            if (!HasCandidate) yield return Wait.For(Co_Recruit());
            else yield return Wait.For(Co_Reach("btn_hire"));
        }
    }

    /// <summary>The lesson's recruit never fails for want of diamonds (a candidate sent away must be replaced).</summary>
    static void Affordable()
    {
        if (User.data.dia < PanelManagement.PricePaid) User.data.dia = PanelManagement.PricePaid;
    }
}
