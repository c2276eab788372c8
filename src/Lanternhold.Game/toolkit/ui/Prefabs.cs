using System.Reflection;
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Toolkit.Ui;

/// <summary>Marks a static, parameterless method that builds the template at a resource path ("Prefabs/Library/toast").</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Finds every <see cref="TemplateAttribute"/> builder of the game and registers it with the director's templates.</summary>
public static class Prefabs
{
    public static void RegisterAll(Templates templates)
    {
        foreach (var type in typeof(Prefabs).Assembly.GetTypes())
            foreach (var m in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                if (m.GetCustomAttribute<TemplateAttribute>() is { } t)
                    templates.Register(t.Path, m.CreateDelegate<Func<Node>>());
    }

    /// <summary>A copy of the template at <paramref name="path"/> under the scene object named "Canvas", or null.</summary>
    public static Node? Instantiate(string path, Node? parent = null)
    {
        var director = Ambient.Director ?? throw new InvalidOperationException("no director is bound");
        parent ??= director.Scene.Find("Canvas");
        if (parent == null)
        {
            Ambient.LogError("No Canvas in scene " + director.Scene.Name + " for " + path);
            return null;
        }
        var node = director.Templates.Instantiate(path, parent);
        if (node == null) Ambient.LogError("Resource path might be Wrong " + path);
        return node;
    }
}
