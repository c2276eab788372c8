using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Ui;

/// <summary>
/// The reveal: the outcome of a draw opened slot by slot (recruits, equipment, random boxes), a moment of suspense.
/// Holding the pointer down runs it seven times fast. After a reveal of recruits every candidate can be sent away at once,
/// and each member slot opens the member window.
/// </summary>
public sealed partial class PanelGatchaResult : UIWindow
{
    public const int SlotCount = 11;
    /// <summary>The slot a lone result opens in.</summary>
    public const int LoneSlot = 10;
    public const float FastForward = 7;
    public const float Opening = 1, Between = 0.25f, Closing = 0.3f;

    public readonly UIGatchaItem[] slots = new UIGatchaItem[SlotCount];
    public Node? tr_bonusText, btn_esc, btn_remove;
    public bool isIng;

    /// <summary>Shows one item.</summary>
    public void ShowResult(DataItem item) => ShowResult([item]);

    /// <summary>Shows up to eleven items: one alone in the last slot, more from the first slot on.</summary>
    public void ShowResult(DataItem[] items) => Reveal(items.Length, (slot, i) => slot.Init(items[i], null));

    /// <summary>Shows one currency or reward by its type word.</summary>
    public void ShowResult(string type, int count) => Reveal(1, (slot, _) => slot.Init(type, count));

    /// <summary>Shows up to eleven members (recruit candidates).</summary>
    public void ShowResult(DataMember[] items) => Reveal(items.Length, (slot, i) => slot.Init(items[i]));

    void Reveal(int count, Action<UIGatchaItem, int> bind)
    {
        Init();
        var gos = new List<Node>();
        if (count == 1)
        {
            bind(slots[LoneSlot], 0);
            gos.Add(slots[LoneSlot].Node);
        }
        else
        {
            for (var i = 0; i < Math.Min(count, SlotCount); i++)
            {
                bind(slots[i], i);
                gos.Add(slots[i].Node);
            }
        }
        StartSequence(Co_ActivateSlots(gos));
    }

    /// <summary>Shows the window with every slot, the caption and both buttons hidden.</summary>
    public void Init()
    {
        Show();
        btn_esc?.SetActive(false);
        btn_remove?.SetActive(false);
        tr_bonusText?.SetActive(false);
        foreach (var slot in slots) slot?.Node.SetActive(false);
        PlaceLoneSlot(false);
    }

    /// <summary>
    /// The reveal's timeline on game time: a second of suspense, then each slot in turn a quarter second apart with its
    /// sound and effect (the bonus caption at the eleventh), then the buttons. Another component may run it.
    /// </summary>
    public IEnumerator<Wait> Co_ActivateSlots(List<Node> gos)
    {
        Init();
        var sfx = SFXManager.inst;
        sfx.Play(sfx.clip_gachaResult);
        isIng = true;
        PlaceLoneSlot(gos.Count == 1 && gos[0] == slots[LoneSlot].Node);
        StartSuspense();
        yield return Wait.Game(Opening);
        var cnt = Math.Min(gos.Count, SlotCount);
        for (var i = 0; i < cnt; i++)
        {
            gos[i].SetActive(true);
            sfx.Play(sfx.clip_openEquip);
            if (gos[i].Get<UIGatchaItem>() is { } slot) Celebrate(slot);
            if (i > 9 && i + 1 == cnt) tr_bonusText?.SetActive(true);
            yield return Wait.Game(Between);
        }
        yield return Wait.Game(Closing);
        isIng = false;
        if (cnt > 0 && gos[0].Get<UIGatchaItem>()?.member?.Node.ActiveSelf == true) btn_remove?.SetActive(true);
        btn_esc?.SetActive(true);
    }

    // Written late in the frame, after the game manager's own per-frame write, so that the reveal's speed holds.
    protected override void OnLateUpdate()
    {
        if (isIng) Time.Scale = Director!.Input.IsPointerHeld ? FastForward : 1;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isIng = false;
        if (Director != null) Time.Scale = 1;
    }

    /// <summary>Asks, then sends every waiting candidate away and closes.</summary>
    public void RemoveMembers() =>
        MessageBox.inst.Show(MessageBoxType.OK, "모든 길드원을 해고합니다.".Localize().TagColor("orange"), callback: r =>
        {
            if (r != MessageBoxResult.OK) return;
            if (User.HasData) User.data.tempMembers.Clear();
            ESC();
        });

    /// <summary>Closes, and puts the member window back among the main screen's windows, in front of the bars.</summary>
    public override void ESC()
    {
        base.ESC();
        // Among the panels the top bar would cover the window's cross, and the player could not close it.
        if (Ambient.Find<PanelMember>() is { } member && (Um.inst?.Windows ?? Um.inst?.tr_mainPanel) is { } home)
            member.Node.SetParent(home);
    }
}
