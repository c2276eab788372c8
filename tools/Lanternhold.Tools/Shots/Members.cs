/*
 * Opens the late roster through LateRoster.Open, then finds the roster tab or the member window
 * with Ambient.Find and shows it. The panels can be found only after that call.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The roster tab and the member window, with a late-game guild.</summary>
static class Members
{
    [Shot("members_roster")]
    static void Roster(HeadlessHost host)
    {
        LateRoster.Open(host);
        Ambient.Find<PanelMembers>()!.Show();
    }

    [Shot("members_roster_scrolled")]
    static void Scrolled(HeadlessHost host)
    {
        LateRoster.Open(host);
        var panel = Ambient.Find<PanelMembers>()!;
        panel.Show();
        // A step runs before the centre of the list is read and the wheel is turned over it.
        host.Step();
        host.Wheel(HeadlessHost.CentreOf(panel.scroll!.Node), -30);
    }

    [Shot("members_window")]
    static void Window(HeadlessHost host)
    {
        var user = LateRoster.Open(host);
        Ambient.Find<PanelMember>()!.Show(user.members[3]);
    }

    [Shot("members_window_candidate")]
    static void Candidate(HeadlessHost host)
    {
        var user = LateRoster.Open(host);
        // Taken out of the roster and given a zero hire time, so the window gets someone who is
        // not in the guild. The roster must hold at least six.
        var m = user.members[5];
        user.members.Remove(m);
        m.hiredAt = 0;
        Ambient.Find<PanelMember>()!.Show(m);
    }
}
