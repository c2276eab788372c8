using System.Text.Json;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public const string LoadFailed = "LoadFailed";
    public const string LoadEmpty = "LoadEmpty";
    public const string LoadUnreadable = "LoadUnreadable";
    public const string OfflineTitle = "오프라인 보상";
    public const string OfflineExpTitle = "전투에 참여한 길드원이 획득한 경험치";

    /// <summary>The record was adopted or created and the login chain has run (the world and screens may start).</summary>
    public event Action? Loaded;

    /// <summary>
    /// Forgets the live record and asks the server for the stored one; the reply runs the login chain. A load that
    /// fails, or answers nothing usable, says why and goes back to the title: it never makes a new record in place of
    /// one that may be stored.
    /// </summary>
    public void NewOrLoad()
    {
        record = null;
        UserHooks.RequestLoad(OnLoadReply, why => GiveUpLoad(LoadFailed.LocalizeFormat(why)));
    }

    /// <summary>The login chain over the body of a "load" reply.</summary>
    public void OnLoadReply(string res)
    {
        loadedData = res;
        if (string.IsNullOrWhiteSpace(res))
        {
            GiveUpLoad(LoadEmpty.Localize());
            return;
        }
        DataLogin login;
        try { login = DataLogin.FromJson(res); }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            Ambient.LogError("load: " + ex.Message);
            GiveUpLoad(LoadUnreadable.Localize());
            return;
        }
        if (login.time == 0)
        {
            GiveUpLoad(LoadUnreadable.Localize());
            return;
        }
        Adopt(login);
    }

    /// <summary>Adopts or creates the record, claims it, repairs it, applies the time away and the calendar, then saves.</summary>
    void Adopt(DataLogin login)
    {
        loggedInAt = login.time;
        data = Choose(login, UserHooks.AccountId());
        if (IsAnotherDevice(data.device)) ForceQuit("Simultaneouslogin");
        data.device = DeviceId;
        InitData();

        var minutes = OfflineMinutes(loggedInAt, data.dt_saved);
        foreach (var m in data.members)
        {
            m.st = Saturating.Add(m.st, Saturating.Multiply(minutes, 60));
            m.AddHp(Saturating.Multiply(minutes, 30));
        }
        if (data.tut < 0)
        {
            GetOfflineReward(minutes);
            var last = TimeEx.ToDateTime(data.lastLogin);
            if (last.IsDateChangedFromNow())
            {
                OnDayChanged();
                BackUp();
            }
            if (last.IsWeekChangedFromNow()) OnWeekChanged();
            if (last.IsMonthChangedFromNow()) OnMonthChanged();
        }
        ListenDB();
        if (!string.IsNullOrEmpty(data.black)) QuitWithNotice(NoPermission.Localize() + data.black);
        UserHooks.ReadBan(OnBanRead);
        data.lastLogin = loggedInAt;
        SaveToServer(false);
        // A record another device holds is neither saved nor copied any more.
        if (!isForceQuit) StartSaveLoops();
        Loaded?.Invoke();
    }

    /// <summary>
    /// The record to play: the stored one (or this device's newer copy of it); with none stored, this device's copy of
    /// the account's record, else a new one. The development switch makes a new one whatever is stored.
    /// </summary>
    DataUser Choose(DataLogin login, string? account)
    {
        var copy = ReadDeviceCopy();
        var (newData, noTutorial) = UserHooks.DevelopmentSwitches();
        if (Director?.Platform.IsDevelopment == true && newData)
        {
            var fresh = New(account);
            if (noTutorial) fresh.tut = -1;
            return fresh;
        }
        if (login.user is { } stored)
        {
            var chosen = Newer(stored, copy);
            if (string.IsNullOrEmpty(chosen.id)) chosen.id = account;
            return chosen;
        }
        if (copy != null && copy.id == account)
        {
            // The server lost the record this device still holds: play on from the device copy.
            Ambient.LogInfo("load: the server holds no record; the device copy is used");
            return copy;
        }
        return New(account);
    }

    static DataUser New(string? account)
    {
        var fresh = DataUser.Default(account, UserHooks.NewEmblem());
        fresh.id = account;
        return fresh;
    }

    /// <summary>
    /// Whole minutes from the last save to the login's server time, truncated toward zero. A device clock ahead of the
    /// server's would make it negative and drain stamina and hit points, so that counts as no time at all.
    /// </summary>
    public static int OfflineMinutes(ulong loggedInAt, DateTime savedAt)
    {
        var m = Clamped.ToInt((TimeEx.ToDateTime(loggedInAt) - savedAt).TotalMinutes);
        return Math.Max(m, 0);
    }

    /// <summary>This device's own id.</summary>
    string DeviceId => Director?.Platform.DeviceId ?? "";

    /// <summary>A holder named in a record or snapshot is another device when it is set and is not this one.</summary>
    bool IsAnotherDevice(string? device) => !string.IsNullOrEmpty(device) && device != DeviceId;

    /// <summary>Says why the load cannot be used and goes back to the title, where signing in and loading start again.</summary>
    void GiveUpLoad(string why)
    {
        Ambient.LogError("load: " + why);
        record = null;
        pendingProblem = why;
        UserHooks.ReturnToTitle();
    }

    /// <summary>
    /// Repairs a record against the current tables: drops recruits already decided, gives every member five equipment
    /// slots, and adds the research, achievement and timed-product entries the tables have and the record lacks.
    /// </summary>
    public void InitData()
    {
        data.tempMembers.RemoveAll(m => m.hiredAt != 0);
        foreach (var m in data.members)
        {
            if (m.equips.Length != 5) Array.Resize(ref m.equips, 5);
            // The stat block is derived, not stored: without it the offline heal would cap hit points at 0.
            m.UpdateStat(null);
        }
        foreach (var type in GameData.meta.upgrade.Values.Select(r => r.type).Distinct())
        {
            if (data.upgrade.ContainsKey(type)) continue;
            Ambient.LogInfo("new research " + type);
            data.upgrade[type] = RunUpgrade.Construct(type);
        }
        foreach (var type in GameData.meta.achievements.Keys)
            data.achievements.TryAdd(type, new DataAchievement());
        foreach (var iap in GameData.meta.iaps.Values)
        {
            if (!iap.HasTimedEntry || data.dts.ContainsKey(iap.key)) continue;
            Ambient.LogInfo("new timed product " + iap.key);
            // Never bought: long expired, so that no day change pays it as owned.
            data.dts[iap.key] = DateTime.MinValue;
        }
    }

    /// <summary>What the guild earned while away, from three minutes on, up to the research-backed limit.</summary>
    public void GetOfflineReward(int minutes)
    {
        if (minutes < 3) return;
        minutes = Math.Min(minutes, Def.OFFLINE_TIME);
        var gold = Saturating.Multiply(minutes, Def.OFFLINE_GOLD);
        UserHooks.QueueReward(OfflineTitle.Localize(), "gold", gold);
        AddGold(gold);
        var soul = Clamped.Ceil(minutes * 1.5);
        UserHooks.QueueReward(OfflineTitle.Localize(), "soul", soul);
        AddSoul(soul);
        var exp = minutes / 2;
        UserHooks.QueueReward(OfflineExpTitle.Localize(), "", exp);
        foreach (var m in data.members)
            if (m.state == RosterState.BATTLE) m.AddExp(exp);
        Analytics.Log("offline", "time", minutes);
    }
}
