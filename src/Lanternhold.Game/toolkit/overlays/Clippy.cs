using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The guide pop-up of the main screen: the guide's face and a speech bubble, at its home position or a given one.
/// It closes by its button, or by itself once a watched object becomes visible; either way its callback runs.
/// </summary>
public sealed class Clippy : Component
{
    public Node? tr;
    public Image? image;
    public Label? txt;
    public Button? btn;

    /// <summary>Where the pop-up sat when it was created: its home.</summary>
    public Vector2 pos_origin;
    /// <summary>An object whose appearance closes the pop-up, or null.</summary>
    public Node? con_active;
    public Action? callback;

    protected override void OnCreate()
    {
        tr ??= Node;
        pos_origin = tr.Position2;
    }

    /// <summary>Shows <paramref name="str"/> beside <paramref name="sprite"/>, at <paramref name="pos"/> or home.</summary>
    public void Show(Sprite? sprite, string str, Vector2? pos = null, Action? cb = null)
    {
        if (image != null) image.Sprite = sprite;
        Open(str, pos, cb);
    }

    /// <summary>As <see cref="Show(Sprite?, string, Vector2?, Action?)"/>, with the picture by resource path.</summary>
    public void Show(string spritePath, string str, Vector2? pos = null, Action? cb = null)
    {
        image?.SetSprite(spritePath);
        Open(str, pos, cb);
    }

    void Open(string str, Vector2? pos, Action? cb)
    {
        if (txt != null) txt.Text = str;
        Node.SetAsLastSibling();
        Node.SetActive(true);
        tr!.Position2 = pos ?? pos_origin;
        callback = cb;
    }

    /// <summary>Closes the pop-up, forgets the watched object, gives back the close button and runs the callback.</summary>
    public void Hide()
    {
        Node.SetActive(false);
        con_active = null;
        if (btn != null)
        {
            btn.Enabled = true;
            btn.Node.SetActive(true);
        }
        callback?.Invoke();
    }

    public void HideIfActive(Node go) => con_active = go;

    protected override void OnUpdate()
    {
        if (con_active.Exists() && con_active.ActiveInHierarchy) Hide();
    }
}
