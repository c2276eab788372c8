using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// A prompt for one line of text (names, slogans, codes) with OK and an optional Cancel. Typed, composed (Korean,
/// Japanese) and pasted text is taken; Enter is OK. It refuses blank text itself and hands anything else, trimmed, to the
/// callback, which closes it with <see cref="Hide"/> when it accepts the value. It lives in its scene.
/// </summary>
public sealed partial class Common_InputField : SceneSingleton<Common_InputField>
{
    public Node? _go;
    /// <summary>The last value read on OK, trimmed.</summary>
    public string _newValue = "";
    public Action<string>? _callback;
    TextField? field;

    public override void Init()
    {
        if (_go.Exists()) return;
        _go = Ui.Prefabs.Instantiate("Prefabs/Library/Common_InputField");
        if (_go == null) return;
        _go.SetActive(false);
        field = _go.Find("InputField")!.Get<TextField>();
        field!.OnSubmit.Add(_ => Btn_Ok());
        _go.GetOrAdd<KeepsKeyboard>().field = field;
        _go.Find("Button_ok")!.Get<Button>()!.OnClick.Add(Btn_Ok);
        _go.Find("Button_cancel")!.Get<Button>()!.OnClick.Add(Btn_Cancel);
    }

    /// <summary>
    /// Opens the prompt in front with <paramref name="message"/> above the field and <paramref name="initial"/> as its hint
    /// (not a value); Cancel is offered when <paramref name="esc"/> is true. The field takes the keyboard at once.
    /// </summary>
    public void Show(Action<string> callback, string message, string initial, bool esc)
    {
        if (!_go.Exists()) Init();
        if (_go == null) return;
        if (UmCore.inst is { } um && !um._showingWindows.Contains(_go)) um._showingWindows.Add(_go);
        _go.SetActive(true);
        _callback = callback;
        _go.Find("Text_message")!.Get<Label>()!.Text = message;
        _go.Find("InputField/Placeholder")!.Get<FieldHint>()!.Text = initial;
        var cancel = _go.Find("Button_cancel")!;
        cancel.SetActive(esc);
        // A lone OK stands in the middle.
        var ok = _go.Find("Button_ok")!;
        ok.Position2 = new(esc ? -cancel.Position2.X : 0, ok.Position2.Y);
        _go.SetAsLastSibling();
        field!.Focus();
    }

    /// <summary>
    /// OK and Enter: reads and clears the field, refuses blank text with a notice, hands anything else to the callback.
    /// The prompt stays open either way, with the keyboard on the field for another try.
    /// </summary>
    public void Btn_Ok()
    {
        if (field == null) return;
        _newValue = field.Text;
        field.Text = "";
        _newValue = _newValue.Trim();
        if (_newValue.Length == 0) Toast.inst.Show("InputIsEmpty".Localize());
        else _callback?.Invoke(_newValue);
        // Only while nothing the callback opened stands in front of the prompt.
        if (_go.Exists() && _go.ActiveInHierarchy && InFront(_go)) field.Focus();
    }

    /// <summary>
    /// True when no shown sibling after the prompt takes input: hidden objects and the rising notices (which the
    /// refusals themselves bring up) do not count.
    /// </summary>
    static bool InFront(Node prompt)
    {
        var siblings = prompt.Parent?.Children;
        if (siblings == null) return true;
        for (var i = siblings.Count - 1; i >= 0 && siblings[i] != prompt; i--)
            if (siblings[i].ActiveSelf && !IsNotice(siblings[i])) return false;
        return true;
    }

    static bool IsNotice(Node n) =>
        (Toast.HasInstance && Array.IndexOf(Toast.inst.gos, n) >= 0) || (ToastAlert.HasInstance && Array.IndexOf(ToastAlert.inst.gos, n) >= 0);

    /// <summary>Clears the field and closes without calling the callback.</summary>
    public void Btn_Cancel()
    {
        if (field != null) field.Text = "";
        Hide();
    }

    /// <summary>Takes the prompt off the list of shown windows and hides it; callers do this when they accept a value.</summary>
    public void Hide()
    {
        if (!_go.Exists()) return;
        UmCore.inst?._showingWindows.Remove(_go);
        _go.SetActive(false);
    }

    /// <summary>Shows the prompt object again one frame later.</summary>
    public void ReShow() => StartSequence(Co_ReShow());

    IEnumerator<Engine.Timing.Wait> Co_ReShow()
    {
        yield return Engine.Timing.Wait.Frame;
        if (_go.Exists()) _go.SetActive(true);
    }
}
