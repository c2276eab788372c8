/*
 * While enabled, runs a sequence that writes each string in turn to the node's text target;
 * enabling again restarts from the first string.
 */
using Lanternhold.Engine.Drawing;
using Lanternhold.Engine.Scenes;
using Lanternhold.Engine.Timing;

namespace Lanternhold.Game.Toolkit.Behaviours;

/// <summary>Cycles its text through <see cref="texts"/>, <see cref="delay"/> seconds each.</summary>
public sealed class RepeatText : Component
{
    public string[] texts = [];
    public float delay = 1;

    protected override void OnEnable() => StartSequence(Co_Repeat());
    protected override void OnDisable() => StopAllSequences();

    IEnumerator<Wait> Co_Repeat()
    {
        // An empty array must leave here: the endless loop below would never reach a wait.
        if (texts.Length == 0 || Node.Get<ITextTarget>() is not { } target) yield break;
        while (true)
        {
            foreach (var t in texts)
            {
                target.Text = t;
                yield return Wait.Game(delay);
            }
        }
    }
}
