using System.Globalization;
using Lanternhold.Engine.Timing;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public const string SavedNotice = "저장 완료";

    /// <summary>Device preference keys of the encrypted record copy and its time stamp.</summary>
    public const string key_deviceCopy = "Reporter";
    public const string key_deviceCopyTime = "save";

    /// <summary>Seconds between device copies, between autosave checks, and since the last stored save before one is due.</summary>
    public const float DeviceCopyEvery = 180, AutoSaveCheckEvery = 10, AutoSaveAfter = 1200;

    /// <summary>Wall-clock time of the last save the server said it stored (or of the load, before any).</summary>
    public DateTime serverSavedAt = DateTime.MinValue;

    /// <summary>Why the last answered save failed; null when it was stored.</summary>
    public string? lastSaveProblem;

    long saveSerial, answeredSerial;
    Sequence? deviceCopyLoop, autoSaveLoop;

    /// <summary>A record the saves may send: loaded, with a name and an emblem.</summary>
    static bool Saveable(DataUser? r) => r != null && !string.IsNullOrEmpty(r.name) && !string.IsNullOrEmpty(r.emblem);

    /// <summary>
    /// Sends the whole record with the route "save", stamped with the save time. Nothing leaves once another device
    /// took the account, nor for a record without a name or emblem. With <paramref name="isToasting"/> the request
    /// holds the loading overlay, a success says so and a failure shows why; otherwise failures are only logged.
    /// </summary>
    public void SaveToServer(bool isToasting)
    {
        if (isForceQuit || !Saveable(record)) return;
        StampSaved(TimeEx.Now);
        var serial = ++saveSerial;
        UserHooks.RequestSave(data.ToJson(), isToasting, () => OnSaveAnswered(serial, null, isToasting),
            why => OnSaveAnswered(serial, why, isToasting));
    }

    void OnSaveAnswered(long serial, string? problem, bool isToasting)
    {
        answeredSerial = Math.Max(answeredSerial, serial);
        lastSaveProblem = problem;
        if (problem == null)
        {
            serverSavedAt = TimeEx.Now;
            Ambient.LogInfo("saved at " + TimeEx.Now.ToString("O", CultureInfo.InvariantCulture));
            if (isToasting) Toast.inst.Show(SavedNotice.Localize());
        }
        else if (isToasting) ToastAlert.inst.Show(problem);
        else Ambient.LogError("save: " + problem);
    }

    public void SaveImmediately() => SaveToServer(false);

    /// <summary>
    /// Stamps the record's save time, never earlier than its last stamp: with the clock set back, an earlier device
    /// copy would otherwise look newer than a later server save and be played on at the next start.
    /// </summary>
    void StampSaved(DateTime now) => data.dt_saved = now > data.dt_saved ? now : data.dt_saved.AddTicks(1);

    /// <summary>
    /// Writes the encrypted device copy and its time stamp, stamping the record's save time. The copy is read back at
    /// the next load when it is newer than what the server holds (a crash after the last stored save).
    /// </summary>
    public void SaveToClient()
    {
        if (!Saveable(record)) return;
        try
        {
            var now = TimeEx.Now;
            StampSaved(now);
            var prefs = Ambient.Prefs;
            prefs.SetString(key_deviceCopy, DeviceCopyCipher.Encrypt(data.ToJson()));
            var stamp = now.ToString(CultureInfo.InvariantCulture);
            prefs.SetString(key_deviceCopyTime, StringEx.Encrypt(stamp, stamp));
            prefs.Save();
        }
        catch (Exception ex)
        {
            Ambient.LogError("device copy: " + ex.Message);
            throw;
        }
    }

    /// <summary>Sends the whole record with the route "backup", which the server keeps apart from the live record.</summary>
    public void BackUp()
    {
        if (record != null) UserHooks.RequestBackup(record.ToJson());
    }

    /// <summary>The device copy, or null when there is none or it cannot be read.</summary>
    static DataUser? ReadDeviceCopy()
    {
        try
        {
            var text = Ambient.Prefs.GetString(key_deviceCopy);
            return text.Length == 0 ? null : DataUser.FromJson(DeviceCopyCipher.Decrypt(text));
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            Ambient.LogError("device copy unreadable: " + ex.Message);
            return null;
        }
    }

    /// <summary>
    /// The stored record, or the device copy when that is the same guild's, held by this device on the server, and
    /// saved later (the game ended before its last progress reached the server). The name and the ban stay the server's.
    /// </summary>
    DataUser Newer(DataUser stored, DataUser? copy)
    {
        if (copy == null || copy.id != stored.id || stored.device != DeviceId || copy.dt_saved <= stored.dt_saved) return stored;
        Ambient.LogInfo("load: the device copy is newer than the stored record and is used");
        copy.name = stored.name;
        copy.black = stored.black;
        return copy;
    }

    /// <summary>
    /// Starts the two endless saves, in real time: a device copy every 180 seconds, and a check every 10 seconds that
    /// sends a server save once 1200 seconds have passed since the server last stored one.
    /// </summary>
    public void StartSaveLoops()
    {
        StopSequence(deviceCopyLoop);
        StopSequence(autoSaveLoop);
        serverSavedAt = TimeEx.Now;
        deviceCopyLoop = StartSequence(Co_AutoSaveClient());
        autoSaveLoop = StartSequence(Co_AutoSaveServer());
    }

    IEnumerator<Wait> Co_AutoSaveClient()
    {
        while (true)
        {
            yield return Wait.Real(DeviceCopyEvery);
            SaveToClient();
        }
    }

    IEnumerator<Wait> Co_AutoSaveServer()
    {
        while (true)
        {
            yield return Wait.Real(AutoSaveCheckEvery);
            if ((TimeEx.Now - serverSavedAt).TotalSeconds >= AutoSaveAfter) SaveToServer(false);
        }
    }
}
