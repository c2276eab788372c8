/*
 * Loads a folder of score files as named sounds and checks the render cache, the mode that leaves
 * chosen sounds on disk, and the errors that stop a load. xUnit builds a new instance for each
 * test, so the constructor's two scores and the cache start fresh in a private temp folder that
 * Dispose removes. Tests reload the same folders in sequence, and later counts depend on what
 * earlier loads left in the cache.
 */
using Lanternhold.Engine.Audio;
using Lanternhold.Engine.Audio.Synthesis;

namespace Lanternhold.Engine.Tests.Audio.Synthesis;

public sealed class SoundLibraryTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("sounds-").FullName;
    string Scores => Path.Combine(root, "scores");
    /// <summary>
    /// Nothing here creates this folder, so the first cached load starts without one.
    /// </summary>
    string Cache => Path.Combine(root, "cache");

    public SoundLibraryTests()
    {
        Write("effects/blip.score", "instrument i wave=square\ntrack t i\nC5:0.05 G5");
        Write("music/hum.score", "loop 2\ninstrument i wave=sine release=0.3\ntrack t i\nC4:2");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    void Write(string path, string text)
    {
        var full = Path.Combine(Scores, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    [Fact]
    public void Sounds_are_named_for_their_files_in_any_subfolder()
    {
        var library = SoundLibrary.Load(Scores);
        Assert.Equal(["blip", "hum"], library.Names.Order());
        // The score's loop is 2 beats and sets no tempo; at 48,000 frames a second that is two
        // seconds, and the 0.3 release adds no length.
        Assert.Equal(2 * 48_000, library["hum"].Frames);
        Assert.False(library.TryGet("nothing", out _));
        Assert.Contains("blip", Assert.Throws<KeyNotFoundException>(() => library["nothing"]).Message);
    }

    [Fact]
    public void A_cached_render_is_reused_until_its_score_changes_or_the_file_is_damaged()
    {
        var first = SoundLibrary.Load(Scores, Cache);
        Assert.Equal(0, first.FromCache);
        var second = SoundLibrary.Load(Scores, Cache);
        Assert.Equal(2, second.FromCache);
        Assert.Equal(first["blip"].Samples, second["blip"].Samples);

        Write("effects/blip.score", "instrument i wave=saw\ntrack t i\nC5:0.05 G5");
        var third = SoundLibrary.Load(Scores, Cache);
        // Changing blip leaves hum's render valid, so one of the two sounds still comes from the
        // cache.
        Assert.Equal(1, third.FromCache);
        Assert.NotEqual(first["blip"].Samples, third["blip"].Samples);
        // The stale render was replaced, not kept beside the new one.
        var file = Assert.Single(Directory.GetFiles(Cache, "blip-*"));

        // Three bytes cannot hold the render, so the load must fall back to the score; hum alone
        // counts as cached.
        File.WriteAllBytes(file, [1, 2, 3]);
        var fourth = SoundLibrary.Load(Scores, Cache);
        Assert.Equal(1, fourth.FromCache);
        Assert.Equal(third["blip"].Samples, fourth["blip"].Samples);
    }

    [Fact]
    public void A_score_kept_on_disk_is_only_cached_and_read_back_as_the_clip_of_its_render()
    {
        static bool Music(string file) => Path.GetFileName(Path.GetDirectoryName(file)) == "music";
        var rendered = SoundLibrary.Load(Scores)["hum"];
        // The render passes through the same conversion to clip samples, so the comparisons below
        // can be exact.
        var expected = AudioClip.FromSamples(rendered.Samples, 2, rendered.SampleRate, "hum").Samples;

        var first = SoundLibrary.Load(Scores, Cache, keepOnDisk: Music);
        Assert.Equal(["blip", "hum"], first.Names.Order());
        Assert.True(first.IsOnDisk("hum"));
        // A sound kept on disk is still listed in Names, but TryGet refuses it and ReadClip is the
        // way to its samples.
        Assert.False(first.TryGet("hum", out _));
        Assert.True(first.TryGet("blip", out _));
        var clip = first.ReadClip("hum");
        Assert.Equal(expected, clip.Samples);
        Assert.Equal((2, rendered.SampleRate), (clip.Channels, clip.SampleRate));
        Assert.NotSame(clip, first.ReadClip("hum"));

        // A later start finds it in the cache without reading it; a cache that lost it renders it again.
        var second = SoundLibrary.Load(Scores, Cache, keepOnDisk: Music);
        Assert.Equal(2, second.FromCache);
        // Deleting after the load makes ReadClip find the file gone: it renders once and writes
        // the file back, so the next read leaves RenderedAgain at 1.
        File.Delete(Assert.Single(Directory.GetFiles(Cache, "hum-*")));
        Assert.Equal(expected, second.ReadClip("hum").Samples);
        Assert.Equal(1, second.RenderedAgain);
        Assert.Single(Directory.GetFiles(Cache, "hum-*"));
        Assert.Equal(expected, second.ReadClip("hum").Samples);
        Assert.Equal(1, second.RenderedAgain);

        // With no cache to keep it in, it is held like any other.
        var uncached = SoundLibrary.Load(Scores, keepOnDisk: Music);
        Assert.False(uncached.IsOnDisk("hum"));
        Assert.Equal(expected, uncached.ReadClip("hum").Samples);
    }

    [Fact]
    public void A_broken_score_or_a_repeated_name_stops_loading_with_the_file_named()
    {
        // Q4 is not a note and stands on the third line, which shows that Line counts from 1.
        Write("music/bad.score", "instrument i\ntrack t i\nC4:1 Q4:1");
        var bad = Assert.Throws<ScoreParseException>(() => SoundLibrary.Load(Scores));
        Assert.Equal(3, bad.Line);
        Assert.EndsWith("bad.score", bad.ScoreName);

        // The bad score must go first, or its own parse error could end the load before the
        // repeated name is met.
        File.Delete(Path.Combine(Scores, "music/bad.score"));
        Write("music/blip.score", "instrument i\ntrack t i\nC4:1");
        Assert.Contains("also named 'blip'", Assert.Throws<ScoreParseException>(() => SoundLibrary.Load(Scores)).Message);
    }
}
