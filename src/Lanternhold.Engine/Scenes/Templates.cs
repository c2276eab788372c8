namespace Lanternhold.Engine.Scenes;

/// <summary>Object trees made by resource path ("Prefabs/Library/MessageBox"): a builder function for each path.</summary>
public sealed class Templates
{
    readonly Dictionary<string, Func<Node>> builders = new(StringComparer.Ordinal);

    public void Register(string path, Func<Node> build) => builders[path] = build;
    public bool Has(string path) => builders.ContainsKey(path);
    public IEnumerable<string> Paths => builders.Keys;

    /// <summary>A new detached tree built from the template at <paramref name="path"/>, or null when there is none.</summary>
    public Node? Build(string path) => builders.TryGetValue(path, out var b) ? b() : null;

    /// <summary>Builds the template under <paramref name="parent"/>, named "{name}(Clone)" as a copy is.</summary>
    public Node? Instantiate(string path, Node parent)
    {
        if (Build(path) is not { } node) return null;
        node.Name += "(Clone)";
        node.SetParent(parent);
        return node;
    }
}
