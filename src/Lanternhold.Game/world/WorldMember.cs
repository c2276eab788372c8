using System.Numerics;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Tweens;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Ui;
using R3;

namespace Lanternhold.Game.WorldMap;

/// <summary>
/// A guild member's figure on the map. It picks the nearest enemy, chases, hits and wanders on its own, takes the
/// player's orders by drag, and follows its member's level, roster state, countdown, hit points and stamina.
/// </summary>
public sealed partial class WorldMember : MemberIcon
{
    public static readonly Color Standing = new(0, 1, 0, 1), Fainted = new(0.5f, 0.5f, 0.5f, 1), Hurt = new(1, 0, 0, 1);

    public Node? ctrl;
    public FollowingHP? followingHP;
    public Image? img_rect, img_point, img_profileBack, img_atkRange;
    public Node? alarm_aggro;
    public WorldCharacter_Message? message;
    public readonly List<Node> gos_buff = [];
    public Particles? fx_buff;
    public MemberState state = MemberState.IDLE;
    public WorldLine? line;
    public Vector3 dest, dest_noise;
    public WorldEnemy? target;
    public bool isAvailbleAttack;
    public RosterState xState = RosterState.REST;
    Action? hideAggro;
    ShakeMotion? shake;

    /// <summary>Binds the member: stats, icon, colour, place, and the observers of its values.</summary>
    public override void Init(DataMember? d)
    {
        if (d == null) return;
        d.UpdateStat(null);
        base.Init(d);
        state = MemberState.IDLE;
        alarm_aggro?.SetActive(false);
        d.rColor = ColorPreset.RandomColor(d.FullName, 0.5f);
        if (img_profileBack != null) img_profileBack.Color = d.rColor;
        Node.Position = World.inst?.RandomPosition() ?? Vector3.Zero;

        // A level reached before the unit was bound is no news: only a level-up while on the map is cheered.
        var boundLevel = true;
        d.rx_lv.Subscribe(_ =>
        {
            if (!boundLevel) Speak("chat_levelup_", 9);
            boundLevel = false;
        }).AddTo(disposables);
        var first = true;
        d.rx_state.Subscribe(s =>
        {
            OnRosterState(s, first);
            first = false;
        }).AddTo(disposables);
        d.rx_remainChangingState.Subscribe(OnCountdown).AddTo(disposables);
        d.rx_hp_cur.Subscribe(OnHp).AddTo(disposables);
        d.rx_st.Subscribe(st =>
        {
            if (st == 0 && state != MemberState.DEATH && RandomEx.Chance(1, 100)) Speak("chat_rest_", 8);
        }).AddTo(disposables);
    }

    // Binding runs the observer once with the current state: a member already at rest is only hidden. Only a real
    // switch to rest, in normal play, with nobody left in battle, sends the world back a block of waves.
    void OnRosterState(RosterState s, bool binding)
    {
        if (s == RosterState.REST)
        {
            Node.SetActive(false);
            if (!binding && GM.IsNormal && DataMember.CountBattler() == 0) World.inst?.PrevStage();
        }
        else
        {
            Activate();
            SetState(MemberState.IDLE);
        }
        if (!binding || s == RosterState.BATTLE) World.inst?.OnChangeRoster();
    }

    // The switch completes when the countdown runs out; the state observer does the rest.
    void OnCountdown(float remain)
    {
        if (remain > 0 || data is not { isChangingState: true } m) return;
        m.isChangingState = false;
        m.state = m.state == RosterState.REST ? RosterState.BATTLE : RosterState.REST;
    }

    void OnHp(int hp)
    {
        if (data is not { } m) return;
        followingHP?.Notify();
        if (fill_hp != null)
        {
            var f = m.stat.hp > 0 ? Math.Clamp((float)hp / m.stat.hp, 0, 1) : 0;
            fill_hp.KillTweens();
            fill_hp.Color = Color.White;
            fill_hp.ColorTo(new Color(1 - f, f, 0, 1), 0.1f);
        }
        if (hp <= 0)
        {
            m.buffs.Clear();
            SetState(MemberState.DEATH);
            StopAllSequences();
            Tint(Fainted);
            line?.Clear();
            Speak("chat_faint_", 6);
            return;
        }
        Tint(Standing);
        if (m.stat.hp > 0 && (float)hp / m.stat.hp <= 0.1f && RandomEx.Chance(10, 100)) Speak("chat_help_", 6);
    }

