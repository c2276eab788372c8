using Lanternhold.Engine.Scenes;

namespace Lanternhold.Engine.Widgets;

/// <summary>Overrides what the layout reads of its object: preferred size, share of spare space, or leaving it out.</summary>
public sealed class LayoutItem : LayoutComponent
{
    float preferredWidth = -1, preferredHeight = -1, flexibleWidth, flexibleHeight;
    bool ignoreLayout;

    /// <summary>Preferred width in canvas units; below 0 leaves it to the object's content.</summary>
    public float PreferredWidth { get => preferredWidth; set => Set(ref preferredWidth, value); }
    public float PreferredHeight { get => preferredHeight; set => Set(ref preferredHeight, value); }
    /// <summary>Share of the spare length a row or column hands out; 0 takes none.</summary>
    public float FlexibleWidth { get => flexibleWidth; set => Set(ref flexibleWidth, value); }
    public float FlexibleHeight { get => flexibleHeight; set => Set(ref flexibleHeight, value); }
    /// <summary>The parent's layout group leaves this object where it is.</summary>
    public bool IgnoreLayout { get => ignoreLayout; set => Set(ref ignoreLayout, value); }
}

/// <summary>A layout component: changing a setting, enabling or disabling it marks the layout dirty.</summary>
public abstract class LayoutComponent : Component
{
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Dirty();
    }

    protected internal override void OnEnable() => Dirty();
    protected internal override void OnDisable() => Dirty();

    void Dirty()
    {
        if (Node == null) return;
        Node.MarkLayoutDirty();
        Node.Parent?.MarkLayoutDirty();
    }
}
