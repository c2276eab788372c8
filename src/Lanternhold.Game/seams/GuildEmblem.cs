// Seam: built by mainui.
using Lanternhold.Engine.Scenes;

namespace Lanternhold.Game.Ui;

public partial class GuildEmblem : Component
{
    public static string MakeNewEmblemString() => default!;
    public void Renew(string emblem) { }
}
