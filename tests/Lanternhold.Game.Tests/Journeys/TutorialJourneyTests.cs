using System.Numerics;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Flow.Tutorial;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Tests.Journeys;

/// <summary>
/// A new guild's first start: the tutorial played from the prologue to its reward by the pointer alone, on the real
/// server, as a player would tap whatever the screen offers.
/// </summary>
public class TutorialJourneyTests : JourneyFixture
{
    MngTutorial Tutorial => MngTutorial.inst!;
    Clippy Guide => Um.clippy!;

    /// <summary>Starts "main" for an account without a record and steps into the prologue.</summary>
    void FirstStart()
    {
        Host.Director.LoadSceneNow(MainScene.Name);
        StepUntil(() => MngTutorial.inst?.prolog is { ActiveInHierarchy: true }, 20);
    }

    /// <summary>Holds the pointer through the prologue, which then runs eight times fast.</summary>
    void HoldThroughPrologue()
    {
        Host.Press(Vector2.Zero);
        Host.Run(1);
        Assert.True(GM.inst.isSuperSpeed);
        StepUntil(() => !Tutorial.prolog!.ActiveInHierarchy, 30);
        Host.Release(Vector2.Zero);
        Host.Step();
        Assert.False(GM.inst.isSuperSpeed);
    }

    /// <summary>
    /// One tap, press or gesture on whatever the tutorial shows: a story line, the name prompt, a pointed copy, the
    /// guide's button, or the map lesson the guide asks for. <paramref name="closeGuide"/> decides whether the guide
    /// shown together with a pointed copy is closed in its place.
    /// </summary>
    void Play(Func<string, bool>? closeGuide = null)
    {
        var prompt = Common_InputField.inst._go;
        if (Dialogue.inst.go is { ActiveInHierarchy: true } line)
        {
            Host.Run(1);
            Click(line);
        }
        else if (prompt is { ActiveInHierarchy: true })
        {
            Host.Type("Lantern");
            Click(prompt.Find("Button_ok"));
            Settle();
        }
        else if (Guide.Node.ActiveInHierarchy && Guide.btn is { Enabled: false })
            Lesson();
        else if (Tutorial.PointedCopy is { } copy && !(Guide.Node.ActiveInHierarchy && closeGuide?.Invoke(Guide.txt!.Text) == true))
            Click(copy);
        else if (Guide.Node.ActiveInHierarchy)
            Click(Guide.btn!.Node);
        Host.Run(0.5f);
        // Drawn after every tap: a pointed copy that shares what its original draws with must not break the screen.
        Host.RenderToBitmap().Dispose();
    }

    /// <summary>The drag lesson drags the first unit 200 away; the warning lesson double-taps beside it.</summary>
    void Lesson()
    {
        var unit = World.inst!.members[0].Node;
        var at = Engine.HeadlessHost.CentreOf(unit);
        if (Guide.txt!.Text.Contains("드래그".Localize(), StringComparison.Ordinal) || Guide.txt.Text == "원한다면 드래그로 길드원의 목적지를 정해줄 수 있어요. 길드원을 드래그 해보세요".Localize())
            Host.Drag(at, at + new Vector2(0, -200));
        else Host.DoubleClick(at + new Vector2(8, 0));
    }

    /// <summary>Plays until <paramref name="done"/>; returns the balances as they stood just before the last tap.</summary>
    (long Gold, long Soul, int Dia, int Boxes) PlayUntil(Func<bool> done, Func<string, bool>? closeGuide = null, int taps = 400)
    {
        var before = Balances();
        for (var i = 0; i < taps && !done(); i++)
        {
            before = Balances();
            Play(closeGuide);
        }
        if (!done()) Shot("stuck");
        Assert.True(done(), "the tutorial stuck; the guide says: " + (Guide.Node.ActiveInHierarchy ? Guide.txt!.Text : "nothing"));
        // Every pointed object was there when its step came.
        Assert.DoesNotContain(Host.Director.Log.Recent(), l => l.Text.StartsWith("tutorial: nothing", StringComparison.Ordinal));
        return before;
    }

