/*
 * Publishes the newest world component through a static inst, claimed in OnCreate. The stage
 * number lives in a reactive property, so subscribers to rx_stage also see changes made through
 * stage. SetWave passes straight on to the player's User.
 */
using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using Lanternhold.Game.Toolkit;
using R3;

namespace Lanternhold.Game.WorldMap;

// Seam: built by world.
public sealed partial class World : Component
{
    static World? current;

    public static World? inst
    {
        // A world whose node belongs to a director other than the bound one reads as null, so
        // callers must handle null.
        get => current.Exists() && current.Node.Director == Ambient.Director ? current : null;
        private set => current = value;
    }

    public readonly List<WorldMember> members = [];
    public readonly List<KeyValuePair<DateTime, DataStats>> worldBuffs = [];
    public readonly ReactiveProperty<int> rx_stage = new(0);

    public int stage { get => rx_stage.Value; set => rx_stage.Value = value; }

    protected override void OnCreate() => inst = this;

    /// <summary>
    /// Splits a zero-based index into hundreds and remainder, both counted from one: 0 gives "1-1"
    /// and 250 gives "3-51".
    /// </summary>
    public static string GetStageString(int w) => $"{w / 100 + 1}-{w % 100 + 1}";

    public void SetWave(int where) => User.inst.SetWave(where);
}
