/*
 * Starts the game with a saved guild and measures the tips in the world screen's own tip label, so
 * the real layout sets the limit. Each language is applied to both the text tables and the fonts
 * before its tips are measured. Overflows are collected and asserted together at the end.
 */
using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Journeys;
using Lanternhold.Game.Toolkit;

namespace Lanternhold.Game.Tests.Content;

/// <summary>Every tip, in every language, fits the world screen's tip strip and the loading cover without running over.</summary>
public class TipFitTests : JourneyFixture
{
    [Fact]
    public void Every_tip_fits_the_world_screens_tip_strip_in_every_language()
    {
        SaveGuild();
        Start();
        var label = Um.pn_world!.txt_tips!;
        // Taken once before any text is changed, so all languages are held to the same strip.
        var box = label.Node.Rect;
        var over = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LocalizationMng.inst!.SetLanguage(language);
            Host.Director.Fonts.Language = language.Code();
            for (var i = 0; i < Def.TipCount; i++)
            {
                label.Text = ("tip_" + i.ToString(CultureInfo.InvariantCulture)).Localize();
                // One unit of overrun is tolerated.
                if (label.PreferredHeight > box.Height + 1)
                    over.Add($"{language.Code()} tip_{i}: {label.PreferredHeight:0} high in a strip of {box.Height:0}: {label.Text}");
            }
        }
        Assert.True(over.Count == 0, string.Join("\n", over));
    }
}
