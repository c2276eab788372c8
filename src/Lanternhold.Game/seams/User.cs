// Seam: built by saveload.
namespace Lanternhold.Game.Player;

public sealed partial class User
{
    /// <summary>
    /// Takes no flag, unlike SaveToServer, whose caller chooses whether loading is shown.
    /// </summary>
    public void SaveImmediately() { }
    public void SaveToServer(bool isShowLoading) { }
    public void OnDayChanged() { }
    public void InitData() { }
}
