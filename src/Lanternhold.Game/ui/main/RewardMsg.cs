using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Ui;

/// <summary>One queued reward notice: the message as shown, the icon's reward word and the amount (0: message only).</summary>
public readonly record struct DataRewardMsg(string msg, string? type, int count);

/// <summary>
/// The reward pop-up: one modal notice at a time, first in, first out. OK, the cross and the dimmed background all
/// move to the next notice or close the last. It never joins the window list, so the map keeps its taps.
/// </summary>
public sealed partial class RewardMsg : SceneSingleton<RewardMsg>
{
    public const string TemplatePath = "Prefabs/Library/RewardMsg";
    /// <summary>The scene whose notices are shown at once; elsewhere they wait.</summary>
    public const string MainScene = "main";

    public Node? box;
    public Label? txt, txt_rsc;
    public Image? img_rsc;
    public Button? btn_ok, btn_esc, btn_dim;
    public readonly Queue<DataRewardMsg> queue = new();

    /// <summary>Builds the box under "Canvas", hidden, and binds its three buttons.</summary>
    public override void Init()
    {
        if (!box.Exists())
        {
            box = Prefabs.Instantiate(TemplatePath);
            if (box == null) return;
            box.SetActive(false);
        }
        txt = box.Find("frame/Contents/txt")!.Get<Label>();
        txt_rsc = box.Find("frame/Contents/rsc/txt")!.Get<Label>();
        img_rsc = box.Find("frame/Contents/rsc/img")!.Get<Image>();
        btn_ok = box.Find("frame/Buttons/btn_ok")!.Get<Button>();
        btn_esc = box.Find("frame/title/btn_esc")!.Get<Button>();
        btn_dim = box.Find("dim")!.Get<Button>();
        foreach (var b in new[] { btn_ok, btn_esc, btn_dim }) b!.OnClick.Add(ESC);
    }

    /// <summary>Queues a notice; it shows at once when none is on screen and this is the main scene.</summary>
    public void Enqueue(string msg, string? type, int count)
    {
        queue.Enqueue(new DataRewardMsg(msg, type, count));
        if (!box.Exists()) Init();
        if (box is { ActiveInHierarchy: true }) return;
        if (Director?.Scene.Name == MainScene) ShowData();
    }

    /// <summary>Shows the head of the queue, its appearance started anew.</summary>
    public void ShowData()
    {
        if (box == null || queue.Count == 0) return;
        box.SetActive(false);
        box.SetActive(true);
        var d = queue.Dequeue();
        txt!.Text = d.msg;
        var withAmount = d.count != 0;
        img_rsc!.SetActive(withAmount);
        txt_rsc!.SetActive(withAmount);
        box.Find("frame/Contents/rsc/glow")?.SetActive(withAmount);
        if (withAmount)
        {
            img_rsc!.Sprite = Util_UI.GetIcon(d.type ?? "");
            txt_rsc!.Text = d.count.ToString("n0", CultureInfo.InvariantCulture);
        }
        SFXManager.inst.Play(SFXManager.inst.clip_drinkPotion);
    }

    /// <summary>The next notice, or closed when none is left.</summary>
    public void ESC()
    {
        if (queue.Count == 0) box?.SetActive(false);
        else ShowData();
    }
}
