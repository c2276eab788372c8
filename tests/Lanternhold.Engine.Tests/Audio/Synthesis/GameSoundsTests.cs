/*
 * Checks the game's real scores by measurement in place of listening. The fixture loads the
 * library from the content folder once, and the tests share it, comparing each sound's SoundStats
 * with limits on length, loudness and brightness. The Effects table holds the expected lengths and
 * also serves as the list of effects, so a new score needs a row there. Further tests cover the
 * music's loop seam and a simulated battle mix.
 */
using Lanternhold.Engine.Audio.Synthesis;
using Xunit.Abstractions;

namespace Lanternhold.Engine.Tests.Audio.Synthesis;

/// <summary>The game's own scores under content/audio, rendered once for the class.</summary>
public sealed class GameSounds
{
    public SoundLibrary Library { get; } = SoundLibrary.Load(ContentFolder.Audio);
}

public class GameSoundsTests(GameSounds sounds, ITestOutputHelper output) : IClassFixture<GameSounds>
{
    /// <summary>Effects heard many times a minute, or many times a second in battle: kept well under the rest.</summary>
    static readonly string[] Frequent = ["attack", "touch", "changeTab", "selectItem", "coin", "loot"];

    /// <summary>
    /// Each row gives the effect's name and its shortest and longest allowed length in seconds.
    /// </summary>
    public static TheoryData<string, double, double> Effects => new()
    {
        { "touch", 0.01, 0.1 },
        { "window", 0.1, 0.4 },
        { "failed", 0.2, 0.6 },
        { "soul_success", 0.5, 1.1 },
        { "levelUp_member", 0.25, 0.7 },
        { "levelUp_guild", 0.9, 1.8 },
        { "levelUp_supporter", 0.4, 1.0 },
        { "gachaResult", 0.5, 1.3 },
        { "openEquip", 0.2, 0.6 },
        { "finishUpgrade", 0.5, 1.0 },
        { "equip", 0.1, 0.4 },
        { "sell", 0.25, 0.6 },
        { "changeTab", 0.005, 0.06 },
        { "selectItem", 0.02, 0.15 },
        { "attack", 0.04, 0.15 },
        { "buff_supporter", 0.4, 1.0 },
        { "ressurection", 0.8, 1.8 },
        { "drinkPotion", 0.2, 0.6 },
        { "coin", 0.15, 0.45 },
        { "loot", 0.08, 0.25 },
        { "enhance_charge", 0.9, 1.6 },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_sounds_for_its_expected_time_without_being_loud(string name, double min, double max)
    {
        var stats = SoundStats.Of(sounds.Library[name]);
        Assert.InRange(stats.Seconds, min, max);
        Assert.True(stats.Rms > 0.003, $"{name} is nearly silent (RMS {stats.RmsDb:0.0} dB)");
        // Frequent effects may peak at 0.2, about -14 dB, and the rest at 0.5, about -6 dB. The
        // lower bound catches a sound that is almost absent.
        Assert.InRange(stats.Peak, 0.01, Frequent.Contains(name) ? 0.2 : 0.5);
    }

    [Theory]
    [InlineData("main", 64, 100)]
    [InlineData("title", 55, 80)]
    public void The_music_loops_are_long_enough_and_sit_quietly_under_the_game(string name, double min, double max)
    {
        var stats = SoundStats.Of(sounds.Library[name]);
        Assert.InRange(stats.Seconds, min, max);
        // As amplitudes, this range runs from about 0.35 to 0.51.
        Assert.InRange(stats.PeakDb, -9, -5.9);
        Assert.InRange(stats.RmsDb, -24, -17);
    }

    [Theory]
    [InlineData("main")]
    [InlineData("title")]
    public void The_music_loops_have_no_click_at_the_seam(string name)
    {
        var sound = sounds.Library[name];
        var (inside, seam) = SoundStats.Steps(sound);
        // The seam is the jump from the last frame back to the first, heard on every pass of the
        // loop. It may not exceed the largest step the music makes anyway.
        Assert.True(seam <= inside, $"seam step {seam} exceeds the largest step inside ({inside})");
        // Stricter: no larger than the steps heard just before and after it, where the music is the same.
        var near = NearbyStep(sound.Samples, sound.SampleRate / 20);
        Assert.True(seam <= near, $"seam step {seam} exceeds the largest step within 50 ms of it ({near})");
    }

    [Fact]
    public void No_two_effects_are_alike_in_both_length_and_brightness()
    {
        // The table stands in for listening: run with a detailed console logger to read it.
        foreach (var name in sounds.Library.Names.OrderBy(n => SoundStats.Of(sounds.Library[n]).Centroid))
        {
            var s = SoundStats.Of(sounds.Library[name]);
            output.WriteLine($"{name,-18} {s.Seconds,7:0.000} s  peak {s.PeakDb,6:0.0}  rms {s.RmsDb,6:0.0}  centroid {s.Centroid,6:0} Hz");
        }
        // Only the listed effects are compared; the two music loops appear in the printed table
        // but not here.
        var stats = Effects.Select(row => (string)row[0]).ToDictionary(n => n, n => SoundStats.Of(sounds.Library[n]));
        var names = stats.Keys.ToArray();
        var alike = new List<string>();
        for (var i = 0; i < names.Length; i++)
            for (var j = i + 1; j < names.Length; j++)
            {
                var (a, b) = (stats[names[i]], stats[names[j]]);
                // Both measures must be close for two effects to count as alike. Sounds of equal
                // length pass if one is clearly brighter, and all offending pairs are gathered so
                // that one run shows them together.
                if (Near(a.Seconds, b.Seconds) && Near(a.Centroid, b.Centroid)) alike.Add($"{names[i]} ~ {names[j]}");
            }
        Assert.Empty(alike);
    }

    [Fact]
    public void A_full_battle_of_hits_and_pickups_stays_under_the_battle_music()
    {
        // Twenty units striking about once a second each, with coins and loot dropping, for four seconds.
        var music = SoundStats.Of(sounds.Library["main"]);
        var rate = sounds.Library["main"].SampleRate;
        // Four seconds of interleaved stereo.
        var mix = new float[4 * rate * 2];
        // The fixed seed places the hits the same way on each run with the same runtime, so the
        // limits below do not pass or fail by chance.
        var random = new Random(7);
        foreach (var (name, perSecond) in new[] { ("attack", 20), ("coin", 3), ("loot", 2) })
        {
            var hit = sounds.Library[name].Samples;
            // Four seconds at the given rate: 80 attacks, 12 coins and 8 pieces of loot.
            for (var n = 0; n < 4 * perSecond; n++)
            {
                // Doubling a random frame number gives an even index, so every hit starts on a
                // left sample and its channels stay in place. A hit that starts near the end is
                // cut off there.
                var at = 2 * random.Next(mix.Length / 2);
                for (var i = 0; i < hit.Length && at + i < mix.Length; i++) mix[at + i] += hit[i];
            }
        }
        var din = SoundStats.Of(new RenderedSound(mix, rate));
        output.WriteLine($"battle din: peak {din.PeakDb:0.0} dB, rms {din.RmsDb:0.0} dB; music rms {music.RmsDb:0.0} dB");
        // The effects must lie at least 3 dB below the music in RMS, which is about 0.7 of its
        // amplitude.
        Assert.True(din.RmsDb < music.RmsDb - 3, $"the battle's effects ({din.RmsDb:0.0} dB) drown the music ({music.RmsDb:0.0} dB)");
        Assert.True(din.Peak < 0.5, $"the battle's effects peak at {din.PeakDb:0.0} dB");
    }

    [Fact]
    public void Every_score_in_the_folder_is_either_an_effect_listed_here_or_one_of_the_loops()
    {
        // Both lists are sorted, so only their contents matter. A score without a row fails here,
        // and so does a row without a score.
        var expected = Effects.Select(row => (string)row[0]).Append("main").Append("title").Order();
        Assert.Equal(expected, sounds.Library.Names.Order());
    }

    /// <summary>
    /// The tolerance is a quarter of the larger value: 0.5 and 0.6 are near (0.1 &lt; 0.15), 0.5
    /// and 0.7 are not (0.2 &gt; 0.175).
    /// </summary>
    static bool Near(double a, double b) => Math.Abs(a - b) < 0.25 * Math.Max(a, b);

    static float NearbyStep(float[] s, int frames)
    {
        var step = 0f;
        // Samples two apart belong to the same channel. The loop starts at 2 because the first
        // frame has none before it; the step into it is the seam, measured separately.
        for (var i = 2; i < 2 * frames; i++) step = Math.Max(step, Math.Abs(s[i] - s[i - 2]));
        for (var i = s.Length - 2 * frames; i < s.Length; i++) step = Math.Max(step, Math.Abs(s[i] - s[i - 2]));
        return step;
    }
}
