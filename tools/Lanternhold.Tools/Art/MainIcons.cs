/*
 * Draws a fixed set of 64-unit SVG icons and saves them in the Icons folder under artFolder. Write
 * lists them as name, note and drawing, the drawing being a short lambda or one of the methods
 * below, and its local Save runs it on a new canvas and writes the file. The drawings share
 * nothing but tones, so icons can be added or reordered freely. Inside a drawing the order
 * matters, since later shapes cover earlier ones.
 */
namespace Lanternhold.Tools.Art;

/// <summary>
/// The main screen's icons (Icons/, 64 units): the five menu tabs, the world panel's shortcuts, the top bar's buttons
/// and small marks. Storybook objects in the shared tones, lit from the upper left.
/// </summary>
static class MainIcons
{
    /// <summary>
    /// Drawings use literal coordinates on this square, centred on (32, 32), so a new size would
    /// need new coordinates too.
    /// </summary>
    const int Size = 64;
    /// <summary>
    /// Paper is shared by the candle, the letter, the calendar, the notice and the near speech
    /// bubble, so a change to it shows in five icons; Slate colours only the cog's hub and Heart
    /// only the heart.
    /// </summary>
    static readonly Tone Paper = new("#f6eedc", "#cfc0a0"), Slate = new("#4a6280", "#2c3e55"), Heart = new("#ef6a6a", "#b53434");

    [ArtFamily("main")]
    static void Write(string artFolder)
    {
        // The name becomes the file name, so two entries with the same name would leave only the
        // later icon on disk.
        void Save(string name, string note, Action<SvgCanvas> draw)
        {
            var c = new SvgCanvas(Size, note);
            draw(c);
            c.Save(Path.Combine(artFolder, "Icons", name + ".svg"));
        }

        Save("menu_inventory", "A travel satchel with a buckled flap.", Satchel);
        Save("menu_members", "Two guild members side by side, the nearer one in front.", Members);
        Save("menu_world", "A folded map with a dotted route and a red mark.", Map);
        Save("menu_management", "The guild hall: a small house with a banner on its roof.", Hall);
        Save("menu_shop", "A shop awning over a counter with a coin.", Shop);
        // The glint sits up and left of the centre, in keeping with light from the upper left.
        Save("alarm_dot", "An alarm dot: a bright ember with a white glint.", c => c.Circle(32, 32, 24, Tone.Red, 6).Dot(24, 24, 7, SvgCanvas.Shine));
        Save("icon_option", "A cog wheel.", Cog);
        Save("icon_plus", "An amber plus on a round plate.", c =>
        {
            c.Circle(32, 32, 26, Tone.Ember, 4);
            // The plus is drawn twice along the same path: the 11-wide stroke stays visible as a
            // rim 3 units wide around the 5-wide bright one. The satchel's handle and the
            // calendar's tick are outlined in the same way.
            c.Line("M32 18 L32 46 M18 32 L46 32", 11).Line("M32 18 L32 46 M18 32 L46 32", 5, SvgCanvas.Shine);
        });
        Save("icon_stages", "A signpost with two arms.", Signpost);
        Save("icon_mail", "A sealed letter.", Letter);
        Save("icon_quest", "A quest scroll with a ribbon.", Scroll);
        Save("icon_daily", "A calendar page with a tick.", Calendar);
        Save("icon_leaderboards", "A winners' podium with a star on top.", Podium);
        Save("icon_games", "A medal on a ribbon.", Medal);
        Save("icon_dilemma", "A balance with its pans uneven.", Balance);
        Save("icon_mission", "A pinned notice on a board.", Notice);
        Save("icon_touch", "A pointing hand.", Hand);
        Save("icon_chat", "Two speech bubbles.", Bubbles);
        Save("icon_saver", "A crescent moon with a star.", Moon);
        Save("icon_tip", "A lit candle.", c =>
        {
            // The glow goes down first so that candle and flame stand in front of it.
            c.Halo(32, 18, 16, Tone.Ember.Light);
            c.Shape("M24 28 L40 28 L40 58 L24 58 Z", Paper, true);
            c.Shape("M32 6 C40 14 38 22 32 26 C26 22 24 14 32 6 Z", Tone.Ember, true, 3);
        });
        Save("icon_heart", "A heart for hit points.", c => c.Shape("M32 56 C6 38 6 16 20 12 C27 10 31 15 32 19 C33 15 37 10 44 12 C58 16 58 38 32 56 Z", Heart).Dot(22, 22, 4, SvgCanvas.Shine));
        Save("icon_here", "A small lantern marking where the guild stands.", c =>
        {
            c.Halo(32, 36, 22, Tone.Ember.Light);
            // The handle's ends stop at y 14, the top edge of the cap, which is drawn next and
            // covers them.
            c.Line("M26 14 C26 6 38 6 38 14", 4);
            c.Shape("M22 14 L42 14 L40 20 L24 20 Z", Tone.Iron, false, 3);
            c.Shape("M24 20 L40 20 L42 48 L22 48 Z", Tone.Ember, true);
            c.Shape("M20 48 L44 48 L44 56 L20 56 Z", Tone.Iron, false, 3);
        });
        Save("reward_glow", "A soft lantern glow with rays, behind a reward.", Glow);
    }

