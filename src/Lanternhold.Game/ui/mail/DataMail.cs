using Lanternhold.Game.Data;

namespace Lanternhold.Game.Ui;

/// <summary>A mail: a reward with a title and a detail (both text keys), stored under "mails/" + account + "/" + its time.</summary>
public sealed class DataMail : DataReward
{
    public string title = "";
    public string detail = "";
}
