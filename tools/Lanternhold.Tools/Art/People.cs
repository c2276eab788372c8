namespace Lanternhold.Tools.Art;

/// <summary>
/// The town's people: a round face for the people card (Illust/icon_*, 128 units) and a standing figure for the story
/// dialogue (Illust/illust_*, 320 x 480), both built around the same head. The guide's card face is drawn by hand and
/// is not written here.
/// </summary>
static partial class People
{
    const string Ink = "#2a1d10";
    const string Outline = $"""stroke="{Ink}" stroke-width="4" stroke-linejoin="round" """;
    const string Line = $"""stroke="{Ink}" stroke-width="3" stroke-linejoin="round" stroke-linecap="round" """;
    const string Bold = $"""stroke="{Ink}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round" """;

    /// <summary>A head in card units (centre 64, 60); a null backdrop means the card face is drawn by hand.</summary>
    sealed record Face(string Key, string Note, string? Backdrop, string? BackdropShade, string Back, string Bust, string Head);

    [ArtFamily("people")]
    static void Write(string artFolder)
    {
        var folder = Path.Combine(artFolder, "Illust");
        Directory.CreateDirectory(folder);
        foreach (var face in faces)
        {
            if (face.Backdrop != null) File.WriteAllText(Path.Combine(folder, "icon_" + face.Key + ".svg"), Card(face));
            File.WriteAllText(Path.Combine(folder, "illust_" + face.Key + ".svg"), Figure(face, figures[face.Key]));
        }
    }

    static string Card(Face f) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
          <!-- {f.Note} Lit from the upper left. -->
          <circle cx="64" cy="64" r="60" fill="{f.Backdrop}" stroke="{Ink}" stroke-width="4"/>
          <path d="M14 98 A60 60 0 0 0 114 98 Z" fill="{f.BackdropShade}"/>
        {f.Back}
        {f.Bust}
        {f.Head}
        </svg>

        """;

    // The head is enlarged 1.8 times and set on the body's collar at (160, 171).
    static string Figure(Face f, (string Body, string Ground) figure) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="320" height="480" viewBox="0 0 320 480">
          <!-- {f.Note} Standing, for the story dialogue. -->
          <ellipse cx="160" cy="474" rx="130" ry="14" fill="{figure.Ground}" fill-opacity="0.5"/>
          <g transform="translate(45.2 20) scale(1.8)">
        {f.Back}
          </g>
        {figure.Body}
          <g transform="translate(45.2 20) scale(1.8)">
        {f.Head}
          </g>
        </svg>

        """;
}
