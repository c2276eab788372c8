/*
 * HeadlessHost builds one over its data folder and hands it to the Director as its IPlatform.
 * Setters that IPlatform lacks, such as those for the language and reachability, let the host's
 * user change what the game sees between frames.
 */
namespace Lanternhold.Engine;

/// <summary>Device services for the headless host: they record what the game asked for instead of doing it.</summary>
public sealed class HeadlessPlatform(string dataFolder) : IPlatform
{
    public bool IsMobile => false;
    public bool IsDevelopment { get; set; }
    public string PlatformName => "headless";
    public string AppVersion { get; set; } = "1.0";
    public string SystemLanguage { get; set; } = "en-US";
    public string DeviceId { get; set; } = "headless-device";
    public string DeviceModel => "headless";
    public string OperatingSystem => Environment.OSVersion.ToString();
    public string DataFolder { get; } = dataFolder;
    public bool IsReachable { get; set; } = true;
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepScreenOn { get; set; }
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public int Vibrations { get; private set; }
    /// <summary>
    /// Quit only raises this flag; it stays true until a caller sets it back.
    /// </summary>
    public bool QuitRequested { get; set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);
    public void Vibrate() => Vibrations++;
    public void Quit() => QuitRequested = true;
}
