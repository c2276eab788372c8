/*
 * Turns typed text into direct changes of the running game for testing. ButtonCheat opens an input
 * field and passes the text to CheckCheatKey, which strips the prefix and gives the rest to Run.
 * Run splits it at slashes, picks a command by the first piece and reports whether it was carried
 * out. Only then does CheckCheatKey log, show a toast and save, so a command changes User.data and
 * leaves the saving to its caller.
 */
using System.Globalization;
using Lanternhold.Game.Backend;
using Lanternhold.Game.Data;
using Lanternhold.Game.Flow;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.WorldMap;

namespace Lanternhold.Game.Ui;

/// <summary>The developer console: text commands after a secret prefix; nothing at all on a phone.</summary>
public sealed partial class WindowOption
{
    public const string PrefixKey = "console_prefix";
    public const string DefaultPrefix = "8075";

    /// <summary>The largest roster and the potential range the console accepts.</summary>
    public const int MaxRoster = 20;
    /// <summary>
    /// Inclusive, and applied to both "member" and "supermen".
    /// </summary>
    public const int MaxPotential = 100;

    /// <summary>The command prefix: a device setting, "8075" unless set.</summary>
    public static string ConsolePrefix
    {
        get => Ambient.Director?.Prefs.GetString(PrefixKey, DefaultPrefix) ?? DefaultPrefix;
        set => Ambient.Prefs.SetString(PrefixKey, value);
    }

    /// <summary>
    /// A missing Director counts as a phone, which keeps the console shut and lets ButtonCheat
    /// dereference Director after this check.
    /// </summary>
    static bool Mobile => Ambient.Director?.Platform.IsMobile ?? true;

    /// <summary>The hidden tap target: opens the console (from the third tap in the development environment).</summary>
    public void ButtonCheat()
    {
        count_cheat++;
        if (Mobile) return;
        // In development, taps one and two stop here and the third opens the input; elsewhere the
        // first tap does.
        if (Ambient.Director!.Platform.IsDevelopment && count_cheat < 3) return;
        count_cheat = 0;
        Common_InputField.inst.Show(s =>
        {
            // The result is ignored, so the input closes after an unknown command as well.
            CheckCheatKey(s);
            Common_InputField.inst.Hide();
        }, "", "Enter text...".Localize(), true);
    }

    /// <summary>Runs a command; true when it was recognised and done. An argument that is not a number, or out of range, fails it.</summary>
    public bool CheckCheatKey(string s)
    {
        if (Mobile) return false;
        var p = ConsolePrefix;
        if (!s.StartsWith(p, StringComparison.Ordinal)) return false;
        // With the prefix removed, Run sees only the command, such as "wave/3".
        if (!Run(s[p.Length..])) return false;
        Analytics.Log("cheat", "key", s, "name", User.HasData ? User.data.name ?? "" : "");
        Toast.inst.Show("!");
        // Runs after every successful command, which is why "save" needs no work of its own in
        // Run.
        User.inst.SaveImmediately();
        return true;
    }

