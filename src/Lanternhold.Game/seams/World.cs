using Lanternhold.Engine.Scenes;
using Lanternhold.Game.Data;
using Lanternhold.Game.Player;
using R3;

namespace Lanternhold.Game.Flow;

// Seam: built by world.
public sealed partial class World : Component
{
    public static World? inst;
    public List<WorldMember> members = [];
    public Dictionary<DateTime, DataStats> worldBuffs = [];
    public readonly ReactiveProperty<int> rx_stage = new(0);

    public int stage { get => rx_stage.Value; set => rx_stage.Value = value; }

    public static string GetStageString(int w) => $"{w / 100 + 1}-{w % 100 + 1}";

    public void SetWave(int where) => User.inst.SetWave(where);
}
