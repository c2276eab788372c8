/*
 * Puts the tutorial into four states over a main screen whose member list is cleared. Open builds
 * the tutorial on the scene that MainScreen.Open leaves current, then steps the host once. Each
 * shot then drives the returned tutorial straight to its page, line or pointer, without playing
 * the steps before it.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.Drawing;
using Lanternhold.Game.Flow.Tutorial;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;

namespace Lanternhold.Tools.Shots;

/// <summary>The tutorial over the main screen: a prologue page, the guide's story, a pointed step and the rival.</summary>
static class Tutorial
{
    static MngTutorial Open(HeadlessHost host, out Um um)
    {
        um = MainScreen.Open(host, d => d.members.Clear());
        var tutorial = MngTutorial.Build(host.Director.Scene);
        host.Step();
        return tutorial;
    }

    [Shot("tutorial_prologue")]
    static void Prologue(HeadlessHost host)
    {
        var tutorial = Open(host, out _);
        tutorial.prolog!.SetActive(true);
        tutorial.prolog.SetAsLastSibling();
        tutorial.txt_prolog!.Text = "Prolog_4".Localize();
    }

    [Shot("tutorial_story", 2)]
    static void Story(HeadlessHost host)
    {
        var tutorial = Open(host, out _);
        Fade.inst.Dim(Color.Black);
        tutorial.ShowLine(MngTutorial.StoryLine(10));
    }

    [Shot("tutorial_pointed")]
    static void Pointed(HeadlessHost host)
    {
        var tutorial = Open(host, out var um);
        // The tab change gets one step before the pointer looks for its target by name.
        um.pn_menus!.Tab((int)E_Menu.MANAGEMENT);
        host.Step();
        // At a quarter opacity the screen still shows through, unlike the full black of the story
        // shot.
        Fade.inst.Dim(Color.Black.WithAlpha(0.25f));
        tutorial.PointWithGuide("recruit_paid", "이쪽에서 모집 신청을 해요".Localize());
    }

    [Shot("tutorial_rival", 2)]
    static void Rival(HeadlessHost host)
    {
        var tutorial = Open(host, out _);
        tutorial.ShowLine(MngTutorial.StoryLine(4, rival: true));
    }
}
