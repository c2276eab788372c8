using Lanternhold.Engine.Drawing;

namespace Lanternhold.Game.Toolkit;

/// <summary>The buttons of a confirmation box or a text prompt.</summary>
public enum MessageBoxType
{
    /// <summary>OK only.</summary>
    OK = 0,
    /// <summary>OK and Cancel.</summary>
    OK_CANCEL = 1,
}

/// <summary>The answer a confirmation box or a prompt hands to its callback.</summary>
public enum MessageBoxResult
{
    /// <summary>OK accepted (after a cost line was tested and taken).</summary>
    OK = 0,
    /// <summary>Cancel, the close cross or a tap on the dimmed background.</summary>
    NO = 1,
    /// <summary>Reserved; no box produces it.</summary>
    TIMEOUT = 2,
}

/// <summary>The resource a cost line is paid in.</summary>
public enum ResourceType
{
    Dia = 1,
    Gold = 2,
    Soul = 3,
    Buff = 4,
}

/// <summary>
/// The cost line of a confirmation box: what it costs, and whether the box takes it on OK (<paramref name="isJustShowing"/>
/// false) or only shows and tests it, the caller taking it later.
/// </summary>
public sealed record DataResourceMsg(ResourceType type, int amount, bool isJustShowing = false)
{
    /// <summary>The resource path of the icon, or null for a type without one.</summary>
    public string? IconPath => type switch
    {
        ResourceType.Dia => "Icons/icon_dia",
        ResourceType.Gold => "Icons/icon_gold",
        ResourceType.Soul => "Icons/icon_soul",
        ResourceType.Buff => "Icons/icon_buff",
        _ => null,
    };

    /// <summary>The icon of the resource from the bound director's sprites; none for a type without one.</summary>
    public Sprite? GetSprite() => IconPath is { } path ? Ambient.Director?.Sprites.Get(path) : null;
}
