namespace Lanekeep.Playtest;

/// <summary>A second of a fight: the fighters and the effects on the field, on average over its frames, and a frame's cost.</summary>
readonly record struct Window(double Fighters, double Effects, double Cost);

/// <summary>
/// A frame's cost as a cost for each fighter and each effect on the field, in microseconds, fitted by least squares to many
/// seconds of fighting. Neither may cost less than nothing: one that would is left out and the other fitted again, so the fit
/// is the best one among those that a game could have. A fixed part a frame is not fitted: the crowds' seconds cannot tell it
/// from the fighters' share, and it came out at nothing or near it.
/// </summary>
sealed class CrowdFit
{
    const int Parts = 2;

    readonly double[] _costs;

    /// <summary>Of the fitted parts' normal equations, zero for the parts left out.</summary>
    readonly double[,] _inverse;

    /// <summary>Of a second's cost about the fit.</summary>
    readonly double _variance;

    CrowdFit(double[] costs, double[,] inverse, double variance, int seconds) =>
        (_costs, _inverse, _variance, Seconds) = (costs, inverse, variance, seconds);

    public double Fighter => _costs[0];
    public double Effect => _costs[1];

    /// <summary>How many seconds it was fitted to.</summary>
    public int Seconds { get; }

    public string LeftOut => string.Join(" and ", new[] { "the fighters", "the effects" }
        .Where((_, part) => _costs[part] == 0 && _inverse[part, part] == 0));

    public static CrowdFit Of(IReadOnlyList<Window> windows)
    {
        CrowdFit? best = null;
        var bestResidual = double.PositiveInfinity;
        for (var parts = 1; parts < 1 << Parts; parts++)
        {
            var chosen = Enumerable.Range(0, Parts).Where(part => (parts >> part & 1) == 1).ToArray();
            if (Solve(windows, chosen) is not var (costs, inverse) || costs.Any(cost => cost < 0))
                continue;
            var residual = windows.Sum(window => Math.Pow(window.Cost - Predict(costs, window), 2));
            if (residual < bestResidual)
                (best, bestResidual) = (new(costs, inverse, residual / Math.Max(1, windows.Count - chosen.Length), windows.Count),
                    residual);
        }
        return best ?? throw new InvalidOperationException("No crowd's cost could be fitted.");
    }

    public double Predict(Window window) => Predict(_costs, window);

    /// <summary>
    /// How far off the prediction may be from the scatter of the seconds that the fit was made from: large where those
    /// seconds do not tell the parts apart, and the prediction lies far from them.
    /// </summary>
    public double StandardError(Window window)
    {
        var row = Row(window);
        var sum = 0.0;
        for (var i = 0; i < Parts; i++)
            for (var j = 0; j < Parts; j++)
                sum += row[i] * _inverse[i, j] * row[j];
        return Math.Sqrt(_variance * sum);
    }

    static double[] Row(Window window) => [window.Fighters, window.Effects];

    static double Predict(double[] costs, Window window) => Row(window).Zip(costs, (count, cost) => count * cost).Sum();

    /// <summary>The least squares with only the chosen parts, or null where the seconds cannot tell them apart.</summary>
    static (double[] Costs, double[,] Inverse)? Solve(IReadOnlyList<Window> windows, int[] chosen)
    {
        var n = chosen.Length;
        var matrix = new double[n, 2 * n];
        var right = new double[n];
        foreach (var window in windows)
        {
            var row = Row(window);
            for (var i = 0; i < n; i++)
            {
                right[i] += row[chosen[i]] * window.Cost;
                for (var j = 0; j < n; j++)
                    matrix[i, j] += row[chosen[i]] * row[chosen[j]];
            }
        }
        // Scaled to a unit diagonal, so that the check of the pivots does not depend on the units of the counts.
        var scale = Enumerable.Range(0, n).Select(i => 1 / Math.Sqrt(matrix[i, i])).ToArray();
        if (scale.Any(double.IsInfinity))
            return null;
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < n; j++)
                matrix[i, j] *= scale[i] * scale[j];
            matrix[i, n + i] = 1;
        }
        for (var column = 0; column < n; column++)
        {
            var pivot = Enumerable.Range(column, n - column).MaxBy(row => Math.Abs(matrix[row, column]));
            if (Math.Abs(matrix[pivot, column]) < 1e-9)
                return null;
            for (var j = 0; j < 2 * n; j++)
                (matrix[column, j], matrix[pivot, j]) = (matrix[pivot, j], matrix[column, j]);
            var divisor = matrix[column, column];
            for (var j = 0; j < 2 * n; j++)
                matrix[column, j] /= divisor;
            for (var row = 0; row < n; row++)
            {
                var factor = matrix[row, column];
                if (row == column || factor == 0)
                    continue;
                for (var j = 0; j < 2 * n; j++)
                    matrix[row, j] -= factor * matrix[column, j];
            }
        }
        var (costs, inverse) = (new double[Parts], new double[Parts, Parts]);
        for (var i = 0; i < n; i++)
        {
            for (var j = 0; j < n; j++)
            {
                inverse[chosen[i], chosen[j]] = matrix[i, n + j] * scale[i] * scale[j];
                costs[chosen[i]] += inverse[chosen[i], chosen[j]] * right[j];
            }
        }
        return (costs, inverse);
    }
}
