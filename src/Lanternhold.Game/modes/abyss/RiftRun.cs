using Lanternhold.Engine.Timing;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Modes;

/// <summary>
/// What the two field runs without an opponent (Chaos and the Abyss) do alike: their gate, placing and hiding the
/// guild on the field, spawning from the enemy table, the refill box, the result line and the end countdown.
/// </summary>
public static class RiftRun
{
    public const string NoBattlerNotice = "전투에 참가한 길드원이 없습니다.", ChargeMessage = "도전 횟수를 충전합니다.";

    static IEnumerable<WorldMember> Units => World.inst?.members ?? [];

    /// <summary>True when some map unit's member is in battle: the gate of both runs.</summary>
    public static bool AnyBattler() => Units.Any(u => u.data is { state: RosterState.BATTLE });

    /// <summary>The entry gate: with nobody in battle, the alert and false.</summary>
    public static bool PassGate()
    {
        if (AnyBattler()) return true;
        ToastAlert.inst.Show(NoBattlerNotice.Localize());
        return false;
    }

    /// <summary>Every battling unit drops its target and stands at a random point of the field.</summary>
    public static void PlaceBattlers()
    {
        if (World.inst is not { } w) return;
        foreach (var u in Units)
        {
            if (u.data is not { state: RosterState.BATTLE }) continue;
            u.target = null;
            u.Node.Position = w.RandomPosition();
        }
    }

    /// <summary>Every unit of the guild leaves the field, battling or not.</summary>
    public static void HideGuild()
    {
        foreach (var u in Units) u.Node.SetActive(false);
    }

    /// <summary>Every battling unit comes back, standing, at a random point.</summary>
    public static void ShowBattlers()
    {
        if (World.inst is not { } w) return;
        foreach (var u in Units)
        {
            if (u.data is not { state: RosterState.BATTLE }) continue;
            u.Activate();
            u.Node.Position = w.RandomPosition();
        }
    }

    /// <summary>Enemy slots whose object is active.</summary>
    public static int ActiveEnemies() => World.inst?.enemies.Count(e => e != null && e.Node.ActiveSelf) ?? 0;

    /// <summary>The first enemy slot whose object is inactive, or null when the field is full.</summary>
    public static WorldEnemy? FreeSlot() => World.inst?.enemies.FirstOrDefault(e => e != null && !e.Node.ActiveSelf);

    /// <summary>
    /// Fills the first free slot with a row of the whole enemy table drawn by inverse weight (type + <paramref name="bias"/>),
    /// so rows of higher type are rarer, scaled to <paramref name="level"/>; false when no slot is free.
    /// </summary>
    public static bool Spawn(float bias, int level)
    {
        var rows = GameData.meta.enemies_raw.Values.ToList();
        if (FreeSlot() is not { } slot || rows.Count == 0) return false;
        var row = rows.SampleLight(r => r.type + bias);
        slot.Init(row.ToData(level));
        return true;
    }

    /// <summary>The refill box: OK with a diamond cost the box tests and takes; on OK <paramref name="refilled"/> runs.</summary>
    public static void Charge(int diamonds, Action refilled) =>
        MessageBox.inst.Show(MessageBoxType.OK, ChargeMessage.Localize(), new DataResourceMsg(ResourceType.Dia, diamonds, false),
            callback: r =>
            {
                if (r == MessageBoxResult.OK) refilled();
            });

    /// <summary>The run's result line in the guide pop-up, beside a member picked at random.</summary>
    public static void ResultLine(string text)
    {
        var face = User.HasData && User.data.members.Count > 0 ? User.inst.GetMemberIconAny() : null;
        UserHooks.Guide()?.Show(face, text);
    }

    /// <summary>An analytics event without parameters, when the backend is there to take it.</summary>
    public static void Log(string e)
    {
        if (BackendMng.HasInstance) BackendMng.inst.Log(e);
    }

    /// <summary>
    /// The end panel's countdown: 6, 5, ... 0 a second of game time apart, written with <paramref name="format"/>; one
    /// second after 0, <paramref name="back"/>.
    /// </summary>
    public static IEnumerator<Wait> Countdown(Label? text, string format, int seconds, Action back)
    {
        for (var n = seconds - 1; n >= 0; n--)
        {
            if (text != null) text.Text = format.LocalizeFormat(n);
            yield return Wait.Game(1);
        }
        back();
    }

    /// <summary>The chance clock's reading for a pop-up: the fraction while a chance is held, else the wait for the next.</summary>
    public static string ChanceText(DateTime mark, int cool, int max)
    {
        var a = mark.GetChance(cool, max);
        if (a > 0) return StringEx.FormatSafe("{0:n0} / {1:n0}", a, max);
        return (mark.AddSeconds(cool + 1) - TimeEx.Now).ToFormattedString();
    }
}
