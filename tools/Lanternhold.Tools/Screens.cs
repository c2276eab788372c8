using Lanternhold.Engine;
using Lanternhold.Game;

namespace Lanternhold.Tools;

/// <summary>A screen the gallery pictures: how to reach it in a fresh game, and how long to let it settle.</summary>
sealed record Screen(string Name, Action<HeadlessHost> Open, float SettleSeconds = 1);

/// <summary>Every screen of the game, in the order the gallery writes them; add a row for each new screen.</summary>
static class Screens
{
    public static readonly Screen[] All =
    [
        new("showcase", host => host.Director.LoadSceneNow(GameEntry.FirstScene)),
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
