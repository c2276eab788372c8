/*
 * Stages pictures of the game's start: the logo, the prologue, the title in several states and the
 * terms. Each method loads a scene and runs it to the wanted moment. Ready serves the pictures
 * that need a signed-in title, by filling in the backend's state without a server.
 * BackendMng.Settings is shared static state, so the methods that need a certain value set it
 * before loading the title.
 */
using System.Diagnostics;
using Lanternhold.Engine;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Tools.Shots;

/// <summary>The first minute of a new game: the logo, the prologue, the title ready to start, a failed sign-in, the terms.</summary>
static class Boot
{
    [Shot("boot_logo")]
    static void Logo(HeadlessHost host)
    {
        host.Director.LoadSceneNow(InitScene.SceneName);
        host.Run(1.5f);
    }

    [Shot("boot_prologue")]
    static void Prologue(HeadlessHost host)
    {
        host.Director.LoadSceneNow(MngTitle.SceneName);
        // The prologue preference is left alone here, while the other title pictures set it to 1
        // before loading.
        host.Run(11);
    }

    [Shot("boot_title")]
    static void Title(HeadlessHost host)
    {
        Ready(host);
        host.RunUntil(() => host.Director.Scene.Find("Canvas")?.Find("Button_start")?.ActiveSelf == true);
    }

    [Shot("boot_title_reveal", 0)]
    static void Reveal(HeadlessHost host)
    {
        Ready(host);
        // Stops halfway through the burn, 0.3 seconds of lead-in included, so the title is caught
        // partly revealed.
        host.Run(0.3f + MngTitle.BurnSeconds / 2);
    }

    [Shot("boot_title_waiting")]
    static void Waiting(HeadlessHost host)
    {
        BackendMng.Settings = null;
        host.Director.Prefs.SetInt(MngTitle.PrefPrologue, 1);
        host.Director.LoadSceneNow(MngTitle.SceneName);
        // The line of a missing server is the headless gallery's own; a player waits with the ring alone.
        host.Director.Scene.Find("trouble")?.SetActive(false);
        host.Director.Scene.Find("btn_retry")?.SetActive(false);
        host.Run(3.5f);
    }

    [Shot("boot_title_offline")]
    static void Offline(HeadlessHost host)
    {
        // Points at a loopback port where a server is not expected to listen, so the sign-in fails
        // quickly.
        BackendMng.Settings = new BackendSettings(new Uri("http://127.0.0.1:1/"), "guild@localhost", "lantern");
        try
        {
            host.Director.Prefs.SetInt(MngTitle.PrefPrologue, 1);
            host.Director.LoadSceneNow(MngTitle.SceneName);
            var clock = Stopwatch.StartNew();
            // The failure arrives in real time, not game time, so frames are stepped until it is
            // reported. After five real seconds the picture is taken regardless.
            while (BackendMng.inst.Problem == null && clock.Elapsed.TotalSeconds < 5)
            {
                host.Step();
                Thread.Yield();
            }
            host.Run(3);
        }
        finally { BackendMng.Settings = null; }
    }

    [Shot("boot_terms")]
    static void Terms(HeadlessHost host)
    {
        Ready(host);
        var title = host.Director.Scene.FindFirst<MngTitle>()!;
        // Waits for the start button before opening the terms over it, so the title behind them is
        // finished.
        host.RunUntil(() => host.Director.Scene.Find("Canvas")?.Find("Button_start")?.ActiveSelf == true);
        title.pn_term!.Node.SetActive(true);
    }

    /// <summary>The title on a second start, with the backend's answers already in.</summary>
    static void Ready(HeadlessHost host)
    {
        host.Director.Prefs.SetInt(MngTitle.PrefPrologue, 1);
        host.Director.LoadSceneNow(MngTitle.SceneName);
        var backend = BackendMng.inst;
        // These fields stand for a completed sign-in. They are set after the load, on the backend
        // the title is using, so the title can go on to its start button.
        backend.didFetchConfig = true;
        backend.token = "token";
        backend.user = "guild";
    }
}
