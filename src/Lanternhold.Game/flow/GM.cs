using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.Flow;

/// <summary>
/// The game manager of the scene "main": the game state, the start sequence, the shared clocks and the time scale.
/// It never changes <see cref="state"/> itself; the side modes do.
/// </summary>
public sealed partial class GM : SceneSingleton<GM>
{
    /// <summary>The time scale while super speed is on.</summary>
    public const float SuperSpeed = 8;

    public GameState state = GameState.NORMAL;

    int _sec, _today = 1;
    public readonly ReactiveProperty<int> rx_sec = new(0);
    public readonly ReactiveProperty<int> rx_today = new(1);

    /// <summary>Seconds counted by the one-second clock since the scene started.</summary>
    public int sec { get => _sec; set => rx_sec.Value = _sec = value; }

    /// <summary>The in-game day, 1 to 29.</summary>
    public int today { get => _today; set => rx_today.Value = _today = value; }

    /// <summary>While true the game runs <see cref="SuperSpeed"/> times fast (tutorial, developer console).</summary>
    public bool isSuperSpeed;

    // The scale this manager wrote last: it writes only when its own wish changes, so that another writer's scale
    // (the reveal's speed-up, the title's prologue) is not undone by the next frame.
    float writtenScale = float.NaN;

    /// <summary>True in normal play (no side mode).</summary>
    public static bool IsNormal => !HasInstance || inst.state == GameState.NORMAL;

    /// <summary>The hours of double loot: 12, 13, 18 and 19 local time.</summary>
    public static bool IsHotTime()
    {
        var hour = (Ambient.Director?.Time.Now ?? default).Hour;
        return hour is 12 or 13 or 18 or 19;
    }

    public override void Init()
    {
        UserHooks.PlaySeconds = () => sec;
        DataHooks.Today = () => today;
        DataHooks.SetToday = d => today = d;
    }

    // Only the manager the main scene places starts a game; one made on demand (a window asking for the clocks
    // outside that scene) must not cover the screen and sign in.
    protected override void OnStart()
    {
        if (!MadeOnDemand) StartSequence(Co_Start());
    }

    protected override void OnUpdate()
    {
        var want = isSuperSpeed ? SuperSpeed : 1;
        if (want == writtenScale) return;
        Time.Scale = want;
        writtenScale = want;
    }

    /// <summary>Back to the title scene, with the loading overlay cleared.</summary>
    public void Restart()
    {
        Analytics.Log("restart", "sec", sec);
        NetworkMng.inst.cnt_loading = 0;
        Director?.LoadScene("title");
    }

    /// <summary>The application was paused or resumed: paused, the player state releases the account and saves, and
    /// the day is kept for the next start.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        User.inst.OnApplicationPause();
        if (User.HasData && User.data.name.IsFilled()) Ambient.Prefs.SetInt("today", today);
    }

    /// <summary>The application gained or lost focus: gaining it claims the account for this device again.</summary>
    public void OnApplicationFocus(bool focused)
    {
        if (focused) User.inst.OnApplicationFocus();
    }
}
