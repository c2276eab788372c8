/*
 * Draws one badge per kind of deed and saves each as its own SVG. Write holds the table of badges:
 * a row gives the file's type, a note, the medallion's tone and the method that draws the sign.
 * The local Save makes a fresh canvas, lays down the two discs, lets the sign method draw over
 * them, and then writes the file. The sign methods keep nothing between calls and depend on the
 * medallion being there first.
 */
namespace Lanternhold.Tools.Art;

/// <summary>
/// The quest and achievement badges (Icons/quest_TYPE, 64 units): a round medallion in the colour of the kind of deed,
/// with the deed's sign on it. Fighting deeds are red, growth green, gear blue, the guild's affairs amber.
/// </summary>
static class QuestIcons
{
    /// <summary>
    /// The signs use plain coordinates meant for this size, with the medallion's centre at (32,
    /// 32), so a new size would mean redrawing them.
    /// </summary>
    const int Size = 64;
    static readonly Tone Fight = Tone.Red, Growth = Tone.Green, Gear = Tone.Sapphire, Guild = Tone.Gold, Odd = Tone.Violet;

    [ArtFamily("quests")]
    static void Write(string artFolder)
    {
        // The type goes straight into the file name, so it must differ from row to row or the
        // later badge overwrites the earlier one.
        void Save(string type, string note, Tone medal, Action<SvgCanvas> sign)
        {
            var c = new SvgCanvas(Size, note);
            c.Circle(32, 32, 28, medal);
            // Light and shade are the same here, which gives a flat, darker field for the sign to
            // stand out on. The radii leave a rim 28 - 21 = 7 units wide.
            c.Circle(32, 32, 21, new Tone(medal.Shade, medal.Shade), 2.5f);
            sign(c);
            c.Save(Path.Combine(artFolder, "Icons", "quest_" + type + ".svg"));
        }

        Save("killEnemy", "A sword on a red medallion: foes felled.", Fight, Sword);
        Save("killBoss", "A crown on a red medallion: bosses toppled.", Fight, Crown);
        Save("chaos", "A violet swirl: runs into the rift.", Odd, Swirl);
        Save("arena", "A shield on a red medallion: bouts in the proving grounds.", Fight, Shield);
        Save("wave", "A flag on a hill: how deep the expedition went.", Guild, Flag);
        Save("loot", "Stacked coins: loot gathered.", Guild, Coins);
        Save("place", "A signpost: visits to the town.", Guild, Signpost);
        Save("watchAds", "A crier's horn: notices watched.", Guild, Horn);
        Save("gacha", "A crate with a star: gear crates opened.", Gear, Crate);
        Save("enhance", "A smith's hammer: upgrades attempted.", Gear, Hammer);
        Save("enhancement", "A star with a plus: the finest upgrade.", Gear, PlusStar);
        Save("hire", "A sealed contract: recruits hired.", Growth, Contract);
        Save("memberLvUp", "A rising arrow: member level-ups.", Growth, Arrow);
        Save("memberLvMax", "A medal on a ribbon: the top member level.", Growth, Medal);
    }

    static void Sword(SvgCanvas c)
    {
        c.Shape("M40 12 L48 16 L30 38 L24 34 Z", Tone.Steel, true, 3);
        c.Shape("M18 32 L32 44 L29 47 L15 35 Z", Tone.Gold, false, 3);
        c.Shape("M22 42 L26 46 L18 54 L14 50 Z", Tone.Leather, false, 3);
        c.Line("M42 16 L30 31", 2, SvgCanvas.Shine);
    }

    static void Crown(SvgCanvas c)
    {
        c.Shape("M14 42 L16 22 L25 31 L32 16 L39 31 L48 22 L50 42 Z", Tone.Gold);
        // Painted after the points so that it covers their lower edge, at y 42.
        c.Shape("M14 42 L50 42 L50 48 L14 48 Z", Tone.Gold, false, 3);
        c.Gem(32, 36, 3.5f, Tone.Ruby);
        c.Sparkle(46, 14, 5);
    }

    static void Swirl(SvgCanvas c)
    {
        // Four half circles of radius 2, 6, 10 and 14 joined end to end. From x 30 the line goes
        // to 34, 22, 42 and 14, crossing y 32 each time, so the coil widens by 4 per half turn.
        c.Line("M32 32 m-2 0 a2 2 0 1 1 4 0 a6 6 0 1 1 -12 0 a10 10 0 1 1 20 0 a14 14 0 1 1 -28 0", 8);
        // Same path, thinner, which leaves (8 - 3.5) / 2 = 2.25 units of the wide line as an edge
        // on both sides. Change the two paths together.
        c.Line("M32 32 m-2 0 a2 2 0 1 1 4 0 a6 6 0 1 1 -12 0 a10 10 0 1 1 20 0 a14 14 0 1 1 -28 0", 3.5f, Tone.Amethyst.Light);
    }

    static void Shield(SvgCanvas c)
    {
        c.Shape("M18 16 L46 16 L46 32 C46 42 38 48 32 52 C26 48 18 42 18 32 Z", Tone.Iron, true);
        c.Shape("M28 16 L36 16 L36 51 L32 52 L28 50 Z", Tone.Red, false, 2.5f);
        c.Line("M22 20 L22 30", 2, SvgCanvas.Shine);
    }

