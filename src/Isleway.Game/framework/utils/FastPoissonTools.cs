using System.Globalization;

namespace KxFramework.Core;

/// <summary>
/// Poisson-disc sampling: points scattered over a rectangle, no two nearer than a given distance.
/// Sampling re-seeds the engine's shared random generator; later draws anywhere continue from there.
/// </summary>
public static class FastPoissonTools
{
    private const double Sqrt2 = 1.4142135623730951;

    /// <summary>
    /// Samples the rectangle [0, width) x [0, height) from <paramref name="seed"/>, trying up to
    /// <paramref name="k"/> candidates around each active sample. The list is in acceptance order. A
    /// rectangle without area holds no sample; a distance that is not a positive number is refused,
    /// since it would ask for endlessly many samples.
    /// </summary>
    public static List<Vector2> Sample2D(int seed, float width, float height, float r, int k)
    {
        if (!(r > 0f) || !float.IsFinite(r))
        {
            throw new ArgumentOutOfRangeException(nameof(r), r.ToString(CultureInfo.InvariantCulture),
                "Sample2D: the distance between samples must be a positive, finite number.");
        }

        RequireFinite(width, nameof(width));
        RequireFinite(height, nameof(height));
        Random.InitState(seed);
        var samples = new List<Vector2>();
        if (!(width > 0f) || !(height > 0f))
        {
            return samples;
        }

        double cell = r / Sqrt2;
        int rows = (int)Math.Ceiling(height / cell);
        int columns = (int)Math.Ceiling(width / cell);
        if ((long)rows * columns > Array.MaxLength)
        {
            throw new ArgumentOutOfRangeException(nameof(r), r.ToString(CultureInfo.InvariantCulture),
                "Sample2D: the distance is too small for the rectangle; the sampling grid would not fit in memory.");
        }

        var grid = new int[rows * columns];
        Array.Fill(grid, -1);
        var active = new List<int>();

        var first = new Vector2(Random.Range(0f, width), Random.Range(0f, height));
        samples.Add(first);

        // The first draw may land on the far edge itself; it then belongs to the last cell.
        grid[CellIndex(first, cell, rows, columns)] = 0;
        active.Add(0);

        while (active.Count > 0)
        {
            int j = Random.Range(0, active.Count);
            int s = active[j];
            if (k <= 0 || !TryGrow(samples, grid, active, s, width, height, r, k, cell, rows, columns))
            {
                active.RemoveAt(j);
            }
        }

        return samples;
    }

    /// <summary>
    /// The same, seeded from the engine clock: the low 32 bits of its reading in 100-nanosecond ticks.
    /// The game never reads the wall clock, so a run replayed on the same clock samples the same points.
    /// </summary>
    public static List<Vector2> Sample2D(float width, float height, float r, int k)
    {
        long ticks = (long)(EngineLoop.Clock.Now * TimeSpan.TicksPerSecond);
        return Sample2D(unchecked((int)ticks), width, height, r, k);
    }

    private static void RequireFinite(float value, string name)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(name, value.ToString(CultureInfo.InvariantCulture), "Sample2D: the rectangle's size must be a finite number.");
        }
    }

    private static bool TryGrow(List<Vector2> samples, int[] grid, List<int> active, int s, float width, float height, float r, int k, double cell, int rows, int columns)
    {
        for (int attempt = 0; attempt < k; attempt++)
        {
            Vector2 u = Random.insideUnitCircle;
            Vector2 unit = u.LengthSquared() > 0f ? Vector2.Normalize(u) : Vector2.Zero;
            Vector2 candidate = samples[s] + (unit * r) + (u * r);
            if (!Fits(candidate, samples, grid, width, height, r, cell, rows, columns))
            {
                continue;
            }

            int n = samples.Count;
            samples.Add(candidate);
            grid[CellIndex(candidate, cell, rows, columns)] = n;
            active.Add(n);
            return true;
        }

        return false;
    }

    private static bool Fits(Vector2 candidate, List<Vector2> samples, int[] grid, float width, float height, float r, double cell, int rows, int columns)
    {
        if (!(candidate.X >= 0f && candidate.X < width && candidate.Y >= 0f && candidate.Y < height))
        {
            return false;
        }

        if (grid[CellIndex(candidate, cell, rows, columns)] != -1)
        {
            return false;
        }

        int rowFrom = Math.Max(0, (int)Math.Floor((candidate.Y - r) / cell));
        int rowTo = Math.Min(rows - 1, (int)Math.Floor((candidate.Y + r) / cell));
        int columnFrom = Math.Max(0, (int)Math.Floor((candidate.X - r) / cell));
        int columnTo = Math.Min(columns - 1, (int)Math.Floor((candidate.X + r) / cell));
        for (int row = rowFrom; row <= rowTo; row++)
        {
            for (int column = columnFrom; column <= columnTo; column++)
            {
                int other = grid[(row * columns) + column];
                if (other != -1 && Vector2.Distance(samples[other], candidate) < r)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static int CellIndex(Vector2 point, double cell, int rows, int columns)
    {
        int row = Math.Min(rows - 1, (int)Math.Floor(point.Y / cell));
        int column = Math.Min(columns - 1, (int)Math.Floor(point.X / cell));
        return (row * columns) + column;
    }
}
