using System.Reflection;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

/// <summary>
/// Marks a static, parameterless method that builds one panel or window of the main screen. The main screen's root
/// puts each under its canvas, lower <see cref="Layer"/> first (drawn behind), and finds them by component type.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MainWindowAttribute(int layer) : Attribute
{
    /// <summary>Panels that fill the area between the bars.</summary>
    public const int Panel = 100;

    /// <summary>Windows opened over the panels.</summary>
    public const int Window = 200;

    /// <summary>Pop-ups opened over windows.</summary>
    public const int Popup = 300;

    public int Layer { get; } = layer;
}

/// <summary>Every <see cref="MainWindowAttribute"/> builder of the game, in drawing order.</summary>
public static class MainWindows
{
    static (int Layer, Func<Node> Build)[]? layered;

    public static IReadOnlyList<Func<Node>> Builders => [.. Layered.Select(l => l.Build)];

    static (int Layer, Func<Node> Build)[] Layered => layered ??= Find();

    static (int, Func<Node>)[] Find() =>
        (from type in typeof(MainWindows).Assembly.GetTypes()
         from m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
         let a = m.GetCustomAttribute<MainWindowAttribute>()
         where a != null
         orderby a.Layer, type.FullName, m.Name
         select (a.Layer, m.CreateDelegate<Func<Node>>())).ToArray();

    /// <summary>
    /// Builds each panel and window under <paramref name="canvas"/>, once. Under a canvas that holds the main screen's
    /// root they go into the root's "panels" container, and windows and pop-ups into its "windows" container in front
    /// of the bars, where its layout has already put them, so a second call does nothing.
    /// </summary>
    public static void BuildInto(Node canvas)
    {
        var um = canvas.GetInChildren<Um>(includeInactive: true);
        var target = um?.Panels ?? canvas;
        if (target.Get<Built>() != null) return;
        target.Add<Built>();
        var windows = um?.Windows ?? target;
        foreach (var (layer, build) in Layered) build().SetParent(layer >= MainWindowAttribute.Window ? windows : target);
    }

    /// <summary>As <see cref="BuildInto(Node)"/>, into the two containers of a root that is still being laid out.</summary>
    internal static void BuildInto(Node panels, Node windows)
    {
        panels.Add<Built>();
        foreach (var (layer, build) in Layered) build().SetParent(layer >= MainWindowAttribute.Window ? windows : panels);
    }

    /// <summary>Marks a container that holds the built windows.</summary>
    sealed class Built : Component;
}
