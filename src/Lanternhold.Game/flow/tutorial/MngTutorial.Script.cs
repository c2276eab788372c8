using System.Globalization;
using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Flow.Tutorial;

public sealed partial class MngTutorial
{
    /// <summary>How far a drag must send the first unit, and how near a warning must keep it, to count.</summary>
    public const float DragDistance = 150, WarningDistance = 25;

    /// <summary>The script, one step after another; it ends once the reward is paid.</summary>
    public IEnumerator<Wait> Co_Tutorial()
    {
        Begin();
        yield return Wait.Game(1);
        yield return Wait.For(Co_Prologue());

        yield return Wait.For(Co_Lines("Prolog_Dialog_", StoryLines));
        Analytics.Log("tutorial_dialog");

        next = false;
        User.inst.ReqChangeName(() => next = true);
        Report("name", Common_InputField.inst._go?.Find("InputField"));
        yield return Wait.Until(() => next);

        Fade.inst.Hide();
        Fade.inst.Dim(Color.Black.WithAlpha(0.25f));
        yield return Wait.For(Co_Guide("좋은 이름인데요?", "그럼 제가 이제부터 하실 일을 간단히 설명해드릴게요.", "음....", "아! 역시 길드원 모집부터 해야겠죠?"));

        yield return Wait.For(Co_Reach(Tab(E_Menu.MANAGEMENT)));
        yield return Wait.For(Co_Recruit());
        yield return Wait.For(Co_Guide("괜찮은 분이 지원을 했네요.", "바로 고용하시죠!"));
        yield return Wait.For(Co_Hire());

        yield return Wait.For(Co_Guide("잘했어요!!"));
        yield return Wait.For(Co_Reach(Tab(E_Menu.WORLD)));
        GatherTheField();
        yield return Wait.For(Co_Guide("길드원은 알아서 전투를 합니다."));

        yield return Wait.For(Co_Lesson("원한다면 드래그로 길드원의 목적지를 정해줄 수 있어요. 길드원을 드래그 해보세요", "drag", "tutorial_drag",
            u => u.state == MemberState.ORDER && Vector3.Distance(u.dest, u.Node.Position) > DragDistance));
        var warning = World.inst?.fx_warning;
        yield return Wait.For(Co_Lesson("더블탭을 통해 위험 신호를 줄 수도 있어요.길드원 근처에 더블탭을 해보세요", "doubletap", "tutorial_doubleTap",
            u => u.state == MemberState.ORDER && Vector3.Distance(u.dest, u.Node.Position) <= WarningDistance
                 && warning.Exists() && warning.ActiveInHierarchy));

        yield return Wait.For(Co_Reach(Tab(E_Menu.MEMBERS)));
        yield return Wait.For(Co_Guide("전투에 참여중인 길드원은 스태미너를 소모합니다."));
        yield return Wait.For(Co_Stamina());
        yield return Wait.For(Co_Guide("스태미너를 모두 소모한 길드원은 경험치를 획득할 수 없으니", "휴식할 수 있도록 도와줘야 합니다."));
        yield return Wait.For(Co_Reach("task_battle"));
        yield return Wait.For(Co_Guide("버튼을 누르면 잠시 후 휴식 상태에 돌입 해 스태미너를 회복합니다.", "게임 종료 후에도 스태미너를 회복하니 알아두세요.",
            "전투에 다시 참여시키려면 다시 누르면 되겠죠?"));
        yield return Wait.For(Co_Reach("task_rest"));
        Analytics.Log("tutorial_task");
        yield return Wait.For(Co_Guide("스태미너를 빠르게 회복하고 싶으신가요?"));
        yield return Wait.For(Co_Reach(Row));
        if (User.data.members.Count > 0) (UmCore.inst as Um)?.pn_member?.Show(User.data.members[0]);
        yield return Wait.For(Co_Reach("btn_recovery"));
        yield return Wait.For(Co_Reach("Button_ok"));
        if (MessageBox.inst.box is { ActiveInHierarchy: true }) MessageBox.inst.NotifyResult(MessageBoxResult.OK);

        yield return Wait.For(Co_Guide("제가 전문가는 아니라서 우선은 이 정도까지 가르쳐드릴 수 있을 것 같네요", "나머진 스스로 해보세요! 전 그럼 나중에 다시 올게요"));
        Fade.inst.Hide();
        Analytics.Log("tutorial_clippy");
        yield return Wait.For(Co_Lines("Tuto_Rival_", RivalLines));
        Report_Finish();
        Ambient.LogInfo("tutorial done");
        (UmCore.inst as Um)?.pn_menus?.Tab((int)E_Menu.WORLD);
        Analytics.Log("tutorial_finish");
    }

    /// <summary>A fresh start for the lesson: no members, no candidates, a new guild's diamonds, an empty map.</summary>
    void Begin()
    {
        var data = User.data;
        data.members.Clear();
        // A candidate left by an earlier, unfinished run would skip the recruit the lesson is about.
        data.tempMembers.Clear();
        data.dia = DataUser.Default(null, "").dia;
        if (World.inst is { } world)
            for (var i = world.members.Count - 1; i >= 0; i--) world.Destroy_WorldMember(world.members[i].data!);
        Analytics.Log("tutorial_start");
        isSectionFastable = true;
    }

