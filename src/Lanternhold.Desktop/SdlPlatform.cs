using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Lanternhold.Engine;
using SDL;
using static SDL.SDL3;

namespace Lanternhold.Desktop;

/// <summary>Device services on the desktop, through SDL. Created after SDL's video is up; used on the main thread.</summary>
public sealed unsafe class SdlPlatform : IPlatform
{
    int targetFrameRate = 60;
    bool keepScreenOn;

    public SdlPlatform(LaunchOptions options)
    {
        IsDevelopment = options.Development;
        DataFolder = options.DataFolder;
        DeviceId = DeviceIdentity.LoadOrCreate(DataFolder);
        SystemLanguage = PreferredLanguage() ?? CultureLanguage();
        // SDL turns the screen saver off when video starts; the game asks for that only where it wants it.
        SDL_EnableScreenSaver();
    }

    public bool IsMobile => false;
    public bool IsDevelopment { get; }
    public string PlatformName { get; } = SDL_GetPlatform() ?? "desktop";
    public string AppVersion { get; } = VersionOf(typeof(SdlPlatform).Assembly);
    public string SystemLanguage { get; }
    public string DeviceId { get; }
    public string DeviceModel { get; } = $"desktop ({RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()})";
    public string OperatingSystem { get; } = RuntimeInformation.OSDescription;
    public string DataFolder { get; }
    public bool IsReachable => true;

    /// <summary>Set by <see cref="Quit"/>; the window's loop ends after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The gamepad that rumbles for <see cref="Vibrate"/>, when one is connected.</summary>
    internal Gamepads Gamepads { get; } = new();

    public int TargetFrameRate
    {
        get => targetFrameRate;
        set => targetFrameRate = Math.Clamp(value, 1, 1000);
    }

    public bool KeepScreenOn
    {
        get => keepScreenOn;
        set
        {
            keepScreenOn = value;
            if (value) SDL_DisableScreenSaver();
            else SDL_EnableScreenSaver();
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenLink(string url) => SDL_OpenURL(url);
    public void Vibrate() => Gamepads.Rumble();
    public void Quit() => QuitRequested = true;

    /// <summary>"1.0" from the assembly's version.</summary>
    public static string VersionOf(Assembly assembly)
    {
        var v = assembly.GetName().Version ?? new Version(1, 0);
        return v.Build > 0 ? $"{v.Major}.{v.Minor}.{v.Build}" : $"{v.Major}.{v.Minor}";
    }

    static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null) return null;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var language = Marshal.PtrToStringUTF8((IntPtr)locales[i]->language);
                var country = Marshal.PtrToStringUTF8((IntPtr)locales[i]->country);
                if (LanguageTag(language, country) is { } tag) return tag;
            }
            return null;
        }
        finally { SDL_free(locales); }
    }

    /// <summary>A tag such as "ko-KR" from a language and an optional country; null for the "C" and POSIX locales.</summary>
    public static string? LanguageTag(string? language, string? country)
    {
        if (string.IsNullOrEmpty(language) || language is "C" or "POSIX") return null;
        return string.IsNullOrEmpty(country) ? language : $"{language}-{country}";
    }

    static string CultureLanguage()
    {
        var name = CultureInfo.CurrentUICulture.Name;
        return string.IsNullOrEmpty(name) ? "en-US" : name;
    }
}
