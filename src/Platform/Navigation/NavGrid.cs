using System.Numerics;

namespace Chairside.Platform.Navigation;

/// <summary>A walkable rectangle of square cells on the XZ plane, with blocked cells where obstacles stand.</summary>
public sealed class NavGrid
{
    readonly bool[] blocked;

    /// <param name="origin">The X and Z of the grid's minimum corner.</param>
    public NavGrid(Vector2 origin, float cellSize, int columns, int rows)
    {
        if (!(cellSize > 0)) throw new ArgumentOutOfRangeException(nameof(cellSize), $"Cell size {cellSize} must be above 0.");
        if (columns <= 0 || rows <= 0) throw new ArgumentOutOfRangeException(nameof(columns), $"A grid of {columns} x {rows} cells is empty.");
        Origin = origin;
        CellSize = cellSize;
        Columns = columns;
        Rows = rows;
        blocked = new bool[columns * rows];
    }

    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }

    public bool IsBlocked(int column, int row) => blocked[row * Columns + column];

    /// <summary>Blocks every cell that the XZ rectangle from <paramref name="min"/> to <paramref name="max"/> touches.</summary>
    public NavGrid Block(Vector2 min, Vector2 max)
    {
        var c0 = Math.Max(0, (int)MathF.Floor((min.X - Origin.X) / CellSize));
        var r0 = Math.Max(0, (int)MathF.Floor((min.Y - Origin.Y) / CellSize));
        var c1 = Math.Min(Columns - 1, (int)MathF.Ceiling((max.X - Origin.X) / CellSize) - 1);
        var r1 = Math.Min(Rows - 1, (int)MathF.Ceiling((max.Y - Origin.Y) / CellSize) - 1);
        for (var r = r0; r <= r1; r++)
            for (var c = c0; c <= c1; c++) blocked[r * Columns + c] = true;
        return this;
    }

    /// <summary>
    /// The free cells merged into rectangles (runs along X, stacked along Z while they line up), counter-clockwise
    /// seen from above. Fewer, larger polygons leave the path search fewer equal-cost corridors to pick wrongly from.
    /// </summary>
    internal IEnumerable<Vector2[]> FreeRectangles()
    {
        var open = new Dictionary<(int From, int To), int>(); // run -> first row
        for (var r = 0; r <= Rows; r++)
        {
            var runs = r < Rows ? RunsOf(r) : [];
            foreach (var (run, firstRow) in open.ToArray())
            {
                if (runs.Contains(run)) continue;
                open.Remove(run);
                yield return Rectangle(run.From, firstRow, run.To, r);
            }
            foreach (var run in runs) open.TryAdd(run, r);
        }
    }

    List<(int, int)> RunsOf(int row)
    {
        var runs = new List<(int, int)>();
        for (var c = 0; c < Columns; c++)
        {
            if (IsBlocked(c, row)) continue;
            var start = c;
            while (c + 1 < Columns && !IsBlocked(c + 1, row)) c++;
            runs.Add((start, c + 1));
        }
        return runs;
    }

    Vector2[] Rectangle(int c0, int r0, int c1, int r1)
    {
        var min = Origin + new Vector2(c0, r0) * CellSize;
        var max = Origin + new Vector2(c1, r1) * CellSize;
        return [min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)];
    }
}
