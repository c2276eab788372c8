/*
 * Measures spoken lines in the message label of the world_member prefab, without playing a scene.
 * The terms come from Families.Terms, whose speech families are found by scanning the game's
 * source, so a new line joins the test when its count in the call grows. For each language the
 * longest name is built again, put before each line and measured. Overflows are gathered and
 * asserted once at the end, so a single run reports them together.
 */
using System.Globalization;
using Lanternhold.Engine.Widgets;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.Data;
using Lanternhold.Game.Tests.Toolkit;
using Lanternhold.Game.Toolkit;
using Lanternhold.Game.Toolkit.Ui;

namespace Lanternhold.Game.Tests.Content;

/// <summary>
/// A member's speech bubble holds "name : line" for the longest name and every line a member can say, in every
/// language, at the smallest size the bubble may shrink to.
/// </summary>
public class SpeechFitTests : SceneFixture
{
    /// <summary>
    /// Matched against the end of a family's name, such as "speech chat_rest_". The family "bonus
    /// cheers" has no such ending and is picked by its full name. A head that matches no family
    /// raises no error by itself.
    /// </summary>
    static readonly string[] Heads = ["chat_attack_", "chat_levelup_", "chat_rest_", "chat_faint_", "chat_help_", "chat_order_", "chat_bonus_"];

    [Fact]
    public void Every_line_a_member_says_fits_the_bubble_with_the_longest_name_in_every_language()
    {
        var unit = Prefabs.Instantiate("Prefabs/world_member", Canvas)!;
        var label = unit.FindDeep("txt_message")!.Get<Label>()!;
        label.FontSize = label.MinSize;
        var lines = Families.Terms(DataFixture.ContentRoot)
            .Where(f => Heads.Any(h => f.Family.EndsWith(h, StringComparison.Ordinal)) || f.Family == "bonus cheers")
            .SelectMany(f => f.Terms).ToList();
        // Guards against a scan that finds too little: with an empty list the loops below would
        // pass without measuring anything.
        Assert.True(lines.Count > 60, "only " + lines.Count + " lines");
        var over = new List<string>();
        foreach (var language in Enum.GetValues<Language>())
        {
            // Text and font are switched separately and both affect the height, so both must be
            // set before anything is localized or measured.
            LocalizationMng.inst!.SetLanguage(language);
            Host.Director.Fonts.Language = language.Code();
            // Length here is a count of characters, not drawn width. Longest returns its whole
            // list sorted, so the two given-name lists are sorted again together before the first
            // is taken.
            var name = Longest("name_m_", Def.COUNT_MALE_NAME).Concat(Longest("name_f_", Def.COUNT_FEMALE_NAME))
                .OrderByDescending(n => n.Length).First() + " " + Longest("familyName_", Def.COUNT_FAMILY_NAME).First();
            foreach (var term in lines)
            {
                label.Text = string.Format(CultureInfo.InvariantCulture, "{0} : {1}", name, term.Localize());
                // One unit of overrun is tolerated.
                if (label.PreferredHeight > label.Node.Rect.Height + 1)
                    over.Add($"{language.Code()} {term}: {label.PreferredHeight:0} high in {label.Node.Rect.Height:0}: {label.Text}");
            }
        }
        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    static IEnumerable<string> Longest(string head, int count) =>
        Enumerable.Range(0, count).Select(i => (head + i.ToString(CultureInfo.InvariantCulture)).Localize()).OrderByDescending(n => n.Length);
}
