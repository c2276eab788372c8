using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The story dialogue box: a background, portraits, a name plate and a line that types itself out. A tap completes the
/// line; the next tap closes the box and runs the caller's continuation, which may show the next line.
/// </summary>
public sealed class Dialogue : SceneSingleton<Dialogue>
{
    /// <summary>Seconds of typing per character of the whole line, tags included.</summary>
    public const float SecondsPerCharacter = 0.01f;

    static readonly Color Speaking = Color.White;
    static readonly Color Narrated = new(0.5f, 0.5f, 0.5f, 1);

    public Node? go;
    public Button? btn_next;
    public Image? img_bg, img_left, img_mid, img_right;
    public Label? txt_name, txt_dialog;
    /// <summary>The "go on" mark, shown once the line has typed out.</summary>
    public Node? next;
    public Action? callback;
    Tween? typing;

    public override void Init()
    {
        // The UI root holds the box in the main scene; the title and tests have only the canvas.
        go = Prefabs.Instantiate(DialogueLayout.Path, UmCore.inst?.Node);
        if (go == null) return;
        go.SetActive(false);
        btn_next = go.Get<Button>();
        img_bg = go.Find("bg")?.Get<Image>();
        img_left = go.Find("left")?.Get<Image>();
        img_mid = go.Find("mid")?.Get<Image>();
        img_right = go.Find("right")?.Get<Image>();
        txt_name = go.Find("name/text")?.Get<Label>();
        txt_dialog = go.Find("dialog/text")?.Get<Label>();
        next = go.Find("dialog/next");
    }

    public void Show(string b, string l, string m, string r, string t, string d, Action? cb) => Show(new MetaDialog(b, l, m, r, t, d), cb);

    /// <summary>Shows one line; <paramref name="cb"/> runs when the player closes it.</summary>
    public void Show(MetaDialog d, Action? cb)
    {
        if (go == null || btn_next == null || txt_dialog == null) return;
        go.SetActive(true);
        go.SetAsLastSibling();
        Picture(img_bg, d.bg);
        var speaks = d.teller.IsFilled();
        txt_name?.Node.Parent?.SetActive(speaks);
        if (txt_name != null) txt_name.Text = d.teller;
        foreach (var img in (ReadOnlySpan<Image?>)[img_left, img_mid, img_right])
            if (img != null) img.Color = speaks ? Speaking : Narrated;
        typing?.Kill();
        txt_dialog.Text = "";
        next?.SetActive(false);
        typing = txt_dialog.TypeText(d.dialog, SecondsPerCharacter * d.dialog.Length).WhenComplete(ShowNext);
        Picture(img_left, d.left);
        Picture(img_mid, d.mid);
        Picture(img_right, d.right);
        btn_next.OnClick.RemoveAdded();
        btn_next.OnClick.Add(() => Next(cb));
    }

    /// <summary>Whether the shown line is still typing out.</summary>
    public bool IsTyping => typing is { IsComplete: false };

    void Next(Action? cb)
    {
        if (IsTyping)
        {
            typing!.Kill(complete: true);
            return;
        }
        // Listeners go first: the continuation may show the next line and add its own.
        btn_next?.OnClick.RemoveAdded();
        callback = cb;
        Hide();
    }

    /// <summary>Hides the box and runs the continuation, once.</summary>
    public void Hide()
    {
        go?.SetActive(false);
        var cb = callback;
        callback = null;
        cb?.Invoke();
    }

    void ShowNext() => next?.SetActive(true);

    /// <summary>Turns the background's blur on or off.</summary>
    public void SetBlur(bool b)
    {
        if (img_bg != null) img_bg.Blur = b ? DialogueLayout.BackgroundBlur : 0;
    }

    static void Picture(Image? img, string path)
    {
        if (img == null) return;
        img.Node.SetActive(path.IsFilled());
        if (path.IsFilled()) img.SetSprite(path);
    }
}
