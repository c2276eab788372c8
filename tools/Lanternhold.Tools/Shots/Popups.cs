/*
 * Opens the shared pop-ups over the showcase scene through the same static instances the game
 * calls. Each shot first runs Over, which loads the scene and steps once, then shows its pop-up;
 * two go on to click or type.
 */
using Lanternhold.Engine;
using Lanternhold.Game;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Tools.Shots;

/// <summary>The confirmation box, the notices and the three prompts, opened over the first scene by their real calls.</summary>
static class Popups
{
    /// <summary>
    /// Returns the host it was given, already changed, so callers may ignore the result.
    /// </summary>
    static HeadlessHost Over(HeadlessHost host)
    {
        host.Director.LoadSceneNow(GameEntry.ShowcaseScene);
        host.Step();
        return host;
    }

    [Shot("messagebox")]
    static void CostBox(HeadlessHost host)
    {
        Over(host);
        // The resource message adds a price to the question; PlainBox leaves it out, and
        // PictureBox adds a sprite as well.
        MessageBox.inst.Show(MessageBoxType.OK_CANCEL, "길드 이름을 변경하시겠습니까?".Localize(), new DataResourceMsg(ResourceType.Dia, 1500));
    }

    [Shot("messagebox_plain")]
    static void PlainBox(HeadlessHost host)
    {
        Over(host);
        MessageBox.inst.Show(MessageBoxType.OK, "이 아이템을 판매하시겠습니까?".Localize());
    }

    [Shot("messagebox_picture")]
    static void PictureBox(HeadlessHost host)
    {
        Over(host);
        var sprite = host.Director.Sprites.Get("Icons/icon_soul");
        MessageBox.inst.Show(MessageBoxType.OK_CANCEL, "이 아이템을 판매하시겠습니까?".Localize(), new DataResourceMsg(ResourceType.Gold, 25_000), sprite);
    }

    [Shot("toast", 0.8f)]
    static void Notice(HeadlessHost host)
    {
        Over(host);
        Toast.inst.Show("저장되었습니다.".Localize());
    }

    [Shot("toast_alert", 0.8f)]
    static void Alert(HeadlessHost host)
    {
        Over(host);
        ToastAlert.inst.Show("Need_Check_Internet".Localize());
    }

    [Shot("input_field")]
    static void TextPrompt(HeadlessHost host)
    {
        Over(host);
        // The callback throws its argument away, so confirming the prompt would change nothing.
        Common_InputField.inst.Show(_ => { }, "길드명을 입력하세요".Localize(), "Lanternhold", true);
    }

    [Shot("number_input")]
    static void NumberPrompt(HeadlessHost host)
    {
        Over(host);
        PopNumberInput.inst.Show("판매할 개수를 입력하세요".Localize(), 1, 99, 1, null, 12);
        // One press of the up button straight after Show, so the picture has the number as the
        // button leaves it.
        host.Click(PopNumberInput.inst.box!.Find("frame/Contents/btn_up")!);
    }

    [Shot("pop_input")]
    static void TitledPrompt(HeadlessHost host)
    {
        Over(host);
        PopInput.inst.Show(MessageBoxType.OK, "서포터에게 한마디".Localize(), "", null);
        // Nothing is clicked before typing, so the prompt itself has to take the keyboard when
        // shown. The note sign tests a character outside ASCII.
        host.Type("Lanternhold ♪");
    }
}