    void Tint(Color c)
    {
        if (img_rect != null) img_rect.BorderColor = c;
        if (img_point != null) img_point.Color = c;
    }

    /// <summary>A line of the member's own, chosen from <paramref name="count"/> variants.</summary>
    void Speak(string key, int count)
    {
        if (data != null) message?.Message(data.FullName, (key + count.Random(0)).Localize());
    }

    /// <summary>Shows the unit and its line and restarts its three loops, standing.</summary>
    public void Activate()
    {
        Node.SetActive(true);
        fx_buff?.Node.SetActive(false);
        line?.Node.SetActive(true);
        line?.Clear();
        if (data == null || !Node.ActiveInHierarchy) return;
        SetState(MemberState.IDLE);
        // Standing again, the unit takes touches again, whatever state it stood in before.
        ctrl?.SetActive(true);
        StopAllSequences();
        StartSequence(Co_Select());
        act = StartSequence(Co_Act());
        StartSequence(Co_Attack());
        if (data.hp_cur > 0) World.inst?.OnMemberStood();
    }

    public void SetState(MemberState s)
    {
        if (s == state) return;
        line?.Node.SetActive(false);
        state = s;
        switch (s)
        {
            case MemberState.ORDER:
                if (RandomEx.Chance(50, 100)) Speak("chat_order_", 6);
                line?.Clear();
                line?.Node.SetActive(true);
                break;
            case MemberState.DEATH:
                ctrl?.SetActive(false);
                break;
            case MemberState.IDLE:
                ctrl?.SetActive(true);
                break;
        }
        SizeRange();
    }

    void SizeRange()
    {
        if (img_atkRange != null && data != null) img_atkRange.Node.Size = new Vector2(2 * data.stat.range);
    }

    /// <summary>The mark that pops when an enemy picks this unit.</summary>
    public void AlarmAggro()
    {
        if (alarm_aggro == null) return;
        alarm_aggro.KillTweens(true);
        alarm_aggro.SetActive(true);
        alarm_aggro.Scale = new Vector3(2);
        alarm_aggro.ScaleTo(1, 0.3f).WhenComplete(hideAggro ??= () => alarm_aggro.SetActive(false));
    }

    public void ShowBuffFX()
    {
        SFXManager.inst.Play(SFXManager.inst.clip_buff_supporter);
        if (fx_buff == null) return;
        // Showing the sparkle plays it; it waits hidden, so that the unit's own showing does not set it off.
        fx_buff.Node.SetActive(false);
        fx_buff.Node.SetActive(true);
    }

    public void ShakeScale()
    {
        (shake ??= Node.GetOrAdd<ShakeMotion>()).Shake(0.2f, 0.1f);
    }

    /// <summary>Hit points change by <paramref name="n"/>: faint at 0, the number, a shake, a flush or the buff sparkle.</summary>
    public void AddHp(int n, Color colour)
    {
        if (data is not { } m) return;
        m.AddHp(n);
        if (m.hp_cur <= 0) Faint();
        UIPoolFloatings.inst?.Float_HP(n, IconPosition, colour);
        ShakeScale();
        if (n < 0 && img_profileBack != null)
        {
            img_profileBack.KillTweens();
            img_profileBack.Color = Hurt;
            img_profileBack.ColorTo(m.rColor, 0.1f).WithDelay(0.17f);
        }
        else if (n > 0) ShowBuffFX();
    }

    public void Faint()
    {
        SFXManager.inst.Play(SFXManager.inst.clip_failed);
        World.inst?.CheckMemberDiedAll();
    }

    /// <summary>This unit's share of a kill: experience and gold with their numbers.</summary>
    public void GetReward(long gold, long exp)
    {
        SFXManager.inst.Play(SFXManager.inst.clip_loot);
        if (data == null) return;
        if (exp > 0)
        {
            data.AddExp(exp);
            UIPoolFloatings.inst?.Float_Exp(exp, IconPosition);
        }
        if (gold != 0)
        {
            User.inst.AddGold(gold);
            UIPoolFloatings.inst?.Float_Gold(gold, IconPosition - new Vector3(0, 0.25f * World.WorldUnit, 0));
        }
        ShakeScale();
    }

    /// <summary>Where the portrait stands, in the floaters' frame (the world's local space).</summary>
    public Vector3 IconPosition => Node.Position + (img_icon?.Node.Position ?? Vector3.Zero);

    protected override void OnDisable()
    {
        line?.Node.SetActive(false);
        message?.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        line?.Node.Destroy();
    }
}
