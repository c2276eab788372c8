namespace Lanternhold.Engine;

/// <summary>Device and application services that the host provides.</summary>
public interface IPlatform
{
    /// <summary>False on the desktop; the game's mobile-only paths test it.</summary>
    bool IsMobile { get; }
    /// <summary>The running environment is the development one (<c>./play --dev</c>).</summary>
    bool IsDevelopment { get; }
    string PlatformName { get; }
    string AppVersion { get; }
    /// <summary>The system's language tag, such as "ko-KR" or "en-US".</summary>
    string SystemLanguage { get; }
    string DeviceId { get; }
    string DeviceModel { get; }
    string OperatingSystem { get; }
    /// <summary>The folder that holds the player's preferences, database and logs.</summary>
    string DataFolder { get; }
    /// <summary>Whether the network can be reached; the game's own server on this machine always can.</summary>
    bool IsReachable { get; }
    int TargetFrameRate { get; set; }
    bool KeepScreenOn { get; set; }
    string Clipboard { get; set; }
    void OpenLink(string url);
    void Vibrate();
    void Quit();
}
