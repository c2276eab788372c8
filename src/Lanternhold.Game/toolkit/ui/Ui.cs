using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Drawing.Text;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit.Ui;

/// <summary>How a button looks: the one amber main action, a plain one, a warning, or text only.</summary>
public enum ButtonStyle { Primary, Secondary, Danger, Ghost }

/// <summary>
/// The theme's pieces, for layouts that read like the screen. Each returns the object it made, named as given, with the
/// children passed in; placement comes from <see cref="Place"/>'s extensions. Fixed texts are terms: they are looked up
/// now and again when the language changes. Handlers are bound as the layout's own, so copies keep them.
/// </summary>
public static class Ui
{
    /// <summary>A plain container.</summary>
    public static Node Box(string name, params Node[] children)
    {
        var node = new Node(name);
        foreach (var c in children) node.AddChild(c);
        return node;
    }

    /// <summary>A slate panel with soft corners and an edge.</summary>
    public static Node Panel(string name, params Node[] children)
    {
        var node = Box(name, children);
        var img = node.Add<Image>();
        img.Color = Theme.Slate;
        img.CornerRadius = Theme.Corner;
        img.BorderColor = Theme.SlateEdge;
        img.BorderWidth = Theme.Border;
        return node;
    }

    /// <summary>A darker inset area inside a panel (lists, fields, wells).</summary>
    public static Node Well(string name, params Node[] children)
    {
        var node = Box(name, children);
        var img = node.Add<Image>();
        img.Color = Theme.Night.WithAlpha(0.6f);
        img.CornerRadius = Theme.CornerSmall;
        return node;
    }

    /// <summary>The full-screen dimmed background of a modal window; a tap on it runs <paramref name="onClick"/>.</summary>
    public static Node Dim(string name = "dim", Action? onClick = null)
    {
        var node = new Node(name).Fill(-2000);
        node.Add<Image>().Color = Theme.Dim;
        var button = node.Add<Button>();
        button.NormalColor = button.HoverColor = button.PressedColor = Color.White;
        if (onClick != null) button.OnClick.Bind(onClick);
        return node;
    }

    /// <summary>A text. A non-empty <paramref name="term"/> is translated and kept translated; leave it empty for text set by code.</summary>
    public static Node Label(string name, string term = "", float size = Theme.TextBody,
        TextAlignment align = TextAlignment.Center, Color? color = null, bool bold = false)
    {
        var node = new Node(name);
        var label = node.Add<Engine.Widgets.Label>();
        label.FontSize = size;
        label.Alignment = align;
        label.Color = color ?? Theme.Parchment;
        label.Bold = bold;
        label.ShrinkToFit = true;
        label.MinSize = Math.Min(size, Theme.TextSmall);
        label.RaycastTarget = false;
        if (term.Length > 0) node.Add<LocalizedText>().Term = term;
        return node;
    }

    /// <summary>A button with a text child named <paramref name="textName"/>.</summary>
    public static Node Button(string name, string term, Action? onClick = null, ButtonStyle style = ButtonStyle.Secondary,
        string textName = "Text")
    {
        var (face, ink) = Colors(style);
        var label = Label(textName, term, Theme.TextBody, color: ink, bold: style == ButtonStyle.Primary).Fill(Theme.Unit);
        var node = Box(name, label).Sized(240, Theme.ButtonHeight);
        var img = node.Add<Image>();
        img.Color = face;
        img.CornerRadius = Theme.CornerSmall;
        if (style == ButtonStyle.Secondary)
        {
            img.BorderColor = Theme.SlateEdge;
            img.BorderWidth = Theme.Border;
        }
        var button = node.Add<Engine.Widgets.Button>();
        Tint(button);
        if (onClick != null) button.OnClick.Bind(onClick);
        return node;
    }

