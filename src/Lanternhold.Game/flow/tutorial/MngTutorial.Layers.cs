using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Flow.Tutorial;

public sealed partial class MngTutorial
{
    // The overlays lifted out of the UI root, with the parent and place each had, so that the end gives them back.
    readonly List<(Node Node, Node Parent, int Index)> raised = [];

    /// <summary>
    /// Brings an overlay (the story box, the guide pop-up) to the front of "Canvas", above the cover the start lays
    /// over the screen, which sits above the UI root.
    /// </summary>
    void Raise(Node node)
    {
        var canvas = Canvas;
        if (node.Parent != canvas && node.Parent is { } parent)
        {
            raised.Add((node, parent, node.SiblingIndex));
            node.SetParent(canvas);
        }
        node.SetAsLastSibling();
    }

    void RestoreOverlays()
    {
        for (var i = raised.Count - 1; i >= 0; i--)
        {
            var (node, parent, index) = raised[i];
            if (node.Exists() && parent.Exists()) node.SetParent(parent, index);
        }
        raised.Clear();
    }
}
