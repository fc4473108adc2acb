namespace Lanekeep.Engine.Tests;

public class EaseTests : World
{
    /// <summary>The path of a node tweened from 0 to 100 over one second, one position a frame.</summary>
    static List<float> PathOf(Ease ease)
    {
        var node = Scenes.Active.Add(new Node());
        node.TweenLocalX(100, 1).Eased(ease);
        var path = new List<float>();
        for (var frame = 0; frame < Time.FramesPerSecond + 2; frame++)
        {
            Step();
            path.Add(node.LocalX);
        }
        return path;
    }

    static float SecondsAt(int frame) => (frame + 1) * Time.FrameLength;

    /// <param name="atAThird">Where it is a third of the way through, which tells it from its mirror and from the others.</param>
    /// <param name="atTwoThirds">Where it is two thirds of the way through, which tells the second half of an in-out.</param>
    [Theory]
    [InlineData(Ease.Linear, 1, false, false, 33.333, 66.667)]
    [InlineData(Ease.InQuad, 1, false, false, 11.111, 44.444)]
    [InlineData(Ease.OutQuad, 1, false, false, 55.556, 88.889)]
    [InlineData(Ease.InOutQuad, 1, false, false, 22.222, 77.778)]
    [InlineData(Ease.InCubic, 1, false, false, 3.704, 29.630)]
    [InlineData(Ease.InOutQuart, 1, false, false, 9.877, 90.123)]
    [InlineData(Ease.InOutSine, 1, false, false, 25, 75)]
    [InlineData(Ease.InBack, -1, true, false, -8.901, 4.421)]
    [InlineData(Ease.OutBack, 1, false, true, 95.579, 108.901)]
    [InlineData(Ease.InOutBounce, 1, false, false, 7.986, 92.014)]
    public void AnEasedTweenSetsOffTheRightWayPassesItsMarksAndEndsOnItsTarget(Ease ease, int firstStep, bool dipsBehind,
        bool overshoots, float atAThird, float atTwoThirds)
    {
        var path = PathOf(ease);
        var (lowest, highest) = (path.IndexOf(path.Min()), path.IndexOf(path.Max()));

        Assert.Equal(firstStep, MathF.Sign(path[0]));
        Assert.Equal(dipsBehind, path[lowest] < -1 && SecondsAt(lowest) < 0.5f);
        Assert.Equal(overshoots, path[highest] > 101 && SecondsAt(highest) > 0.5f);
        Assert.InRange(path.Min(), dipsBehind ? -20 : 0, 100);
        Assert.InRange(path.Max(), 0, overshoots ? 120 : 100);
        Assert.Equal(atAThird, path[FrameAt(1 / 3f)], 0.01);
        Assert.Equal(atTwoThirds, path[FrameAt(2 / 3f)], 0.01);
        Assert.Equal(100, path[^1], 0.01);
    }

    static int FrameAt(float seconds) => (int)MathF.Round(seconds * Time.FramesPerSecond) - 1;
}
