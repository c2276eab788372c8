using System.Numerics;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.WorldMap;

/// <summary>
/// A hit's wobble of a figure's scale, played by hand each frame (a tween per hit would allocate in a busy fight):
/// it shakes by a strength that fades out over the duration, then settles at scale 1.
/// </summary>
public sealed class ShakeMotion : Component
{
    const int Vibrato = 10;
    float duration, strength, elapsed;
    bool playing;

    public void Shake(float seconds, float by)
    {
        duration = Math.Max(seconds, 0.0001f);
        strength = by;
        elapsed = 0;
        playing = true;
    }

    protected override void OnUpdate()
    {
        if (!playing) return;
        elapsed += Time.Delta;
        var t = Math.Clamp(elapsed / duration, 0, 1);
        var k = strength * (1 - t);
        var phase = t * Vibrato * MathF.Tau;
        Node.Scale = new Vector3(Step(1 + k * MathF.Sin(phase)), Step(1 + k * MathF.Cos(phase * 1.3f)), 1);
        if (t < 1) return;
        playing = false;
        Node.Scale = Vector3.One;
    }

    /// <summary>A scale to the nearest 32nd: the wobble is faster than the frames can show, and its level text is drawn
    /// from the font's cached glyphs at a scale seen before instead of at a new one every frame.</summary>
    static float Step(float scale) => MathF.Round(scale * 32) / 32;

    protected override void OnDisable()
    {
        playing = false;
        Node.Scale = Vector3.One;
    }
}
