using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// A small column of labelled buttons opened next to the point just touched and kept inside the screen; a choice
/// closes the menu and runs its action, a tap beside it only closes it.
/// </summary>
public sealed class Common_LittleMenu : SceneSingleton<Common_LittleMenu>
{
    public Node? go;
    /// <summary>The entry template; its size is the size of one entry.</summary>
    public Node? pf_button;
    Node? grid, frame;

    public override void Init()
    {
        if (!go.Exists()) go = Prefabs.Instantiate(LittleMenuLayout.Path);
        pf_button ??= Director?.Templates.Build(LittleMenuLayout.ButtonPath);
        if (go == null) return;
        grid = go.Find("Image_grid");
        frame = go.Find("frame");
        go.Find("Button_ESC")?.Get<Button>()?.OnClick.Add(Hide);
        go.SetActive(false);
    }

    /// <summary>Opens a menu of the entries in the order given: label text to action.</summary>
    public void Show(IEnumerable<KeyValuePair<string, Action>> menus)
    {
        var buttons = new List<Node>();
        foreach (var (label, action) in menus)
        {
            if (Prefabs.Instantiate(LittleMenuLayout.ButtonPath) is not { } b) continue;
            if (b.Find("Text")?.Get<Label>() is { } text) text.Text = label;
            b.Get<Button>()?.OnClick.Add(() =>
            {
                Hide();
                action();
            });
            buttons.Add(b);
        }
        Show(buttons);
    }

    /// <summary>Opens the menu with these buttons, beside the pointer, inside the canvas.</summary>
    public void Show(IReadOnlyList<Node> list)
    {
        if (go == null || grid == null) return;
        go.SetActive(true);
        go.SetAsLastSibling();
        foreach (var old in grid.Children) old.Destroy();
        var entry = pf_button?.Size ?? Vector2.Zero;
        var canvas = go.Parent?.Rect.Size ?? Engine.Scenes.Scene.DefaultCanvasSize;
        var height = entry.Y * list.Count;
        go.Position = new Vector3(Place(Director!.Input.PointerPosition, entry.X, height, canvas), 0);
        grid.Size = new Vector2(entry.X, height);
        if (frame != null) frame.Size = grid.Size + new Vector2(2 * Theme.Unit);
        foreach (var b in list) b.SetParent(grid);
    }

    /// <summary>
    /// Where the menu's centre goes for a pointer at <paramref name="p"/> (canvas units from the centre): to the left of
    /// a pointer near the right edge, below one near the top, else right of and above a pointer left of or below the
    /// centre line, else centred on it.
    /// </summary>
    public static Vector2 Place(Vector2 p, float width, float height, Vector2 canvas)
    {
        var x = p.X + width / 2 > canvas.X / 2 ? p.X - width / 2 : p.X - width / 2 < 0 ? p.X + width / 2 : p.X;
        var y = p.Y + height / 2 > canvas.Y / 2 ? p.Y - height / 2 : p.Y - height / 2 < 0 ? p.Y + height / 2 : p.Y;
        return new Vector2(x, y);
    }

    /// <summary>Hides the menu; its buttons stay until the next menu.</summary>
    public void Hide() => go?.SetActive(false);
}