    /// <summary>
    /// Command words are case-sensitive. A case whose "when" condition fails falls through to
    /// default, so a bad argument and an unknown word both return false.
    /// </summary>
    static bool Run(string c)
    {
        var args = c.Split('/');
        switch (args[0])
        {
            // Adds the exp value of the next level's row, or 0 at the last level, and succeeds
            // either way.
            case "guild": User.inst.AddExp(MetaLevel.HasNext(User.data.lv) ? MetaLevel.GetNext(User.data.lv).exp : 0); return true;
            case "sta":
                foreach (var m in User.data.members) m.st = Def.STAMINA_MAX;
                return true;
            case "fast": GM.inst.isSuperSpeed = true; return true;
            case "slow": GM.inst.isSuperSpeed = false; return true;
            case "date": User.inst.OnDayChanged(); return true;
            case "tuto": User.data.tut = 0; return true;
            case "restart": GM.inst.Restart(); return true;
            // "member/1/80" asks for a level 1 member with every potential at 80, and is refused
            // once the roster has 20. Level and potentials are set before Hire, so it receives the
            // finished member.
            case "member" when Ints(args, 2) is [var lv, var pot]
                && lv is >= 1 and <= Def.MAX_LEVEL && pot is >= 0 and <= MaxPotential && User.data.members.Count < MaxRoster:
                var member = DataMember.MakeRandom(1);
                member.lv = lv;
                Potentials(member, pot);
                member.Hire();
                return true;
            case "wave" when Ints(args, 1) is [var n] && n is >= 0 and <= Def.MAX_WAVE:
                User.data.wave = n;
                // The record and the live world hold the wave separately; the world is updated
                // only if one exists.
                World.inst?.SetWave(n);
                return true;
            case "supermen" when Ints(args, 1) is [var pot] && pot is >= 0 and <= MaxPotential:
                foreach (var m in User.data.members) Potentials(m, pot);
                return true;
            case "item":
                var rows = ItemRows.All.Where(r => r.type != ItemType.ETC).ToList();
                // Fails before sampling from an empty list, so nothing is logged or saved.
                if (rows.Count == 0) return false;
                // The row's level is its weight, so a level 20 row is favoured twice as much as a
                // level 10 row.
                for (var i = 0; i < 10; i++) User.inst.AddItem(Perfect(rows.SampleWeighted(r => r.lv).ToData()));
                return true;
            case "equip":
                foreach (var m in User.data.members)
                {
                    // Skips empty slots and items without a key. Perfect edits the worn item
                    // itself, so its return value is not needed, and the stats are updated once
                    // after all the member's items.
                    foreach (var item in m.equips)
                        if (item is { key.Length: > 0 }) Perfect(item);
                    m.UpdateStat(null);
                }
                return true;
            case "supergatcha":
                // Up to 100 items: a draw that yields null is skipped, not repeated.
                for (var i = 0; i < 100; i++)
                    if (MetaItem.MakeEquipRandomly(999, ItemType.ALL, 3, 0) is { } item) User.inst.AddItem(Perfect(item));
                return true;
            case "reset":
                var old = User.data;
                // Name, emblem and id carry over from the old record. The new one must be in place
                // before InitData runs, and the caller then saves it.
                User.data = DataUser.Default(old.name, old.emblem ?? "");
                User.data.id = old.id;
                User.inst.InitData();
                return true;
            case "save": return true;
            case "reporter" or "report":
                if (Ambient.Director?.Scene.Find("Canvas") is { } canvas) canvas.FindDeep("LogViewer")?.SetActive(true);
                return true;
            case "token": BackendMng.inst.TokenAsync(); return true;
            case "quit": Ambient.Director?.Platform.Quit(); return true;
            default: return false;
        }
    }

    /// <summary>The console's best item: quality 100, enhancement 20, unique, and three fresh magic options.</summary>
    static DataItem Perfect(DataItem item)
    {
        item.q = 100;
        item.ehc = 20;
        item.rare = 3;
        // A new object drops the old options first, so using this on the same item again does not
        // pile up more than three.
        item.magic = new DataStats();
        for (var i = 0; i < 3; i++) item.AddMagic();
        return item;
    }

    /// <summary>
    /// Replaces the skills as well as the potentials, so "supermen" also re-rolls the skills of
    /// every member.
    /// </summary>
    static void Potentials(DataMember m, int pot)
    {
        for (var i = 0; i < m.pot_stat.Length; i++) m.pot_stat[i] = pot;
        m.skills.Clear();
        for (var i = 0; i < 3; i++) m.skills.Add(DataSkill.MakeRandom());
    }

    /// <summary>The whole-number arguments after the command word, or null when one is missing or not a number.</summary>
    static int[]? Ints(string[] args, int count)
    {
        // The command word is args[0], hence the extra one. Surplus pieces are ignored: "wave/3/9"
        // acts as "wave/3", while "wave/" fails on its empty argument. A minus sign parses, so
        // callers must check the range themselves.
        if (args.Length < count + 1) return null;
        var values = new int[count];
        for (var i = 0; i < count; i++)
            if (!int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i])) return null;
        return values;
    }
}