    /// <summary>A button that is only a picture (a close cross, an icon).</summary>
    public static Node IconButton(string name, string sprite, Action? onClick = null, float size = Theme.IconButton)
    {
        var node = Picture(name, sprite).Sized(size, size);
        node.Get<Image>()!.RaycastTarget = true;
        var button = node.Add<Engine.Widgets.Button>();
        Tint(button);
        if (onClick != null) button.OnClick.Bind(onClick);
        return node;
    }

    /// <summary>A picture by resource path ("Icons/icon_gold"); empty for one set later.</summary>
    public static Node Picture(string name, string? sprite = null, bool preserveAspect = true)
    {
        var node = new Node(name);
        var img = node.Add<Image>();
        img.PreserveAspect = preserveAspect;
        img.RaycastTarget = false;
        // Templates are built detached, so the picture comes from the bound director rather than the object's.
        if (!string.IsNullOrEmpty(sprite)) img.Sprite = Ambient.Director?.Sprites.Get(sprite);
        return node;
    }

    /// <summary>Children side by side, left to right.</summary>
    public static Node Row(string name, float spacing, params Node[] children) => Linear<Row>(name, spacing, children);

    /// <summary>Children one under another, top to bottom.</summary>
    public static Node Column(string name, float spacing, params Node[] children) => Linear<Column>(name, spacing, children);

    static Node Linear<T>(string name, float spacing, Node[] children) where T : LinearLayout, new()
    {
        var node = Box(name, children);
        var layout = node.Add<T>();
        layout.Spacing = spacing;
        layout.ChildAlignment = Alignment.MiddleCenter;
        return node;
    }

    /// <summary>A scrolling list: <c>name/Viewport/Content</c>, the content a column that grows with its rows.</summary>
    public static Node Scroll(string name, out Node content, float spacing = Theme.Unit, bool vertical = true)
    {
        content = new Node("Content");
        content.Anchor(new System.Numerics.Vector2(0.5f, 1));
        var column = vertical ? (LinearLayout)content.Add<Column>() : content.Add<Row>();
        column.Spacing = spacing;
        column.ChildAlignment = vertical ? Alignment.UpperCenter : Alignment.MiddleLeft;
        var fit = content.Add<FitContent>();
        if (vertical) fit.Vertical = FitMode.Preferred;
        else fit.Horizontal = FitMode.Preferred;
        var viewport = Box("Viewport", content).Fill();
        viewport.Add<RectMask>();
        // The gaps between rows belong to the list too: the wheel and a drag over them move it.
        viewport.Add<Image>().Color = Theme.TouchArea;
        var node = Box(name, viewport);
        var view = node.Add<ScrollView>();
        view.Vertical = vertical;
        view.Horizontal = !vertical;
        return node;
    }

    /// <summary>A one-line text field on a well, with a hint shown while it is empty.</summary>
    public static Node Field(string name, string placeholderTerm = "")
    {
        var node = Well(name).Sized(480, Theme.ButtonHeight);
        var img = node.Get<Image>()!;
        img.BorderColor = Theme.SlateEdge;
        img.BorderWidth = Theme.Border;
        var field = node.Add<TextField>();
        field.FontSize = Theme.TextBody;
        field.Color = Theme.Parchment;
        field.CaretColor = Theme.Amber;
        field.PlaceholderColor = Theme.ParchmentDim;
        field.Padding = Theme.U(2);
        field.Placeholder = placeholderTerm.Length > 0 ? placeholderTerm.Localize() : "";
        return node;
    }

    static (Color face, Color ink) Colors(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => (Theme.Amber, Theme.Ink),
        ButtonStyle.Danger => (Theme.Danger, Theme.Parchment),
        ButtonStyle.Ghost => (Color.Clear, Theme.Parchment),
        _ => (Theme.SlateLight, Theme.Parchment),
    };

    static void Tint(Selectable s)
    {
        s.NormalColor = new Color(0.92f, 0.92f, 0.92f);
        s.HoverColor = Color.White;
        s.PressedColor = new Color(0.74f, 0.74f, 0.74f);
        s.DisabledColor = new Color(0.55f, 0.55f, 0.55f, 0.7f);
    }
}
