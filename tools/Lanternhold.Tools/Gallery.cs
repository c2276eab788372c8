namespace Lanternhold.Tools;

/// <summary>
/// Pictures of every screen in every language, as DIR/{ko,en,ja}/NAME.png; with the check, each followed by the labels
/// whose text does not fit.
/// </summary>
static class Gallery
{
    public static int Write(string folder, TextWriter output, string? only = null, float scale = 1, bool check = false)
    {
        foreach (var (language, tag) in Screens.Languages)
        {
            foreach (var screen in Screens.All)
            {
                if (only != null && !screen.Name.StartsWith(only, StringComparison.Ordinal)) continue;
                using var host = Screens.NewGame(tag);
                screen.Open(host);
                host.Run(screen.SettleSeconds);
                var path = Path.Combine(folder, language, screen.Name + ".png");
                host.Screenshot(path, scale);
                output.WriteLine(path);
                if (check)
                    foreach (var fault in TextFit.Faults(host)) output.WriteLine("  " + fault);
            }
        }
        return 0;
    }
}
