namespace Lanternhold.Game.Ui;

/// <summary>
/// The donation window: gold given to the guild for guild experience, at four fixed rates. Nothing in the game opens it
/// yet; whether it is offered, and for what, is still to be decided.
/// </summary>
public sealed partial class PanelDonation : Toolkit.UIWindow
{
    /// <summary>The four rates in row order: price and guild experience.</summary>
    public static readonly (int gold, int exp)[] Rates = [(1, 20), (10, 250), (100, 3000), (1000, 40000)];

    public Lanternhold.Engine.Scenes.Node? tr_contents;

    /// <summary>Gives the first four rows their rates.</summary>
    public void Init()
    {
        if (tr_contents == null) return;
        for (var i = 0; i < Rates.Length && i < tr_contents.Children.Count; i++)
            tr_contents.Children[i].Get<UiItemDonation>()?.Init(Rates[i].gold, Rates[i].exp);
    }
}
