using System.Globalization;
using System.Numerics;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// A prompt for a whole number between bounds, with down and up buttons that step and wrap around: past the top lands
/// on the bottom and past the bottom on the top. Typed text is verified (read, clamped) when editing ends and on OK.
/// It lives in its scene.
/// </summary>
public sealed partial class PopNumberInput : SceneSingleton<PopNumberInput>
{
    public Node? box;
    public Label? txt_message;
    public TextField? input;
    /// <summary>The current number.</summary>
    public int value;
    public int min, max, step;
    public Action<int>? cb;

    public override void Init()
    {
        if (box.Exists()) return;
        box = Ui.Prefabs.Instantiate("Prefabs/Library/PopNumberInput");
        if (box == null) return;
        box.SetActive(false);
        box.Find("dim")!.Get<Button>()!.OnClick.Add(ESC);
        box.Find("frame/title/btn_esc")!.Get<Button>()!.OnClick.Add(ESC);
        box.Find("frame/btn_ok")!.Get<Button>()!.OnClick.Add(Btn_Ok);
        box.Find("frame/Contents/btn_up")!.Get<Button>()!.OnClick.Add(Btn_Up);
        box.Find("frame/Contents/btn_down")!.Get<Button>()!.OnClick.Add(Btn_Down);
        txt_message = box.Find("frame/title/txt_message")!.Get<Label>();
        input = box.Find("frame/Contents/InputField")!.Get<TextField>();
        input!.OnEndEdit.Add(_ => Verify());
        input.OnSubmit.Add(_ => Btn_Ok());
    }

    /// <summary>
    /// Opens the prompt with <paramref name="def"/> in the field, as it is: a default outside the bounds stays until the
    /// player steps or edits. Bounds given the wrong way round are swapped, so the range is always min to max.
    /// </summary>
    public void Show(string message, int min, int max, int step, Action<int>? cb, int def)
    {
        if (!box.Exists()) Init();
        if (box == null) return;
        box.SetActive(true);
        UmCore.inst?.AddWindow(box);
        box.SetAsLastSibling();
        txt_message!.Text = message;
        this.cb = cb;
        // Swapped rather than refused: a caller that writes (10, 1) means the numbers 1 to 10, and clamping needs min <= max.
        (this.min, this.max) = min <= max ? (min, max) : (max, min);
        this.step = step;
        // The digits-only filter would drop a minus sign.
        input!.ContentType = this.min < 0 ? TextContentType.Standard : TextContentType.Integer;
        value = def;
        input.Placeholder = Text(def);
        input.Text = Text(def);
    }

    /// <summary>Up by one step; past the top lands on the bottom.</summary>
    public void Btn_Up() => StepTo((long)value + step, up: true);

    /// <summary>Down by one step; past the bottom lands on the top.</summary>
    public void Btn_Down() => StepTo((long)value - step, up: false);

    // In 64 bits, so that a step near the 32-bit limit passes the bound instead of wrapping round to a number inside it.
    void StepTo(long next, bool up)
    {
        if (up && next > max) next = min;
        if (!up && next < min) next = max;
        value = (int)Math.Clamp(next, min, max);
        input!.Text = Text(value);
        Verify();
    }

    /// <summary>Reads the field as a whole number (anything else counts as 0), clamps it into the bounds and writes it back.</summary>
    public void Verify()
    {
        if (input == null) return;
        var typed = BigInteger.TryParse(input.Text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : BigInteger.Zero;
        value = (int)BigInteger.Clamp(typed, min, max);
        input.Text = Text(value);
    }

    /// <summary>OK: the field's text is verified first when it was edited, then the number goes to the callback.</summary>
    public void Btn_Ok()
    {
        if (input != null && input.Text != Text(value)) Verify();
        cb?.Invoke(value);
        OnFinish();
    }

    /// <summary>Closes without calling the callback.</summary>
    public void ESC() => OnFinish();

    public void OnFinish()
    {
        if (!box.Exists()) return;
        box.SetActive(false);
        UmCore.inst?.RemoveWindow(box);
    }

    static string Text(int v) => v.ToString(CultureInfo.InvariantCulture);
}
