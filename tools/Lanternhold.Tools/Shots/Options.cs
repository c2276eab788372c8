/*
 * Shows the options window over the late guild from Mail, once with the links empty and once with
 * them set. Both shots write the static settings first and then call Open, which builds,
 * initialises and shows the window.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The options window, with every link configured and with none.</summary>
static class Options
{
    static void Open(HeadlessHost host)
    {
        var canvas = Mail.LateGuild(host);
        var node = WindowOption.Build();
        canvas.AddChild(node);
        var options = node.Get<WindowOption>()!;
        options.Init();
        options.Show();
    }

    [Shot("options")]
    static void Plain(HeadlessHost host)
    {
        // These statics outlive a shot, so both shots set the same ones in full; one left out
        // would keep the value of whichever ran before.
        WindowOption.CommunityLink = WindowOption.TermsLink = WindowOption.DeveloperPageLink = WindowOption.SupportMail = "";
        Def.url_market = "";
        Game.Player.Settings.NoVibrate = false;
        Open(host);
    }

    [Shot("options_links")]
    static void Links(HeadlessHost host)
    {
        WindowOption.CommunityLink = WindowOption.TermsLink = WindowOption.DeveloperPageLink = "https://lanternhold.example/";
        WindowOption.SupportMail = "hall@lanternhold.example";
        Def.url_market = "https://lanternhold.example/store";
        Game.Player.Settings.NoVibrate = true;
        Open(host);
    }
}