    static void Flag(SvgCanvas c)
    {
        c.Shape("M10 50 Q32 30 54 50 Z", Tone.Green, false, 3);
        // The hill's curve peaks at y 40 (half of 50 plus half of 30), which is where the pole
        // starts. Line returns the canvas, so the lighter core can be chained on.
        c.Line("M32 40 L32 14", 4).Line("M32 40 L32 14", 2, Tone.Wood.Light);
        c.Shape("M33 14 L48 19 L33 25 Z", Tone.Red, false, 3);
    }

    static void Coins(SvgCanvas c)
    {
        // From the bottom up, so each coin covers part of the one below. y takes 44, 37 and 30; a
        // rim is 5 high, so the top faces lie at 39, 32 and 25.
        for (var i = 0; i < 3; i++)
        {
            var y = 44 - i * 7;
            c.Shape($"M18 {y} A14 6 0 0 0 46 {y} L46 {y - 5} A14 6 0 0 0 18 {y - 5} Z", Tone.Gold, false, 3);
            c.Shape($"M18 {y - 5} A14 6 0 0 1 46 {y - 5} A14 6 0 0 1 18 {y - 5} Z", new Tone(Tone.Gold.Light, Tone.Gold.Light), false, 3);
        }
        c.Sparkle(47, 18, 5);
    }

    static void Signpost(SvgCanvas c)
    {
        // The post comes first so that both boards cross in front of it.
        c.Line("M30 52 L30 14", 5).Line("M30 52 L30 14", 2.5f, Tone.Wood.Light);
        c.Shape("M18 18 L44 18 L50 24 L44 30 L18 30 Z", Tone.Wood, false, 3);
        c.Shape("M44 32 L18 32 L12 38 L18 44 L44 44 Z", Tone.DarkWood, false, 3);
    }

    static void Horn(SvgCanvas c)
    {
        c.Shape("M14 28 L26 28 L48 16 L48 48 L26 36 L14 36 Z", Tone.Gold, true);
        c.Shape("M44 14 C52 22 52 42 44 50 Z", Tone.Copper, false, 3);
        c.Line("M16 44 L22 52", 3);
    }

    static void Crate(SvgCanvas c)
    {
        c.Shape("M14 26 L50 26 L50 50 L14 50 Z", Tone.Wood);
        c.Line("M14 34 L50 34 M14 42 L50 42", 2.5f);
        // Drawn last because it reaches down to y 31, over the crate's upper edge at 26.
        c.Shape("M32 10 L35 18 L43 18 L37 23 L39 31 L32 26 L25 31 L27 23 L21 18 L29 18 Z", Tone.Gold, false, 2.5f);
    }

    static void Hammer(SvgCanvas c)
    {
        // Drawn upright and turned as a whole about the centre, which keeps the coordinates
        // simple. The head overlaps the handle's top by 2 units, and the sparkle stays outside the
        // group and is not turned.
        c.Group("rotate(-35 32 32)", g =>
        {
            g.Shape("M29 24 L35 24 L35 54 L29 54 Z", Tone.Wood, true, 3);
            g.Shape("M18 12 L46 12 L46 26 L18 26 Z", Tone.Iron, true, 3);
        });
        c.Sparkle(48, 44, 5);
    }

    static void PlusStar(SvgCanvas c)
    {
        // Set left of the centre, around x 28, to leave the lower right free for the plus.
        c.Shape("M28 10 L32 22 L45 22 L35 30 L39 43 L28 35 L17 43 L21 30 L11 22 L24 22 Z", Tone.Gold);
        c.Circle(44, 44, 8, Tone.Green, 3);
        c.Line("M44 40 L44 48 M40 44 L48 44", 2.5f, SvgCanvas.Shine);
    }

    static void Contract(SvgCanvas c)
    {
        c.Shape("M18 12 L44 12 L44 48 L18 48 Z", Tone.Parchment);
        c.Line("M23 20 L39 20 M23 27 L39 27 M23 34 L33 34", 2.5f, Tone.Wood.Shade);
        c.Circle(40, 46, 7, Tone.Red, 3);
        c.Shape("M36 51 L34 58 L38 56 L40 59 L41 52 Z", Tone.Red, false, 2.5f);
    }

    static void Arrow(SvgCanvas c)
    {
        c.Shape("M32 10 L50 30 L39 30 L39 52 L25 52 L25 30 L14 30 Z", Tone.Gold);
        c.Line("M27 30 L27 48", 2, SvgCanvas.Shine);
    }

    static void Medal(SvgCanvas c)
    {
        c.Shape("M22 10 L30 10 L36 30 L28 30 Z", Tone.Cloth, false, 3);
        c.Shape("M42 10 L34 10 L28 30 L36 30 Z", Tone.Ruby, false, 3);
        // Covers the crossed ends of the ribbon, which reach y 30 while the disc starts at 28.
        c.Circle(32, 40, 12, Tone.Gold);
        c.Shape("M32 33 L34 38 L39 38 L35 41 L37 46 L32 43 L27 46 L29 41 L25 38 L30 38 Z", new Tone(Tone.Gold.Shade, Tone.Gold.Shade), false, 2);
    }
}
