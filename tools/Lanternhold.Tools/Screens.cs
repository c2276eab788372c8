using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Game;

namespace Lanternhold.Tools;

/// <summary>A screen the gallery pictures: how to reach it in a fresh game, and how long to let it settle.</summary>
sealed record Screen(string Name, Action<HeadlessHost> Open, float SettleSeconds = 1);

/// <summary>
/// Marks a static method <c>void Name(HeadlessHost host)</c> that reaches one screen of a fresh game by real input;
/// the gallery pictures every such screen, in name order.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute(string name, float settleSeconds = 1) : Attribute
{
    public string Name { get; } = name;
    public float SettleSeconds { get; } = settleSeconds;
}

/// <summary>Every screen of the game: the methods marked <see cref="ShotAttribute"/> under Shots/.</summary>
static class Screens
{
    public static readonly Screen[] All =
    [
        .. from type in typeof(Screens).Assembly.GetTypes()
           from m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let shot = m.GetCustomAttribute<ShotAttribute>()
           where shot != null
           orderby shot.Name
           select new Screen(shot.Name, m.CreateDelegate<Action<HeadlessHost>>(), shot.SettleSeconds),
    ];

    /// <summary>The languages pictured, by folder name, with the system language that selects each.</summary>
    public static readonly (string Folder, string Tag)[] Languages = [("ko", "ko-KR"), ("en", "en-US"), ("ja", "ja-JP")];

    /// <summary>A fresh headless game speaking <paramref name="languageTag"/>, with the game's scenes registered.</summary>
    public static HeadlessHost NewGame(string languageTag = "en-US")
    {
        var host = new HeadlessHost();
        host.Platform.SystemLanguage = languageTag;
        GameEntry.Register(host.Director);
        return host;
    }
}
