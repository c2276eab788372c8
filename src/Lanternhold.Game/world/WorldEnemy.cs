using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using R3;

namespace Lanternhold.Game.WorldMap;

/// <summary>
/// One pooled enemy on the map, bound to a wave enemy's record or to an opposing guild's member. It hunts the nearest
/// member (threat counts), hits, now and then casts an area attack, and when it dies pays once and burns away.
/// </summary>
public sealed partial class WorldEnemy : Component
{
    /// <summary>The side of the body picture of the weakest kind, in canvas units.</summary>
    public const float BodySize = 92;

    public string key = "";
    public DataEnemy? data;
    public DataMember? member;
    public CompositeDisposable disposables = new();
    public Node tr = null!, tr_rect = null!;
    public Image? img_icon, img_profileBack, fill_hp, img_atkRange;
    public FollowingHP? followingHP;
    public Label? txt_level;
    public Node? btn_detail;
    Sequence? co_act;
    public WorldAoEDD? aoedd;
    public WorldMember? target;
    public Vector2 dir;
    int faster;
    ShakeMotion? shake;

    /// <summary>Where the body stands, in the floaters' frame (the world's local space).</summary>
    public Vector3 BodyPosition => Node.Position + tr_rect.Position;

    protected override void OnCreate() => tr = Node;

    /// <summary>Binds a wave enemy: a random place, its portrait, and the speed-up over a long fight.</summary>
    public void Init(DataEnemy d)
    {
        member = null;
        data = d;
        key = d.key;
        Node.Position = World.inst?.RandomPosition() ?? Vector3.Zero;
        img_icon?.SetSprite(RawEnemy.IconPathOf(key));
        OnInit();
        faster = 0;
        StartSequence(Co_GetFaster());
    }

    /// <summary>Binds an opposing guild's member (Arena, Duel); the caller places it.</summary>
    public void Init(DataEnemy d, DataMember m)
    {
        data = d;
        member = m;
        key = d.key;
        if (img_icon != null) img_icon.Sprite = m.GetIcon();
        OnInit();
    }

    void OnInit()
    {
        StopAllSequences();
        disposables.Clear();
        btn_detail?.SetActive(false);
        if (txt_level != null) txt_level.Text = "Lv." + data!.lv;
        if (img_icon != null)
        {
            img_icon.Burn = 0;
            // Stronger kinds stand taller: a boss towers over the wave it leads.
            img_icon.Node.Size = new Vector2(BodySize * (1 + 0.2f * Math.Clamp(data!.type, 0, 3)));
        }
        if (img_atkRange != null) img_atkRange.Node.Size = new Vector2(2 * data!.stat.range);
        var d = data!;
        d.rx_hp_cur.Subscribe(hp =>
        {
            fill_hp?.FillAmount(hp, d.stat.hp);
            followingHP?.Notify();
        }).AddTo(disposables);
        Node.SetActive(true);
        Node.KillTweens();
        Node.Scale = new Vector3(0.01f);
        Node.ScaleTo(1, 0.2f);
        co_act = StartSequence(Co_Act());
    }

    /// <summary>Hit points change by <paramref name="n"/>; at 0 the enemy dies (once).</summary>
    public void AddHp(int n)
    {
        if (data is not { } d || d.hp_cur <= 0) return;
        (shake ??= tr_rect.GetOrAdd<ShakeMotion>()).Shake(0.2f, 0.1f);
        if (n < 0 && img_profileBack != null)
        {
            img_profileBack.KillTweens();
            img_profileBack.Color = WorldMember.Hurt;
            img_profileBack.ColorTo(ColorPreset.damaged, 0.1f).WithDelay(0.17f);
        }
        d.AddHp(n);
        if (d.hp_cur <= 0) Die();
    }

    /// <summary>True when the member unit can be hunted.</summary>
    public bool IsTargettableMember(WorldMember? m) =>
        m != null && m.Node.ActiveInHierarchy && m.data is { hp_cur: > 0 } && data is { } d && d.stat.range > 0;

    public void OnInputDown() { }

    /// <summary>A tap: the detail of an opposing member for 3 seconds, else the detail button for 1.5.</summary>
    public void OnInputClick()
    {
        if (data == null) return;
        CancelInvoke(HideMemberDetail);
        CancelInvoke(HideDetailButton);
        if (member != null)
        {
            (UmCore.inst as Um)?.pn_world?.ShowMemberDetail(member, true);
            Invoke(HideMemberDetail, 3);
            return;
        }
        btn_detail?.SetActive(true);
        Invoke(HideDetailButton, 1.5f);
    }

    void HideMemberDetail() => (UmCore.inst as Um)?.pn_world?.HideMemberDetail();

    void HideDetailButton() => btn_detail?.SetActive(false);

    /// <summary>The detail button: the enemy window with this record.</summary>
    public void Btn_Detail()
    {
        if (data != null) (UmCore.inst as Um)?.pn_enemy?.Show(data);
    }

    /// <summary>Every 110 game seconds a wave enemy above the lowest kind grows 1 faster.</summary>
    IEnumerator<Wait> Co_GetFaster()
    {
        while (true)
        {
            yield return Wait.Game(1);
            faster++;
            if (faster % 110 == 0 && data is { type: not 0 } d) d.stat.spd += 1;
        }
    }

    /// <summary>Drops the record and burns away, which frees the pool slot.</summary>
    public void Disappear()
    {
        if (hiding) return;
        hiding = true;
        data = null;
        disposables.Clear();
        StopAllSequences();
        co_act = null;
        World.inst?.StartSequence(Co_Hide());
    }

    IEnumerator<Wait> Co_Hide()
    {
        aoedd?.Node.SetActive(false);
        var burn = 0f;
        while (burn < 1)
        {
            yield return Wait.Frame;
            burn = Math.Min(1, burn + Time.Delta / 0.35f);
            if (img_icon != null) img_icon.Burn = burn;
        }
        Node.ScaleTo(0, 0.15f);
        yield return Wait.Game(0.15f);
        Node.SetActive(false);
        hiding = false;
    }

    bool hiding;

    /// <summary>True while the enemy burns away after its death or dismissal.</summary>
    public bool IsHiding => hiding;

    protected override void OnDestroy() => disposables.Clear();
}
