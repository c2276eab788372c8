using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Flow.Tutorial;

/// <summary>
/// The first run of a new guild: a prologue, the guide's story, the naming of the guild, and a chain of guide
/// messages and pointed buttons that teach recruiting, the map, stamina and rest; then the rival, and the starting
/// reward. <see cref="Co_Tutorial"/> is the script; the game manager's start runs it and calls <see cref="Destroy"/>.
/// </summary>
public sealed partial class MngTutorial : Component
{
    static MngTutorial? current;

    /// <summary>The one tutorial manager of the scene, or null.</summary>
    public static MngTutorial? inst
    {
        get => current.Exists() && current.Node.Director == Ambient.Director ? current : null;
        private set => current = value;
    }

    public Node? prolog;
    public Label? txt_prolog;
    public Image? img_prolog;
    public Node? pointer, translucence;
    /// <summary>The step flag: set when the player has done what the step asked.</summary>
    public bool next;
    /// <summary>While true, holding the pointer runs the game fast (the prologue).</summary>
    public bool isSectionFastable;
    public bool isDragPart;
    public Vector3 pos_start, pos_dest, pos_down, pos_up;

    Node? temp;
    Node? rt_orig, rt_temp;

    /// <summary>The live copy of the pointed object while a step points at one.</summary>
    public Node? PointedCopy => temp.Exists() ? temp : null;

    /// <summary>Seconds of game time between the copy's placements while the pointed object settles, and how many.</summary>
    const float PlacementStep = 0.06f;
    const int Placements = 24;

    /// <summary>Connects the game manager's start to the tutorial of this scene.</summary>
    public static void Attach(Scene scene)
    {
        var me = Build(scene);
        ModeHooks.Tutorial = () => me.Exists() ? me.Co_Tutorial() : null;
        ModeHooks.DestroyTutorial = () => { if (me.Exists()) me.Destroy(); };
    }

    protected override void OnCreate()
    {
        inst = this;
        if (Director != null) Director.Time.Scale = 1;
    }

    protected override void OnUpdate()
    {
        if (GM.HasInstance) GM.inst.isSuperSpeed = isSectionFastable && Director!.Input.IsPointerHeld;
    }

    protected override void OnDisable()
    {
        if (GM.HasInstance) GM.inst.isSuperSpeed = false;
        if (Director != null) Director.Time.Scale = 1;
    }

    /// <summary>Removes the prologue, the pointer, the translucent layer, any copy and the manager itself.</summary>
    public new void Destroy()
    {
        CancelInvoke(PositionTempPosition);
        if (temp.Exists()) temp.Destroy();
        prolog?.Destroy();
        pointer?.Destroy();
        translucence?.Destroy();
        RestoreOverlays();
        Node.Destroy();
    }

    /// <summary>Shows the guide pop-up with <paramref name="str"/>; closing it sets <see cref="next"/>.</summary>
    public void Clippy(string sprite, string str, Vector2? pos = null)
    {
        next = false;
        if ((UmCore.inst as Um)?.clippy is not { } clippy) return;
        clippy.Show(sprite, str, pos, () => next = true);
        Raise(clippy.Node);
        Report("guide", clippy.btn?.Node);
    }

    /// <summary>Points at the active scene object named <paramref name="target"/>.</summary>
    public void Point(string target)
    {
        var found = Director?.Scene.Find(target);
        if (found == null)
        {
            Ambient.LogError("tutorial: nothing named " + target + " to point at");
            next = true;
            return;
        }
        Point(found);
    }

    /// <summary>
    /// Lays the translucent layer over the screen and a live copy of <paramref name="target"/> over it, with the hand on
    /// the copy. The copy's button does what the original's does, and moves the script on.
    /// </summary>
    public void Point(Node target)
    {
        next = false;
        if (temp.Exists()) temp.Destroy();
        var canvas = Canvas;
        temp = target.Clone(canvas);
        temp.SetActive(true);
        temp.AnchorMin = temp.AnchorMax = new Vector2(0.5f);
        if (temp.Get<Button>() is { } button) button.OnClick.Add(Next);
        else
        {
            // A pointed row rather than a button: a tap anywhere on it, or on one of its buttons, moves on.
            foreach (var inner in temp.GetAllInChildren<Button>()) inner.OnClick.Add(Next);
            temp.Add<Button>().OnClick.Add(Next);
        }
        rt_orig = target;
        rt_temp = temp;
        translucence!.SetActive(true);
        pointer!.SetActive(true);
        translucence.SetAsLastSibling();
        temp.SetAsLastSibling();
        pointer.SetAsLastSibling();
        PositionTempPosition();
        CancelInvoke(PositionTempPosition);
        for (var i = 0; i < Placements; i++) Invoke(PositionTempPosition, i * PlacementStep);
        // Told once the copy has settled where the window it sits in opens to.
        CancelInvoke(ReportPointed);
        Invoke(ReportPointed, Placements * PlacementStep);
    }

    /// <summary>Gives the copy the pointed object's place, size and scale, and puts the hand on it.</summary>
    public void PositionTempPosition()
    {
        if (!rt_orig.Exists() || !rt_temp.Exists()) return;
        rt_temp.Size = rt_orig.Rect.Size;
        var scale = rt_orig.WorldScale;
        rt_temp.Scale = new Vector3(scale, 1);
        rt_temp.WorldPosition = rt_orig.WorldPosition;
        if (pointer != null)
            pointer.WorldPosition = new Vector3(rt_temp.ToCanvas((new Vector2(0.5f) - rt_temp.Pivot) * rt_temp.Size), 0);
    }

    /// <summary>The pointed step is done: the hand, the layer and the copy go, and the script moves on.</summary>
    public void Next()
    {
        CancelInvoke(PositionTempPosition);
        CancelInvoke(ReportPointed);
        next = true;
        pointer?.SetActive(false);
        translucence?.SetActive(false);
        if (temp.Exists()) temp.Destroy();
        temp = null;
    }

    void ReportPointed()
    {
        if (temp.Exists()) Report("point", temp);
    }

    Node Canvas => Director!.Scene.Find("Canvas")!;
}