    static void Satchel(SvgCanvas c)
    {
        // The handle ends on the satchel's top edge at y 22, and the body drawn after it covers
        // the stroke ends.
        c.Line("M18 22 C18 6 46 6 46 22", 5).Line("M18 22 C18 6 46 6 46 22", 2.5f, Tone.Leather.Light);
        c.Shape("M8 22 L56 22 L52 58 L12 58 Z", Tone.Leather);
        c.Shape("M8 22 L56 22 L50 40 L14 40 Z", Tone.DarkLeather);
        // The buckle spans y 34 to 44, across the flap's lower edge at 40, so it seems to hold the
        // flap to the body.
        c.Shape("M27 34 L37 34 L37 44 L27 44 Z", Tone.Gold, false, 3);
    }

    static void Members(SvgCanvas c)
    {
        // The farther figure comes first and is a little higher and smaller (head radius 9 against
        // 10). The nearer one then covers it where the bodies overlap, from x 26 to 42.
        c.Circle(42, 20, 9, Tone.Parchment).Shape("M26 52 C26 36 58 36 58 52 Z", Tone.Violet);
        c.Circle(24, 26, 10, Tone.Parchment).Shape("M6 58 C6 40 42 40 42 58 Z", Tone.Cloth);
    }

    static void Map(SvgCanvas c)
    {
        c.Shape("M6 14 L22 8 L42 14 L58 8 L58 52 L42 58 L22 52 L6 58 Z", Tone.Parchment);
        // The creases stand at x 22 and 42, where the map's outline bends, so outline and creases
        // must move together.
        c.Line("M22 8 L22 52 M42 14 L42 58", 2.5f, Tone.Parchment.Shade);
        // The last argument is SVG attribute text: dashes of 4 units with gaps of 5.
        c.Line("M12 46 C20 36 26 42 32 32 C38 24 44 28 48 20", 3, Tone.Wood.Shade, " stroke-dasharray=\"4 5\"");
        c.Line("M44 16 L52 24 M52 16 L44 24", 5, Tone.Red.Light);
    }

    static void Hall(SvgCanvas c)
    {
        // The pole's foot at y 22 is below the roof's slope, which passes about y 20.3 at x = 44,
        // so the roof drawn next hides it.
        c.Line("M44 4 L44 22", 3).Shape("M45 5 L58 9 L45 13 Z", Tone.Ember, false, 2.5f);
        c.Shape("M6 30 L32 12 L58 30 Z", Tone.Red);
        c.Shape("M12 30 L52 30 L52 58 L12 58 Z", Tone.Wood);
        c.Shape("M26 40 L38 40 L38 58 L26 58 Z", Tone.DarkWood, false, 3);
        c.Shape("M16 36 L22 36 L22 44 L16 44 Z", Tone.Gold, false, 2.5f).Shape("M42 36 L48 36 L48 44 L42 44 Z", Tone.Gold, false, 2.5f);
    }

    static void Shop(SvgCanvas c)
    {
        c.Shape("M10 30 L54 30 L54 58 L10 58 Z", Tone.Wood);
        c.Shape("M6 12 L58 12 L58 28 L6 28 Z", Tone.Red, true);
        // The stripes at x 19, 32 and 45 cut the awning, 6 to 58, into four parts of 13 units.
        c.Line("M19 12 L19 28 M32 12 L32 28 M45 12 L45 28", 6, Tone.Parchment.Light);
        // The four scallops meet at the same x positions as the stripes. The path is left open, so
        // the fill closes along y 28 but the outline has no line there.
        c.Shape("M6 28 Q12.5 36 19 28 Q25.5 36 32 28 Q38.5 36 45 28 Q51.5 36 58 28", Tone.Red, false, 3);
        c.Circle(32, 46, 8, Tone.Gold, 3);
    }

