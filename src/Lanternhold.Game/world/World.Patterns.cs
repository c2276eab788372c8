namespace Lanternhold.Game.WorldMap;

public sealed partial class World
{
    /// <summary>
    /// The spawn table: row r is the wave whose number mod 100 is r; each entry is the order of one enemy to spawn.
    /// Each wave shuffles its row in place, so only a row's contents are fixed, not their order.
    /// </summary>
    public readonly int[][] patterns = BuildPatterns();

    static int[][] BuildPatterns()
    {
        var rows = new int[100][];
        void Rows(int from, int to, params (int Order, int Count)[] runs)
        {
            for (var r = from; r <= to; r++)
            {
                var row = new List<int>();
                foreach (var (order, count) in runs) row.AddRange(Enumerable.Repeat(order, count));
                rows[r] = [.. row];
            }
        }
        Rows(0, 4, (0, 8));
        Rows(5, 8, (0, 9));
        Rows(9, 9, (0, 8), (1, 1));
        Rows(10, 18, (0, 3), (1, 7));
        Rows(19, 19, (0, 3), (1, 6), (2, 1));
        Rows(20, 24, (0, 2), (1, 3), (2, 6));
        Rows(25, 28, (0, 1), (1, 4), (2, 6));
        Rows(29, 29, (1, 4), (2, 6), (3, 1));
        Rows(30, 38, (0, 1), (1, 2), (2, 5), (3, 4));
        Rows(39, 39, (1, 2), (2, 5), (3, 4), (4, 1));
        Rows(40, 48, (0, 1), (1, 1), (2, 3), (3, 8));
        Rows(49, 49, (2, 1), (3, 2), (4, 1), (5, 1));
        Rows(50, 58, (0, 1), (1, 1), (2, 1), (3, 1), (5, 8));
        Rows(59, 59, (1, 1), (2, 1), (3, 1), (4, 1), (5, 6), (6, 1));
        Rows(60, 67, (2, 1), (3, 2), (5, 3), (6, 7));
        Rows(68, 68, (2, 1), (3, 1), (4, 1), (5, 3), (6, 7));
        Rows(69, 69, (2, 1), (3, 1), (4, 1), (5, 3), (6, 5), (7, 1));
        Rows(70, 78, (4, 1), (5, 3), (6, 3), (7, 6));
        Rows(79, 79, (4, 1), (5, 3), (6, 3), (7, 5), (8, 1));
        Rows(80, 88, (4, 1), (5, 1), (6, 3), (7, 8));
        Rows(89, 89, (4, 1), (6, 3), (7, 4), (8, 1));
        Rows(90, 95, (4, 1), (5, 2), (6, 3), (7, 7));
        Rows(96, 98, (4, 1), (5, 2), (6, 3), (7, 6), (8, 1));
        Rows(99, 99, (9, 1));
        return rows;
    }
}
