using System.Text.RegularExpressions;
using Lanternhold.Game.Data;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Player;

public sealed partial class User
{
    public const string RenamePrompt = "길드명을 입력하세요";
    public const string NameTooShort = "길드명이 너무 짧습니다.(2 ~ {0}자)";
    public const string NameTooLong = "길드명이 너무 깁니다.(2 ~ {0}자)";
    public const string NameRefused = "불가능한 이름입니다.";

    /// <summary>Guild names are 2 to this many UTF-16 units long.</summary>
    public const int NameMax = 12;
    const int NameMin = 2;

    /// <summary>Any first character, then Hangul, Latin letters, digits, '*' (and '|').</summary>
    [GeneratedRegex(@"^.[ㄱ-ㅎ|가-힣|a-z|A-Z|0-9|\*]{1,12}$")]
    private static partial Regex NamePattern();

    /// <summary>
    /// Asks for a new guild name (the cost was confirmed before) and sends an acceptable one to the server; on its
    /// success the record takes the name, the prompt closes and <paramref name="callback"/> runs. A refused name keeps
    /// the prompt open with a notice of why.
    /// </summary>
    public void ReqChangeName(Action? callback)
    {
        var prompt = Common_InputField.inst;
        prompt.Show(newID =>
        {
            if (RefusalOf(newID) is { } refusal)
            {
                Toast.inst.Show(refusal);
                return;
            }
            UserHooks.RequestRename(newID, ok =>
            {
                if (!ok) return;
                data.name = newID;
                prompt.Hide();
                NameChanged?.Invoke();
                callback?.Invoke();
            });
        }, RenamePrompt.Localize(), data.name ?? "", false);
    }

    /// <summary>Why the name cannot be asked for, or null when it may go to the server.</summary>
    public static string? RefusalOf(string name)
    {
        if (name.Length < NameMin) return NameTooShort.LocalizeFormat(NameMax);
        if (name.Length > NameMax) return NameTooLong.LocalizeFormat(NameMax);
        if (Def.RESERVED_NAMES.Contains(name, StringComparer.Ordinal) || !NamePattern().IsMatch(name)) return NameRefused.Localize();
        return null;
    }
}
