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

    [Theory]
    [InlineData(Ease.Linear, 1, false, false)]
    [InlineData(Ease.OutQuad, 1, false, false)]
    [InlineData(Ease.InQuad, 1, false, false)]
    [InlineData(Ease.InBack, -1, true, false)]
    [InlineData(Ease.OutBack, 1, false, true)]
    public void AnEasedTweenSetsOffTheRightWayAndEndsOnItsTarget(Ease ease, int firstStep, bool dipsBehind, bool overshoots)
    {
        var path = PathOf(ease);
        var (lowest, highest) = (path.IndexOf(path.Min()), path.IndexOf(path.Max()));

        Assert.Equal(firstStep, MathF.Sign(path[0]));
        Assert.Equal(dipsBehind, path[lowest] < -1 && SecondsAt(lowest) < 0.5f);
        Assert.Equal(overshoots, path[highest] > 101 && SecondsAt(highest) > 0.5f);
        Assert.InRange(path.Min(), dipsBehind ? -20 : 0, 100);
        Assert.InRange(path.Max(), 0, overshoots ? 120 : 100);
        Assert.Equal(100, path[^1], 0.01);
    }
}