    static void Cog(SvgCanvas c)
    {
        // The cog is a single closed outline of eight teeth with four points each; the straight
        // line from one tooth's last point to the next one's first forms the gap between them.
        var d = new System.Text.StringBuilder();
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            // X and Y turn a radius and an angle offset into a point about (32, 32), and they
            // capture this tooth's angle. For the first tooth the points are about (51.2, 26.5),
            // (59.5, 27), (59.5, 37) and (51.2, 37.5): broad at radius 20, narrower in angle at
            // 28.
            float X(float r, float da) => 32 + r * MathF.Cos(a + da);
            float Y(float r, float da) => 32 + r * MathF.Sin(a + da);
            d.Append(i == 0 ? "M" : "L").Append($"{X(20, -0.28f):0.#} {Y(20, -0.28f):0.#} L{X(28, -0.18f):0.#} {Y(28, -0.18f):0.#} L{X(28, 0.18f):0.#} {Y(28, 0.18f):0.#} L{X(20, 0.28f):0.#} {Y(20, 0.28f):0.#} ");
        }
        c.Shape(d.Append('Z').ToString(), Tone.Iron);
        c.Circle(32, 32, 9, Slate, 4);
    }

    static void Signpost(SvgCanvas c)
    {
        c.Shape("M29 8 L35 8 L35 60 L29 60 Z", Tone.DarkWood, true, 3);
        c.Shape("M12 14 L48 14 L56 21 L48 28 L12 28 Z", Tone.Wood);
        // The lower arm is the upper one mirrored about x = 32 and moved down 18, so the two point
        // opposite ways.
        c.Shape("M52 32 L16 32 L8 39 L16 46 L52 46 Z", Tone.Wood);
    }

    static void Letter(SvgCanvas c)
    {
        c.Shape("M6 16 L58 16 L58 50 L6 50 Z", Paper);
        c.Line("M6 16 L32 36 L58 16", 4);
        // The seal is centred on (32, 36), the point where the flap's two lines meet, and hides
        // the join.
        c.Circle(32, 36, 7, Tone.Red, 3);
    }

    static void Scroll(SvgCanvas c)
    {
        c.Shape("M14 10 L48 10 L48 54 L14 54 Z", Tone.Parchment);
        // The rollers come after the sheet so that they cover its ends at y 10 and 54.
        c.Shape("M10 6 L52 6 L52 14 L10 14 Z", Tone.Wood, false, 3).Shape("M10 50 L52 50 L52 58 L10 58 Z", Tone.Wood, false, 3);
        c.Line("M20 24 L42 24 M20 32 L42 32 M20 40 L34 40", 3, Tone.Parchment.Shade);
        // The ribbon hangs from x 40 to 50; the third line of writing stops at x 34 to leave room
        // for it.
        c.Shape("M40 38 L50 38 L50 60 L45 55 L40 60 Z", Tone.Red, false, 2.5f);
    }

    static void Calendar(SvgCanvas c)
    {
        c.Shape("M8 12 L56 12 L56 58 L8 58 Z", Paper);
        c.Shape("M8 12 L56 12 L56 24 L8 24 Z", Tone.Red, true);
        // The two rings cross the page's top edge at y 12, so they are drawn after both the page
        // and its red header.
        c.Line("M20 6 L20 16 M44 6 L44 16", 5);
        c.Line("M20 40 L29 49 L45 31", 9).Line("M20 40 L29 49 L45 31", 4, Tone.Green.Light);
    }

    static void Podium(SvgCanvas c)
    {
        // A smaller y means a taller step: gold starts at 28, iron at 38 and copper at 44. They
        // share the edges at x 24 and 40 and a base at 58.
        c.Shape("M24 28 L40 28 L40 58 L24 58 Z", Tone.Gold);
        c.Shape("M6 38 L24 38 L24 58 L6 58 Z", Tone.Iron);
        c.Shape("M40 44 L58 44 L58 58 L40 58 Z", Tone.Copper);
        c.Shape("M32 4 L35.5 12 L44 12 L37 17 L40 25 L32 20 L24 25 L27 17 L20 12 L28.5 12 Z", Tone.Gold, false, 2.5f);
    }

    static void Medal(SvgCanvas c)
    {
        c.Shape("M18 4 L30 4 L38 30 L26 30 Z", Tone.Cloth, false, 3).Shape("M46 4 L34 4 L26 30 L38 30 Z", Tone.Red, false, 3);
        // The disc reaches up to y 26 and is drawn after the ribbons, so it covers their lower
        // ends at y 30.
        c.Circle(32, 42, 16, Tone.Gold);
        c.Shape("M32 32 L35 39 L42 39 L36.5 43.5 L38.5 51 L32 46.5 L25.5 51 L27.5 43.5 L22 39 L29 39 Z", Tone.Ember, false, 2);
    }

    static void Theatre(SvgCanvas c)
    {
        c.Shape("M6 10 L58 10 L58 56 L6 56 Z", Tone.DarkWood);
        c.Shape("M12 16 L52 16 L52 50 L12 50 Z", Tone.Night, false, 3);
        c.Shape("M24 24 L42 33 L24 42 Z", Tone.Ember, false, 3);
        c.Shape("M12 16 L24 16 C20 30 18 40 12 50 Z", Tone.Red, false, 3).Shape("M52 16 L40 16 C44 30 46 40 52 50 Z", Tone.Red, false, 3);
    }

    static void Balance(SvgCanvas c)
    {
        c.Shape("M29 14 L35 14 L35 54 L29 54 Z", Tone.Gold, true, 3);
        c.Shape("M18 54 L46 54 L46 60 L18 60 Z", Tone.Wood, false, 3);
        c.Line("M8 22 L56 14", 4);
        // The cords drop 16 units from each end of the beam, left from y 22 to 38 and right from
        // 14 to 30, so the pans keep the beam's 8-unit tilt. Moving an end of the beam means
        // moving its cords and pan as well.
        c.Line("M10 22 L4 38 M10 22 L16 38 M54 14 L48 30 M54 14 L60 30", 2);
        c.Shape("M2 38 L18 38 C16 44 4 44 2 38 Z", Tone.Gold, false, 3).Shape("M46 30 L62 30 C60 36 48 36 46 30 Z", Tone.Gold, false, 3);
        c.Circle(32, 12, 5, Tone.Ember, 3);
    }

    static void Notice(SvgCanvas c)
    {
        c.Shape("M4 8 L60 8 L60 56 L4 56 Z", Tone.Wood);
        // The corners are set slightly off square so that the sheet looks tilted, and the first
        // two lines of writing slope the same way.
        c.Shape("M14 16 L46 14 L48 50 L16 52 Z", Paper);
        c.Line("M20 26 L40 25 M21 33 L41 32 M22 40 L34 40", 3, Tone.Parchment.Shade);
        c.Circle(31, 16, 4, Tone.Red, 2.5f);
    }

    static void Hand(SvgCanvas c)
    {
        c.Shape("M24 6 C24 2 32 2 32 6 L32 28 L40 26 C44 25 46 28 46 30 L50 30 C54 30 56 34 56 38 L54 50 C52 58 46 60 40 60 L30 60 C24 60 20 56 18 50 L12 38 C10 34 14 30 18 32 L24 38 Z", Tone.Parchment);
        c.Line("M40 26 L40 36 M46 30 L46 38", 3, Tone.Parchment.Shade);
        c.Line("M14 6 L18 12 M8 16 L14 18", 3, Tone.Ember.Shade);
    }

    static void Bubbles(SvgCanvas c)
    {
        c.Shape("M26 8 L58 8 C60 8 62 10 62 12 L62 32 C62 34 60 36 58 36 L54 36 L56 44 L46 36 L26 36 C24 36 22 34 22 32 L22 12 C22 10 24 8 26 8 Z", Tone.Sapphire);
        // The nearer bubble is drawn second to overlap the blue one. Its body runs from x 2 to 42,
        // so the dots at 13, 22 and 31 sit evenly about its middle.
        c.Shape("M6 24 L38 24 C40 24 42 26 42 28 L42 48 C42 50 40 52 38 52 L18 52 L8 60 L10 52 L6 52 C4 52 2 50 2 48 L2 28 C2 26 4 24 6 24 Z", Paper);
        c.Dot(13, 38, 3, SvgCanvas.Ink).Dot(22, 38, 3, SvgCanvas.Ink).Dot(31, 38, 3, SvgCanvas.Ink);
    }

    static void Moon(SvgCanvas c)
    {
        c.Shape("M40 6 C22 8 10 22 12 38 C14 52 28 60 42 56 C30 52 22 42 24 28 C25 18 32 10 40 6 Z", Tone.Gold);
        c.Sparkle(46, 22, 9).Sparkle(52, 42, 5);
    }

    static void Glow(SvgCanvas c)
    {
        // One ray, drawn pointing up from y 22 to y 4, is turned about the centre in steps of 30
        // degrees to fill the circle.
        for (var i = 0; i < 12; i++)
            c.Group($"rotate({i * 30} 32 32)", g => g.Flat("M29 4 L35 4 L33 22 L31 22 Z", Tone.Gold.Light, 0.55f));
        // The rays' inner ends lie 10 units from the centre, so these two discs, of radius 22 and
        // 15, go over them.
        c.Dot(32, 32, 22, Tone.Ember.Light, 0.25f).Dot(32, 32, 15, Tone.Gold.Light, 0.35f);
    }
}
