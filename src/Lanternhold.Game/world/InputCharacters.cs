using System.Numerics;
using Lanternhold.Engine.Physics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.WorldMap;

/// <summary>What a touch on the map selected.</summary>
public enum SelectionType
{
    MEMBER = 0,
    ENEMY = 1,
    LOCATION = 2,
}

/// <summary>
/// Touches on the battle map: press a member to select it and drag to send it; tap an enemy for its detail; two taps
/// within 250 milliseconds raise the warning. Works only while the world panel shows and no window is open.
/// </summary>
public sealed class InputCharacters : Component
{
    public const int SEPARATOR = 250;
    public const float TAP_SLOP = 30;

    static InputCharacters? current;

    public static InputCharacters? inst
    {
        get => current.Exists() && current.Node.Director == Ambient.Director ? current : null;
        private set => current = value;
    }

    public Vector2 pos_mouse;
    public Vector3 pos_inputDown;
    public DateTime dt_down = DateTime.MinValue;
    public SelectionType selType;
    public Node? sel;
    public int downs;
    public WorldMember? member;
    public WorldEnemy? enemy;
    readonly List<Node> members = [], enemies = [];
    readonly List<TriggerArea> hits = [];

    /// <summary>Whether the map takes touches now; without a UI root (a bare map) it always does.</summary>
    public static Func<bool> Accepting { get; set; } = DefaultAccepting;

    static bool DefaultAccepting()
    {
        if (UmCore.inst is not { } root) return true;
        if (root._showingWindows.Count > 0) return false;
        return root is not Um { pn_world: { } panel } || panel.Node.ActiveInHierarchy;
    }

    protected override void OnCreate()
    {
        inst = this;
        // The world panel keeps a member's detail while it is dragged; a swipe does nothing while the map holds a pick.
        PanelWorld.IsDraggingMember = () => inst?.member != null;
        SwipeAndDoSomething.MapHoldsUnit = () => inst?.sel != null;
    }

    protected override void OnDestroy()
    {
        if (current != this) return;
        current = null;
        PanelWorld.IsDraggingMember = () => false;
        SwipeAndDoSomething.MapHoldsUnit = () => false;
    }

    protected override void OnUpdate()
    {
        if (!Accepting()) return;
        var input = Director!.Input;
        if (input.PointerPressedThisFrame) Down();
        else if (input.IsPointerHeld) Drag();
        else if (input.PointerReleasedThisFrame) Up();
    }

    /// <summary>
    /// Whether this press went to something above the map (a button, a box, a bar); the map under it stays untouched,
    /// so a tap on a reward box never picks the member standing behind it.
    /// </summary>
    bool PressTakenByWidget()
    {
        var pressed = Director!.Input.Events.PressedObject;
        return pressed != null && World.inst?.Node is { } map && pressed != map && !pressed.IsDescendantOf(map);
    }

    void Down()
    {
        sel = null;
        member = null;
        enemy = null;
        members.Clear();
        enemies.Clear();
        if (PressTakenByWidget()) return;
        var now = Director!.Time.Now;
        if ((now - dt_down).TotalMilliseconds < SEPARATOR)
        {
            World.inst?.WarnAllMembers();
            return;
        }
        dt_down = now;
        pos_mouse = Director.Input.PointerPosition;
        pos_inputDown = new Vector3(pos_mouse, 0);
        hits.Clear();
        Director.Physics.OverlapAll(pos_mouse, hits);
        foreach (var h in hits)
        {
            if (!h.IsActiveAndEnabled) continue;
            if (h.Node.Tag == "ctrl_member") members.Add(h.Node);
            else if (h.Node.Tag == "enemy") enemies.Add(h.Node);
        }
        var touchable = (UmCore.inst as Um)?.pn_world?.isTouchableMember ?? true;
        if (touchable && members.Count > 0) sel = Lowest(members);
        else if (enemies.Count > 0) sel = Lowest(enemies);
        else return;
        if (sel.Tag == "ctrl_member" && sel.Parent?.Get<WorldMember>() is { } m)
        {
            selType = SelectionType.MEMBER;
            member = m;
            m.OnInputDown();
        }
        else if (sel.Get<WorldEnemy>() is { } e)
        {
            selType = SelectionType.ENEMY;
            enemy = e;
            e.OnInputDown();
        }
    }

    static Node Lowest(List<Node> nodes)
    {
        var best = nodes[0];
        foreach (var n in nodes)
            if (n.WorldPosition.Y < best.WorldPosition.Y) best = n;
        return best;
    }

    void Drag()
    {
        if (sel == null || (selType != SelectionType.MEMBER && member == null)) return;
        member?.OnInputDrag();
    }

    void Up()
    {
        if (sel == null) return;
        if (Vector2.Distance(Director!.Input.PointerPosition, pos_mouse) <= TAP_SLOP && selType == SelectionType.ENEMY)
            enemy?.OnInputClick();
    }
}
