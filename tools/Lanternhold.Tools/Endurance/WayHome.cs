using Lanternhold.Engine;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Endurance;

/// <summary>
/// Goes back to the main screen as a player would, by the buttons on show that close, cancel or go back, and says
/// what is in the way when it cannot: a window with no way out is a state the player cannot leave.
/// </summary>
public static class WayHome
{
    /// <summary>Names of the buttons that leave what is open, best first; the later ones answer or go on.</summary>
    static readonly string[][] ways =
    [
        ["btn_esc", "btn_close", "close", "btn_cancel", "Button_cancel", "btn_back", "btn_no", "btn_dim"],
        ["btn_ok", "Button_ok", "btn_skip", "Button_start", "btn_retry", "btn_reward"],
    ];

    /// <summary>Names given so far, so that each is new (a name the guild already has is refused).</summary>
    static int names;

    /// <summary>True on the main screen with no window listed and every menu tab reachable by the pointer.</summary>
    public static bool AtHome(HeadlessHost host)
    {
        if (host.Director.Scene.Name != MainScene.Name || UmCore.inst is not { } core || core._showingWindows.Count > 0) return false;
        if (Um.inst?.pn_menus is not { } menus) return false;
        foreach (var tab in menus.Node.Children)
        {
            if (!tab.Name.StartsWith("tab_", StringComparison.Ordinal) || !tab.ActiveInHierarchy) continue;
            if (!Reaches(host, tab)) return false;
        }
        return true;
    }

    /// <summary>Leaves whatever is open; null once home, else what stays in the way.</summary>
    /// <param name="settle">Waits for the server's answers on their way (a way out may send a request).</param>
    public static string? Go(HeadlessHost host, Action? settle = null, int tries = 40)
    {
        for (var i = 0; i < tries; i++)
        {
            settle?.Invoke();
            if (AtHome(host)) return null;
            if (WakeTheSaver(host)) continue;
            var way = FindWay(host, reachable: true);
            if (way == null)
            {
                // Something may still be on its way in or out (a fade, a loading cover): let it settle once.
                host.Run(1.5f);
                way = FindWay(host, reachable: true) ?? FindWay(host, reachable: false);
            }
            // A prompt without a cancel asks for a fitting line (a guild's new name): the player gives one.
            if (way?.Node.Name == "Button_ok" && host.Director.Input.Events.TextTarget != null) host.Type("Lantern" + ++names);
            if (way != null) host.Click(way.Node);
            // A story line or a notice goes on with a tap wherever it is.
            else if (host.Director.Input.Events.Raycast(System.Numerics.Vector2.Zero) != null) host.Click(System.Numerics.Vector2.Zero);
            else return AtHome(host) ? null : "no way out of " + InTheWay(host);
            host.Run(0.4f);
        }
        return AtHome(host) ? null : "still not home after " + tries + " ways out: " + InTheWay(host);
    }

    /// <summary>The resting cover asks for five quick taps, and the player gives them; true when it was on.</summary>
    static bool WakeTheSaver(HeadlessHost host)
    {
        if (host.Director.Scene.FindAll<ScreenSaver>().FirstOrDefault(s => s.isActive) is not { } saver) return false;
        for (var i = 0; i < ScreenSaver.WakeTaps; i++)
        {
            host.Click(System.Numerics.Vector2.Zero);
            host.Run(0.2f);
        }
        return true;
    }

    static Button? FindWay(HeadlessHost host, bool reachable)
    {
        var buttons = host.Director.Scene.FindAll<Button>();
        foreach (var names in ways)
        {
            Button? best = null;
            foreach (var b in buttons)
            {
                if (!b.IsActiveAndEnabled || !b.Interactable || Array.IndexOf(names, b.Node.Name) < 0 || (reachable && !Reaches(host, b.Node))) continue;
                // The front-most of several: the one drawn last.
                best = b;
            }
            if (best != null) return best;
        }
        return null;
    }

    /// <summary>Whether a tap at the object's centre reaches it (or something inside it) rather than a cover.</summary>
    internal static bool Reaches(HeadlessHost host, Node node)
    {
        var hit = host.Director.Input.Events.Raycast(HeadlessHost.CentreOf(node));
        return hit != null && (hit == node || hit.IsDescendantOf(node));
    }

    static string InTheWay(HeadlessHost host)
    {
        var scene = host.Director.Scene;
        var windows = UmCore.inst is { } core ? string.Join(", ", core._showingWindows.Select(w => w.Path)) : "";
        var cover = host.Director.Input.Events.Raycast(System.Numerics.Vector2.Zero)?.Path ?? "nothing";
        return $"scene {scene.Name}, windows [{windows}], the centre reaches {cover}";
    }
}
