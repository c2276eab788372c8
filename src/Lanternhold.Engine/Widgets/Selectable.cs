using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Input;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>The look a selectable widget is in.</summary>
public enum SelectState : byte { Normal, Hover, Pressed, Disabled }

/// <summary>
/// The base of widgets the pointer works: it follows hover and press and tints its target graphic (by default the
/// first graphic on its own object) with the colour of the state it is in, multiplied into the graphic's own colour. A widget that is not interactable shows
/// the disabled colour and ignores the pointer, though it still covers what is behind it.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    bool interactable = true;
    Graphic? target;
    Color baseColor = Color.White;
    Color? written;

    public bool Interactable
    {
        get => interactable;
        set { if (interactable != value) { interactable = value; Refresh(); } }
    }

    /// <summary>The graphic that shows the state; null until set or found on this object.</summary>
    public Graphic? TargetGraphic
    {
        get => target;
        set
        {
            if (target == value) return;
            if (target.Exists()) target.Color = baseColor;
            target = value;
            written = null;
            Refresh();
        }
    }

    public Color NormalColor { get; set; } = Color.White;
    public Color HoverColor { get; set; } = new(0.9f, 0.9f, 0.9f);
    public Color PressedColor { get; set; } = new(0.72f, 0.72f, 0.72f);
    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.5f);

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public SelectState State => !interactable ? SelectState.Disabled
        : IsPressed && IsHovered ? SelectState.Pressed
        : IsHovered ? SelectState.Hover
        : SelectState.Normal;

    public Color StateColor => State switch
    {
        SelectState.Hover => HoverColor,
        SelectState.Pressed => PressedColor,
        SelectState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    protected internal override void OnCreate()
    {
        target ??= Node.Get<Graphic>();
        Refresh();
    }

    protected internal override void OnDisable()
    {
        IsHovered = IsPressed = false;
        Refresh();
    }

    /// <summary>Shows the state: the target's own colour multiplied by the state's colour.</summary>
    protected void Refresh()
    {
        if (!target.Exists()) return;
        // A colour someone else gave the graphic since the last tint becomes the colour that is tinted.
        if (written != target.Color) baseColor = target.Color;
        written = baseColor * StateColor;
        target.Color = written.Value;
    }

    /// <summary>Whether a pointer event should act on this widget: interactable, live and the left button.</summary>
    protected bool Accepts(PointerEvent e) => interactable && IsActiveAndEnabled && e.Button == PointerButton.Left;

    public virtual void OnPointerEnter(PointerEvent e) { IsHovered = true; Refresh(); }
    public virtual void OnPointerExit(PointerEvent e) { IsHovered = false; Refresh(); }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!Accepts(e)) return;
        IsPressed = true;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        IsPressed = false;
        Refresh();
    }
}
