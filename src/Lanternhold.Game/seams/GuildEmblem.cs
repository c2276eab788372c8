namespace Lanternhold.Game.Ui;

// Seam: built by mainui.
public partial class GuildEmblem
{
    public static string MakeNewEmblemString() => default!;
}