    /// <summary>The reward came once: each balance grew by its part, and by less than twice it (the battle earns a little meanwhile).</summary>
    static void AssertPaidOnce((long Gold, long Soul, int Dia, int Boxes) before)
    {
        Assert.True(User.inst.IsFinishTutorial());
        Assert.InRange(Record.gold - before.Gold, MngTutorial.RewardGold, 2L * MngTutorial.RewardGold - 1);
        Assert.InRange(Record.soul - before.Soul, MngTutorial.RewardSoul, 2L * MngTutorial.RewardSoul - 1);
        Assert.InRange(Record.rbox - before.Boxes, MngTutorial.RewardBoxes, 2 * MngTutorial.RewardBoxes - 1);
        Assert.InRange(Record.dia - before.Dia, MngTutorial.RewardDia, 2 * MngTutorial.RewardDia - 1);
        Assert.InRange(Record.buff_gold, 7000, 7200);
        Assert.InRange(Record.buff_exp, 7000, 7200);
    }

    static (long, long, int, int) Balances() => (Record.gold, Record.soul, Record.dia, Record.rbox);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void First_start_plays_the_tutorial_by_pointer_to_one_reward(bool closeGuideInsteadOfRecruiting)
    {
        Connect();
        FirstStart();
        HoldThroughPrologue();
        Shot("story");
        var recruit = "이쪽에서 모집 신청을 해요".Localize();
        var closed = 0;
        var before = PlayUntil(User.inst.IsFinishTutorial, closeGuideInsteadOfRecruiting ? text => text == recruit && ++closed > 0 : null);
        Assert.Equal(closeGuideInsteadOfRecruiting ? 1 : 0, closed);
        Assert.Equal("Lantern", Record.name);
        Assert.Single(Record.members);
        AssertPaidOnce(before);
        DismissRewards();
        var gm = GM.inst;
        StepUntil(() => gm.startStep >= 9);
        Assert.Null(MngTutorial.inst);
        Shot("after");
    }

    /// <summary>Quits (saving what is there) and starts the game again on the same server, without waiting for the cover.</summary>
    void Relaunch()
    {
        User.inst.SaveImmediately();
        Settle();
        StepUntil(() => !NetworkMng.inst.IsSaving, frame: 0);
        Host.Director.LoadSceneNow("test");
        Host.Step();
        User.inst.Node.Destroy();
        BackendMng.inst.StopListening();
        BackendMng.inst.Node.Destroy();
        Host.Step();
        Connect();
        Host.Director.LoadSceneNow(MainScene.Name);
    }

    [Fact]
    public void A_restart_mid_tutorial_runs_it_again_from_the_prologue_and_the_reward_is_paid_once()
    {
        Connect();
        FirstStart();
        HoldThroughPrologue();
        PlayUntil(() => Record.members.Count > 0 && World.inst!.members.Count > 0 && Guide.btn is { Enabled: false });

        Relaunch();
        StepUntil(() => MngTutorial.inst?.prolog is { ActiveInHierarchy: true }, 20);
        Assert.Empty(Record.members);
        Assert.False(User.inst.IsFinishTutorial());
        HoldThroughPrologue();
        var before = PlayUntil(User.inst.IsFinishTutorial);
        AssertPaidOnce(before);
        Assert.Single(Record.members);
        DismissRewards();

        // Finished, the next start has no tutorial and pays nothing more.
        var (gold, dia) = (Record.gold, Record.dia);
        Relaunch();
        var gm = Host.Director.Scene.FindFirst<GM>()!;
        StepUntil(() => gm.startStep >= 9, 15);
        Assert.Null(MngTutorial.inst);
        Assert.InRange(Record.gold - gold, 0, MngTutorial.RewardGold - 1);
        Assert.InRange(Record.dia - dia, 0, MngTutorial.RewardDia - 1);
    }
}
