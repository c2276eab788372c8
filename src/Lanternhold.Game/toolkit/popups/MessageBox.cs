using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.Toolkit;

/// <summary>
/// The one modal confirmation box: a message (plain, or beside a picture or an embedded object), OK or OK and Cancel,
/// and optionally a cost line that OK tests and takes through the player's purse. The manager survives scene loads; its
/// box lives under the scene's "Canvas" and is rebuilt by the first <see cref="Show"/> after a load. There is no queue:
/// a show while open replaces the content, the cost line and the callback.
/// </summary>
public sealed partial class MessageBox : PersistentSingleton<MessageBox>
{
    public Node? box;
    public Label? txt_text, txt_imageText;
    public Image? img_imageText;
    public Node? go_require;
    public Button? btn_ok, btn_cancel, btn_esc, btn_dim;
    /// <summary>The answer callback; replaced by every show, so an earlier one is dropped without being called.</summary>
    public Action<MessageBoxResult>? callback;
    /// <summary>The current cost line, replaced by every show.</summary>
    public DataResourceMsg? resource;

    /// <summary>Builds the box under the scene's "Canvas" when it is missing; it starts hidden.</summary>
    public override void Init()
    {
        if (box.Exists()) return;
        box = Prefabs.Instantiate("Prefabs/Library/MessageBox");
        if (box == null) return;
        box.SetActive(false);
        txt_text = box.Find("frame/Contents/Text/Text")!.Get<Label>();
        txt_imageText = box.Find("frame/Contents/Image_Text/Text")!.Get<Label>();
        img_imageText = box.Find("frame/Contents/Image_Text/Image")!.Get<Image>();
        go_require = box.Find("frame/require");
        btn_ok = box.Find("frame/Buttons/Button_ok")!.Get<Button>();
        btn_cancel = box.Find("frame/Buttons/Button_cancel")!.Get<Button>();
        btn_esc = box.Find("frame/title/btn_esc")!.Get<Button>();
        btn_dim = box.Find("dim")!.Get<Button>();
        btn_ok!.OnClick.Add(Btn_Ok);
        btn_cancel!.OnClick.Add(ClosePanel);
        btn_esc!.OnClick.Add(ClosePanel);
        btn_dim!.OnClick.Add(ClosePanel);
    }

    /// <summary>
    /// Opens the box in front of every window. With <paramref name="image"/> or <paramref name="go"/> the message stands
    /// beside the picture or the embedded object (which the next show destroys); a cost line with a non-zero amount is
    /// shown red when the purse cannot afford it.
    /// </summary>
    public void Show(MessageBoxType type, string message, DataResourceMsg? resourceAmount = null, Sprite? image = null,
        Node? go = null, Action<MessageBoxResult>? callback = null)
    {
        if (!box.Exists()) Init();
        if (box == null) return;
        resource = resourceAmount;
        box.SetAsLastSibling();
        var holder = img_imageText!.Node;
        foreach (var child in holder.Children.ToArray())
            if (child != go) child.Destroy();

        box.SetActive(true);
        // Modal: a field behind the box must not go on taking the keyboard.
        Director?.Input.Events.Focus(null);
        btn_cancel!.Node.SetActive(type == MessageBoxType.OK_CANCEL);
        btn_esc!.Node.SetActive(true);
        btn_dim!.Node.SetActive(true);

        var pictured = image != null || go != null;
        txt_text!.Node.Parent!.SetActive(!pictured);
        txt_imageText!.Node.Parent!.SetActive(pictured);
        if (pictured)
        {
            txt_imageText.Text = message;
            img_imageText.Sprite = image;
            // Without a sprite the holder would draw as a plain panel behind the embedded object.
            img_imageText.Color = image != null ? Color.White : Color.Clear;
            if (image == null && go != null)
            {
                go.SetParent(holder);
                go.Position = System.Numerics.Vector3.Zero;
                go.Scale = new(1, 1, go.Scale.Z);
            }
        }
        else txt_text.Text = message;

        ShowCost();
        this.callback = callback;
    }

    void ShowCost()
    {
        var shown = resource is { amount: not 0 };
        go_require!.SetActive(shown);
        // Without a cost line the message takes its room too, so it stands in the middle of the panel.
        var contents = go_require.Parent!.Find("Contents")!;
        contents.Size = new(contents.Size.X, shown ? ContentsHeight : ContentsHeight + CostHeight);
        if (resource is not { amount: not 0 } r) return;
        go_require.Find("Image")!.Get<Image>()!.Sprite = r.GetSprite();
        var color = CanAfford(r) ? "white" : "red";
        // Widened first: the absolute value of the smallest int does not fit in an int.
        go_require.Find("Text")!.Get<Label>()!.Text = StringEx.FormatSafe("<color={0}>{1:n0}</color>", color, Math.Abs((long)r.amount));
    }

    /// <summary>Whether the purse holds the amount; always so for buffs and before there is a player.</summary>
    static bool CanAfford(DataResourceMsg r) => Purse.Current is not { } purse || r.type switch
    {
        ResourceType.Gold => purse.gold >= r.amount,
        ResourceType.Dia => purse.dia >= r.amount,
        ResourceType.Soul => purse.soul >= r.amount,
        _ => true,
    };

    /// <summary>
    /// OK: with a cost line, refuses without network, then tests and (unless only shown) takes the amount. A short balance
    /// leaves the purse's shop question in this box, and the first caller is answered never.
    /// </summary>
    public void Btn_Ok()
    {
        if (resource is { } r)
        {
            if (Ambient.Director?.Platform.IsReachable != true)
            {
                Toast.inst.Show("Need_Check_Internet".Localize());
                return;
            }
            if (!Pay(r)) return;
        }
        NotifyResult(MessageBoxResult.OK);
    }

    /// <summary>Tests and takes the amount through the purse; without a purse (no player yet) nothing is tested or taken.</summary>
    static bool Pay(DataResourceMsg r)
    {
        if (Purse.Current is not { } purse) return true;
        switch (r.type)
        {
            case ResourceType.Dia:
                if (!purse.IsEnough_Dia(r.amount)) return false;
                if (!r.isJustShowing) purse.AddDia(-r.amount);
                break;
            case ResourceType.Soul:
                if (!purse.IsEnough_Soul(r.amount)) return false;
                if (!r.isJustShowing) purse.AddSoul(-(long)r.amount);
                break;
            case ResourceType.Gold:
                if (!purse.IsEnough_Gold(r.amount)) return false;
                if (!r.isJustShowing) purse.AddGold(-(long)r.amount);
                break;
        }
        return true;
    }

    /// <summary>Answers NO: Cancel, the close cross and the dimmed background.</summary>
    public void ClosePanel() => NotifyResult(MessageBoxResult.NO);

    /// <summary>Closes the box and answers; the callback stays stored until the next show.</summary>
    public void NotifyResult(MessageBoxResult result)
    {
        if (box.Exists())
        {
            box.SetActive(false);
            // Directly, without the window sound: the box was never listed by a show.
            UmCore.inst?._showingWindows.Remove(box);
        }
        callback?.Invoke(result);
    }

    /// <summary>Makes Cancel, the close cross and the dimmed background answer or not.</summary>
    public void SetCloseButtonEnable(bool b)
    {
        foreach (var button in (ReadOnlySpan<Button?>)[btn_cancel, btn_esc, btn_dim])
            if (button != null) button.Interactable = b;
    }
}