    IEnumerator<Wait> Co_Prologue()
    {
        var pages = new List<DataPrologue> { new("Prolog_0".Localize(), "", true) };
        for (var i = 1; i < ProloguePages; i++) pages.Add(new(("Prolog_" + i.ToString(CultureInfo.InvariantCulture)).Localize(), "", false));
        prolog!.SetActive(true);
        Report("prologue", null);
        prolog.SetAsLastSibling();
        img_prolog!.Color = img_prolog.Color.WithAlpha(0);
        txt_prolog!.Color = txt_prolog.Color.WithAlpha(0);
        foreach (var page in pages)
        {
            img_prolog.FadeTo(0, 1);
            txt_prolog.FadeTo(0, 1);
            yield return Wait.Game(1);
            if (page.img.IsFilled())
            {
                img_prolog.SetSprite(page.img);
                img_prolog.FadeTo(1, 1);
            }
            txt_prolog.Text = "";
            if (page.isnotTween) txt_prolog.Text = page.txt;
            else txt_prolog.TypeText(page.txt, PageTypingSeconds(page.txt)).WithEase(Ease.Linear);
            txt_prolog.FadeTo(1, 0.5f);
            yield return Wait.Game(PageSeconds(page.txt));
        }
        yield return Wait.Game(1);
        img_prolog.FadeTo(0, 1);
        txt_prolog.FadeTo(0, 1);
        yield return Wait.Game(1);
        prolog.SetActive(false);
        isSectionFastable = false;
        Analytics.Log("tutorial_prologue");
    }

    /// <summary>How long a prologue page stays, and how long its text types out.</summary>
    public static float PageSeconds(string text) => Math.Max(4, text.Length * 0.17f);
    public static float PageTypingSeconds(string text) => text.Length * 0.12f;

    IEnumerator<Wait> Co_Lines(string prefix, (string Picture, string Teller)[] lines)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            next = false;
            ShowLine(Line(prefix, lines, i));
            yield return Wait.Until(() => next);
        }
    }

    /// <summary>Line <paramref name="i"/> of the guide's story (<paramref name="rival"/> false) or of the rival's visit.</summary>
    public static MetaDialog StoryLine(int i, bool rival = false) =>
        rival ? Line("Tuto_Rival_", RivalLines, i) : Line("Prolog_Dialog_", StoryLines, i);

    static MetaDialog Line(string prefix, (string Picture, string Teller)[] lines, int i)
    {
        var (picture, teller) = lines[i];
        return new MetaDialog(Office, "", picture, "", teller.IsFilled() ? teller.Localize() : "",
            (prefix + i.ToString(CultureInfo.InvariantCulture)).Localize());
    }

    /// <summary>Shows a story line in front of the cover; closing it sets <see cref="next"/>.</summary>
    public void ShowLine(MetaDialog line)
    {
        next = false;
        Dialogue.inst.Show(line, () => next = true);
        if (Dialogue.inst.go is { } box)
        {
            Raise(box);
            Report("line", box.Find("dialog"));
        }
    }

    /// <summary>Guide messages one after another, each closed by the player.</summary>
    IEnumerator<Wait> Co_Guide(params string[] terms)
    {
        foreach (var term in terms)
        {
            Clippy(Guide, term.Localize());
            yield return Wait.Until(() => next);
        }
    }

    /// <summary>A map lesson: the guide's button stays off until the first unit does what <paramref name="done"/> asks.</summary>
    IEnumerator<Wait> Co_Lesson(string term, string kind, string analytics, Func<WorldMember, bool> done)
    {
        var clippy = (UmCore.inst as Um)?.clippy;
        Clippy(Guide, term.Localize());
        if (clippy?.btn != null) clippy.btn.Enabled = false;
        // The lesson is on the map: the dim must not take the touches meant for it.
        Fade.inst.CatchTaps(false);
        // The unit walks about: where it stands is told again each second.
        var told = double.MinValue;
        while (World.inst?.members is not [var first, ..] || !done(first))
        {
            if (Director!.Time.RealTime - told >= 1)
            {
                told = Director.Time.RealTime;
                Report(kind, World.inst?.members is [var unit, ..] ? unit.Node : null);
            }
            yield return Wait.Frame;
        }
        if (clippy?.btn != null) clippy.btn.Enabled = true;
        Fade.inst.CatchTaps(true);
        Analytics.Log(analytics);
        Clippy(Guide, "잘했어요!".Localize());
        yield return Wait.Until(() => next);
    }

    /// <summary>The first unit to the centre and every enemy halfway towards it, so the lessons can be seen.</summary>
    static void GatherTheField()
    {
        if (World.inst is not { } world) return;
        if (world.members is [var first, ..]) first.Node.Position = Vector3.Zero;
        foreach (var e in world.enemies)
            if (e.Exists()) e.Node.Position *= 0.5f;
    }

    IEnumerator<Wait> Co_Stamina()
    {
        Point("stamina");
        Next();
        for (var i = 0; i < 16; i++)
        {
            if (User.data.members is [var m, ..]) m.st = Def.STAMINA_MAX - (int)(Def.STAMINA_MAX * i * 0.05f);
            yield return Wait.Game(0.1f);
        }
        yield return Wait.Game(1);
    }

    static string Tab(E_Menu tab) => "tab_" + tab.ToString().ToLowerInvariant();
    const string Row = "item_member(Clone)";
}
