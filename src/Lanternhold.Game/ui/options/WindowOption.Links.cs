using System.Net.Mail;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

public sealed partial class WindowOption
{
    /// <summary>Links; a link left empty has no button.</summary>
    public static string CommunityLink { get; set; } = "";
    public static string TermsLink { get; set; } = "";
    public static string DeveloperPageLink { get; set; } = "";
    public static string SupportMail { get; set; } = "";

    /// <summary>The configuration keys of the links, the store page and the support address.</summary>
    public const string KeyCommunity = "link_community", KeyTerms = "link_terms", KeyDeveloper = "link_developer",
        KeyMarket = "link_market", KeySupport = "support_mail";

    /// <summary>
    /// Takes the links a server's configuration names. Only https addresses and a plain e-mail address are taken: the
    /// desktop opens a link with whatever the system has for it, so a server must not be able to name anything else.
    /// </summary>
    public static void TakeLinks(IReadOnlyDictionary<string, string> config)
    {
        CommunityLink = Web(config, KeyCommunity) ?? CommunityLink;
        TermsLink = Web(config, KeyTerms) ?? TermsLink;
        DeveloperPageLink = Web(config, KeyDeveloper) ?? DeveloperPageLink;
        Def.url_market = Web(config, KeyMarket) ?? Def.url_market;
        if (config.TryGetValue(KeySupport, out var mail) && MailAddress.TryCreate(mail, out var address) && address.Address == mail
            && address.DisplayName.Length == 0)
            SupportMail = mail;
        else if (config.ContainsKey(KeySupport)) Ambient.LogError("support_mail is not a plain e-mail address");
    }

    static string? Web(IReadOnlyDictionary<string, string> config, string key)
    {
        if (!config.TryGetValue(key, out var link)) return null;
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps) return uri.AbsoluteUri;
        Ambient.LogError(key + " is not an https address");
        return null;
    }

    /// <summary>A link that is not configured has no button; the terms are shown in Korean only.</summary>
    void ShowLinks()
    {
        var buttons = Node.Find("frame/body/buttons");
        buttons?.Find("btn_share")?.SetActive(Def.url_market.Length > 0);
        buttons?.Find("btn_inquiry")?.SetActive(SupportMail.Length > 0);
        buttons?.Find("btn_recommended")?.SetActive(DeveloperPageLink.Length > 0);
        btn_cafe?.SetActive(CommunityLink.Length > 0);
        btn_term?.SetActive(TermsLink.Length > 0 && LocalizationMng.inst?.Language == Language.Korean);
    }
}
