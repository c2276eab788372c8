using System.Globalization;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Protocol;

namespace Lanternhold.Game.Ui;

/// <summary>One mail in the mailbox: its date, reward icon and amount, title and detail, and the claim button.</summary>
public sealed partial class UiItemMail : Engine.Scenes.Component
{
    public const string Title = "우편물";
    public const string NotClaimed = "우편물을 받지 못했습니다. 잠시 후 다시 시도해 주세요.";

    public (string key, DataMail mail) _data;
    public Label? _txt_key, _txt_count, _txt_title, _txt_detail;
    public Image? _img_icon;
    PanelMailbox? box;
    bool claiming;

    public void Init(PanelMailbox mailbox, string key, DataMail mail)
    {
        box = mailbox;
        Node.SetActive(true);
        _data = (key, mail);
        Bind();
        var at = TimeEx.ToDateTime(long.Parse(key, CultureInfo.InvariantCulture));
        if (_txt_key != null) _txt_key.Text = at.ToString("g", CultureInfo.CurrentCulture);
        if (_img_icon != null) _img_icon.Sprite = Util_UI.GetIcon(mail.type);
        if (_txt_count != null) _txt_count.Text = mail.count > 0 ? StringEx.FormatSafe("x{0:n0}", mail.count) : "";
        if (_txt_title != null) _txt_title.Text = Term(mail.title);
        if (_txt_detail != null)
            _txt_detail.Text = (mail.detail.Length > 0 ? Term(mail.detail) + "\n" : "")
                + StringEx.FormatSafe("{0} x{1:n0}", (mail.type + "_reward").Localize(), mail.count);
    }

    /// <summary>A mail's text key translated; text that is no key (a guild's name the server put there) is shown as written.</summary>
    static string Term(string key) =>
        LocalizationMng.inst?.Lookup(key) is { } t ? t.Replace("<br>", "\n") : StringEx.Literal(key);

    /// <summary>
    /// The claim button: asks the server to remove the mail and pays only once it confirms, then saves at once. Further
    /// clicks while the removal is under way do nothing; a refused or lost removal leaves the mail to try again.
    /// </summary>
    public void OnClick()
    {
        if (claiming || BackendMng.inst.user is not { } id) return;
        claiming = true;
        SetClaimable(false);
        BackendMng.inst.Remove(Nodes.Of(Nodes.Mails, id) + "/" + _data.key, _ => Consume(), () =>
        {
            claiming = false;
            if (!Presence.Exists(Node)) return;
            SetClaimable(true);
            ToastAlert.inst.Show(NotClaimed.Localize());
        });
    }

    /// <summary>Pays the mail through the reward queue, saves, and takes the row away.</summary>
    void Consume()
    {
        User.inst.GetReward(_data.mail, Title.Localize());
        box?.Claimed(_data.key);
        Analytics.Log("mail_consume", "key", _data.key);
        User.inst.Record("mail", 1);
        User.inst.SaveImmediately();
        if (Presence.Exists(Node)) Node.Destroy();
    }
}
