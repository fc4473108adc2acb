/*
 * Checks the bounds of random numbers and that a seed repeats its sequence.
 */
namespace Lanekeep.Engine.Tests;

public sealed class RandTests : World
{
    [Fact]
    public void AWholeNumberLeavesOutTheTopUnlessBothEndsAreOne()
    {
        // With 300 draws it is all but certain that each of the three values turns up.
        var draws = Enumerable.Range(0, 300).Select(_ => Rand.Range(-1, 2)).ToHashSet();
        Assert.Equal([-1, 0, 1], draws.Order());
        Assert.Equal(4, Rand.Range(4, 4));
    }

    [Fact]
    public void ASeedReplaysTheSameChances()
    {
        static List<float> Draw() => [.. Enumerable.Range(0, 20).Select(_ => Rand.Range(-5f, 5f))];
        var first = Draw();
        Runtime.Reset(seed: 1);
        Assert.Equal(first, Draw());
        Assert.All(first, value => Assert.InRange(value, -5f, 5f));
    }
}
