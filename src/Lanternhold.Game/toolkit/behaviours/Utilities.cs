using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Button handlers that show or hide an object (their own when none is given).</summary>
public sealed class BtnSetActive : Component
{
    public void Btn_Show(Node? go) => (go ?? Node).SetActive(true);
    public void Btn_Hide(Node? go) => (go ?? Node).SetActive(false);
}

/// <summary>A flag a button flips.</summary>
public sealed class SimpleToggle : Component
{
    public bool isOn;
    public Node? checkMark;
    public void Toggle() => isOn = !isOn;
}

/// <summary>Asks for 60 frames a second when its scene starts.</summary>
public sealed class SceneSetting : Component
{
    protected override void OnCreate() => Director!.Platform.TargetFrameRate = 60;
}

/// <summary>Marks the scene's main canvas.</summary>
public sealed class IamCanvas : Component
{
    public static IamCanvas? inst;
    protected override void OnCreate() => inst = this;
}

/// <summary>Grows its layout height to fit its "Text" child, one frame after each showing; it never shrinks.</summary>
public sealed class AutoUIScalingWithText : Component
{
    Engine.Widgets.LayoutItem? item;
    Engine.Widgets.Label? text;
    float keptHeight;

    protected override void OnCreate()
    {
        item = Node.Get<Engine.Widgets.LayoutItem>();
        text = Node.Child("Text")?.Get<Engine.Widgets.Label>();
        keptHeight = item?.PreferredHeight ?? 0;
    }

    protected override void OnEnable() => StartSequence(Co_Fit());

    IEnumerator<Engine.Timing.Wait> Co_Fit()
    {
        yield return Engine.Timing.Wait.Frame;
        if (item == null || text == null) yield break;
        var h = text.PreferredHeight + 20;
        if (h > keptHeight) item.PreferredHeight = h;
    }
}
