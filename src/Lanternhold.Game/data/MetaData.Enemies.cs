using System.Globalization;

namespace Lanternhold.Game.Data;

public sealed partial class MetaData
{
    /// <summary>
    /// Gives every enemy row that stores area-attack kinds their parsed form; a row without them keeps none. A text that
    /// is not a whole number becomes -1, a kind no attack has, which the content check reports.
    /// </summary>
    partial void InitEnemyRows()
    {
        foreach (var row in enemies_raw.Values)
        {
            if (row.arr_aoe == null) continue;
            row.aoe = Array.ConvertAll(row.arr_aoe,
                t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var kind) ? kind : -1);
        }
    }
}
