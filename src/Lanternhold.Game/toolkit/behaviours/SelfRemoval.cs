using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Widgets;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Destroys its object once its animation has played: after <see cref="duration"/> seconds.</summary>
public sealed class AutoDestroyAnimation : Component
{
    public float duration = 1;
    protected override void OnCreate() => Invoke(DestroySelf, duration);
    void DestroySelf() => Node.Destroy();
}

/// <summary>Destroys its object after its particle effect's duration.</summary>
public sealed class AutoDestroyParticle : Component
{
    protected override void OnCreate() => Invoke(DestroySelf, Node.Get<Particles>()?.Duration ?? 0);
    void DestroySelf() => Node.Destroy();
}

/// <summary>Hides its object, each time it is shown, after its particle effect's duration.</summary>
public sealed class AutoHideParticle : Component
{
    protected override void OnEnable() => Invoke(Hide, Node.Get<Particles>()?.Duration ?? 0);
    public void Hide() => Node.SetActive(false);
}

/// <summary>Destroys its object when asked (a button's handler).</summary>
public sealed class SimpleDestroy : Component
{
    public void DestroySelf() => Node.Destroy();
}

/// <summary>A page or picture view that closes by destroying itself.</summary>
public sealed class MyWebPageView : Component
{
    public void Close() => Node.Destroy();
}

/// <inheritdoc cref="MyWebPageView"/>
public sealed class MyWebImageView : Component
{
    public void Close() => Node.Destroy();
}
