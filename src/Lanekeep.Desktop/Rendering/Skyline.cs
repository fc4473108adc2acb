namespace Lanekeep.Desktop;

/// <summary>Finds room for rectangles on a square page, each as near the top as it fits.</summary>
sealed class Skyline(int side)
{
    /// <summary>How far down the page is taken, from each step's left to the next one's.</summary>
    readonly List<(int Left, int Taken)> _steps = [(0, 0)];

    public (int X, int Y)? Take(int width, int height)
    {
        var (best, bestTop) = (-1, side - height + 1);
        for (var i = 0; i < _steps.Count && _steps[i].Left + width <= side; i++)
        {
            var top = 0;
            for (var under = i; under < _steps.Count && _steps[under].Left < _steps[i].Left + width && top < bestTop; under++)
                top = Math.Max(top, _steps[under].Taken);
            if (top < bestTop)
                (best, bestTop) = (i, top);
        }
        if (best < 0)
            return null;

        var left = _steps[best].Left;
        var last = _steps.FindLastIndex(step => step.Left <= left + width);
        var rest = (left + width, _steps[last].Taken);
        _steps.RemoveRange(best, last - best + 1);
        _steps.InsertRange(best, [(left, bestTop + height), rest]);
        return (left, bestTop);
    }
}
