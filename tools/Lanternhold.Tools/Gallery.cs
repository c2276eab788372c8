namespace Lanternhold.Tools;

/// <summary>Pictures of every screen in every language, as DIR/{ko,en,ja}/NAME.png.</summary>
static class Gallery
{
    public static int Write(string folder, TextWriter output, string? only = null, float scale = 1)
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
            }
        }
        return 0;
    }
}
