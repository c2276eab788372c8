namespace Lanternhold.Engine.Tweens;

/// <summary>Advances every running tween once a frame.</summary>
public sealed class TweenRunner
{
    readonly Director director;

    internal TweenRunner(Director director) => this.director = director;

    internal void Tick(float gameDelta, float realDelta)
    {
        _ = director;
        _ = gameDelta;
        _ = realDelta;
    }
}
