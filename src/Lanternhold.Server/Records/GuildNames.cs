using System.Text.RegularExpressions;
using Lanternhold.Protocol;

namespace Lanternhold.Server.Records;

/// <summary>The rules a chosen guild name follows.</summary>
public static partial class GuildNames
{
    // One leading character of any kind, then Hangul, Latin letters, digits or '*' (the '|' is part of the class).
    [GeneratedRegex(@"^.[ㄱ-ㅎ|가-힣|a-z|A-Z|0-9|\*]{1,12}$")]
    private static partial Regex Allowed();

    public static bool IsReserved(string name) => Limits.ReservedNames.Contains(name);

    /// <summary>Why a new name is refused, or null when it may be chosen (uniqueness aside).</summary>
    public static string? Problem(string name)
    {
        if (name.Length < Limits.NameMin) return $"The guild name is too short ({Limits.NameMin} to {Limits.NameMax} characters).";
        if (name.Length > Limits.NameMax) return $"The guild name is too long ({Limits.NameMin} to {Limits.NameMax} characters).";
        if (IsReserved(name) || !Allowed().IsMatch(name)) return "That guild name cannot be used.";
        return null;
    }
}
