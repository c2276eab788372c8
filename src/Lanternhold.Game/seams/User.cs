namespace Lanternhold.Game.Player;

// Seam: built by saveload.
public sealed partial class User
{
    public void NewOrLoad() { }

    public void SaveToServer(bool isToasting = true) { }
}
