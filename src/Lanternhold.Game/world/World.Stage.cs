using System.Globalization;
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Tweens;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;
using Lanternhold.Game.Ui;

namespace Lanternhold.Game.WorldMap;

public sealed partial class World
{
    public const int CHAOS = 100, ARENA = 200, ABYSS = 300, MISSION = 400, DUEL = 500;

    static PanelWorld? Panel => (UmCore.inst as Um)?.pn_world;

    /// <summary>The background picture of a normal wave: ten per stage set, changing every ten waves.</summary>
    public static string BackgroundOf(int wave) =>
        string.Format(CultureInfo.InvariantCulture, "BG/{0} ({1})", wave / 100 % 5, wave / 10 % 10 + 1);

    /// <summary>Enters a stage set (0 to 4) or a side mode's field (100 to 500).</summary>
    public void ChangeStage(int n)
    {
        stage = n;
        Clear();
        ReviveMembers();
        RefreshBuff();
        Panel?.TransitStage();
        Panel?.RefreshStageName();
        StopWave();
        if (GM.IsNormal)
        {
            co_wave = StartSequence(Co_Wave());
            return;
        }
        var path = n switch
        {
            ABYSS => string.Format(CultureInfo.InvariantCulture, "BG/{0} ({1})", n, 6.Random(1)),
            DUEL => string.Format(CultureInfo.InvariantCulture, "BG/3 ({0})", 11.Random(1)),
            _ => string.Format(CultureInfo.InvariantCulture, "BG/{0} ({1})", n, 11.Random(1)),
        };
        SetBackground(path);
    }

    /// <summary>Shows a background picture; without it the field shows its plain ground.</summary>
    void SetBackground(string path)
    {
        if (bg == null) return;
        bg.SetSprite(path);
        bg.Color = bg.Sprite == null ? Theme.MapGround : Color.White;
    }

    /// <summary>Jumps to a wave and starts it afresh.</summary>
    public void SetWave(int where)
    {
        User.inst.SetWave(where);
        Clear();
        StopWave();
        co_wave = StartSequence(Co_Wave());
        Analytics.Log("wave", "wave", where);
    }

    void StopWave()
    {
        co_wave?.Stop();
        co_wave = null;
    }

    /// <summary>True while a wave sequence of normal play is spawning.</summary>
    public bool IsWaveRunning => co_wave is { IsRunning: true };

    /// <summary>Stops the wave, dismisses every enemy on the field, clears the order lines and hides the markers.</summary>
    public void Clear()
    {
        StopWave();
        foreach (var e in enemies)
            if (e != null && e.Node.ActiveSelf) e.Disappear();
        foreach (var m in members) m.line?.Clear();
        HideMarkers();
    }

    void HideMarkers()
    {
        foreach (var a in aoedds) a?.Node.SetActive(false);
    }

    /// <summary>Heals every member fully; the battling ones come back on the field, standing.</summary>
    public void ReviveMembers()
    {
        foreach (var unit in members)
        {
            if (unit.data is not { } m) continue;
            m.AddHp(m.stat.hp);
            if (m.state != RosterState.BATTLE) continue;
            unit.Node.Position = RandomPosition();
            unit.Activate();
            unit.SetState(MemberState.IDLE);
        }
    }

    /// <summary>One wave of normal play: the dim, the background, the revival, then the enemies of its row.</summary>
    IEnumerator<Wait> Co_Wave()
    {
        limitTime = LIMIT_TIME;
        foreach (var m in members) m.line?.Clear();
        HideMarkers();
        var dim = Panel?.img_dim;
        if (dim != null)
        {
            dim.Node.SetActive(true);
            dim.Color = Color.Black.WithAlpha(0);
            dim.FadeTo(1, 0.5f).InRealTime();
        }
        yield return Wait.Game(0.5f);
        var self = co_wave;

        var wave = User.data.wave;
        SetBackground(BackgroundOf(wave));
        Panel?.RefreshStageName();
        if (dim != null)
        {
            dim.KillTweens();
            dim.Node.SetActive(false);
        }
        ReviveMembers();

        pattern = wave % 100;
        var row = patterns[pattern];
        row.Shuffle();
        spawned = 0;
        killed = 0;
        var level = (wave + 1) / 10;
        while (spawned < row.Length)
        {
            if (spawned >= 5) yield return Wait.Game(CountActiveEnemies() < 4 ? 0.5f : 2.5f);
            var slot = FreeEnemySlot();
            if (slot == null)
            {
                yield return Wait.Frame;
                continue;
            }
            if (EnemyRow(stage, row[spawned]) is not { } raw) yield break;
            var data = raw.ToData(level);
            slot.Init(data);
            // An enemy can strike as it is placed; felling the last member ends this wave (and its locals) at once.
            if (self == null || co_wave != self) yield break;
            if (data.type >= RawEnemy.BossType) Toast.inst.Show("{0} 출현!".LocalizeFormat(data.key.Localize()));
            spawned++;
        }
    }

    int CountActiveEnemies()
    {
        var n = 0;
        foreach (var e in enemies)
            if (e != null && e.Node.ActiveSelf) n++;
        return n;
    }

    WorldEnemy? FreeEnemySlot()
    {
        foreach (var e in enemies)
            if (e != null && !e.Node.ActiveSelf) return e;
        return null;
    }

    static RawEnemy? EnemyRow(int stage, int order)
    {
        foreach (var raw in GameData.meta.enemies_raw.Values)
            if (raw.stage == stage && raw.order == order) return raw;
        return null;
    }
}
