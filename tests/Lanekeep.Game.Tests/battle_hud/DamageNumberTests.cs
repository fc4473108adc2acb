namespace Lanekeep.Game.Tests;

public sealed class DamageNumberTests : IDisposable
{
    readonly Arena _arena = new();

    static BattleManager Battle => BattleManager.instance;

    public void Dispose() => _arena.Dispose();

    /// <summary>A number pops and rises frame by frame as the two tweens of its first design would move a node.</summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 17)]
    public void A_number_pops_rises_and_goes_like_its_two_tweens_in_the_frame_that_they_end(float speed, int frames)
    {
        Battle.ChangeBattleSpeed(speed);
        var spot = Arena.At(0);
        var before = Pool_Battle.instance.Spawned.OfType<DamageText>().ToHashSet();
        Battle.SpawnDamageText(true, false, spot, 12.6);
        var number = Assert.Single(Pool_Battle.instance.Spawned.OfType<DamageText>().Except(before));

        var model = Scenes.Active.Add(new Node());
        model.Position = number.Position;
        var popTime = Math.Clamp(Battle.GetTimeWithBattleSpeed(0.3f), 0.15f, 0.3f);
        var riseTime = Math.Clamp(Battle.GetTimeWithBattleSpeed(0.7f), 0.4f, 0.7f);
        var isModelDone = false;
        model.TweenScale(1.4f, popTime).Eased(Ease.InOutBounce);
        model.TweenLocalY(model.LocalY + 7, riseTime).Eased(Ease.InQuad).Delayed(popTime).Then(() => isModelDone = true);

        for (var frame = 1; !isModelDone; frame++)
        {
            Assert.True(frame <= frames, $"The tweens still run after {frames} frames.");
            _arena.Game.Step();
            Assert.Equal(isModelDone, !number.IsSpawned);
            if (isModelDone)
                Assert.Equal(frames, frame);
            else
                Assert.Equal((model.LocalScale, model.Position.Y), (number.LocalScale, number.Position.Y));
        }
    }
}
