using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// A titled prompt for a line of text, answered OK (the button or Enter) or NO (a tap on the dim); either way the
/// callback gets the field's text. The manager survives scene loads; its box is rebuilt by the first show after one.
/// </summary>
public sealed partial class PopInput : PersistentSingleton<PopInput>
{
    public Node? box;
    public Label? txt_title;
    public TextField? input;
    public Action<MessageBoxResult, string>? cb;

    public override void Init()
    {
        if (box.Exists()) return;
        box = Ui.Prefabs.Instantiate("Prefabs/Library/PopInput");
        if (box == null) return;
        box.SetActive(false);
        box.Find("dim")!.Get<Button>()!.OnClick.Add(ESC);
        box.Find("frame/btn_ok")!.Get<Button>()!.OnClick.Add(Btn_Ok);
        txt_title = box.Find("frame/title/txt_message")!.Get<Label>();
        input = box.Find("frame/Contents/InputField")!.Get<TextField>();
        input!.OnSubmit.Add(_ => Btn_Ok());
    }

    /// <summary>Opens the prompt in front with the field pre-filled with <paramref name="initial"/>; the type changes nothing.</summary>
    public void Show(MessageBoxType type, string title, string initial, Action<MessageBoxResult, string>? cb)
    {
        if (!box.Exists()) Init();
        if (box == null) return;
        box.SetActive(true);
        box.SetAsLastSibling();
        txt_title!.Text = title;
        input!.Text = initial;
        this.cb = cb;
        input.Focus();
    }

    public void Btn_Ok() => NotifyResult(MessageBoxResult.OK);

    public void ESC() => NotifyResult(MessageBoxResult.NO);

    /// <summary>Hides the prompt, then answers with the result and the field's text.</summary>
    public void NotifyResult(MessageBoxResult result)
    {
        if (box.Exists()) box.SetActive(false);
        cb?.Invoke(result, input?.Text ?? "");
    }
}
