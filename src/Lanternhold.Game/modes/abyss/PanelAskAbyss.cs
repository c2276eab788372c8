using Lanternhold.Game.Player;

namespace Lanternhold.Game.Modes;

/// <summary>The Abyss's entry pop-up: chances, the start button and the refill button.</summary>
public sealed partial class PanelAskAbyss : RiftAsk
{
    protected override DateTime Mark => User.HasData ? User.data.dt_abyss : DateTime.Now;

    protected override int Cooltime => AbyssMng.COOLTIME;

    protected override int MaxChance => AbyssMng.MAX_CHANCE;

    protected override void StartRun() => AbyssMng.inst.Try();

    public override void Charge() => AbyssMng.inst.Charge();

    /// <summary>Opens the pop-up with its chances read at once.</summary>
    public override void Show()
    {
        RefreshChance();
        base.Show();
    }
}
