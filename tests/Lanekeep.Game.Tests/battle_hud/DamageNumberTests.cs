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

    /// <summary>
    /// A camp under a crowd's blows and two units side by side that are hit as often: every number that is out stands apart
    /// from every other, none is lost, and a lone one still pops at its unit's own place.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Numbers_over_a_crowded_camp_and_over_neighbours_never_touch_and_none_is_lost(float speed)
    {
        Battle.ChangeBattleSpeed(speed);
        CharBase[] targets = [Arena.Camp(isUnit: false), _arena.Post(false, 10), _arena.Post(false, 13)];
        double[] values = [407, 37, 210, 1984, 5, 232, 159, 12345];
        var (waiting, lost, shown) = (new List<DamageText>(), 0, 0);
        for (var frame = 0; frame < 150; frame++)
        {
            // Ten numbers a second, three in five over the camp, in pairs that come in the same frame.
            for (var i = 0; i < (frame % 6 == 0 ? 2 : 0); i++)
            {
                var n = shown + lost + waiting.Count;
                var before = Pool_Battle.instance.Spawned.OfType<DamageText>().ToHashSet();
                var target = targets[n % 5 < 3 ? 0 : n % 5 - 2];
                Battle.SpawnDamageText(false, n % 7 == 3, target.GetBattleTextPos(), values[n % values.Length]);
                var number = Assert.Single(Pool_Battle.instance.Spawned.OfType<DamageText>().Except(before));
                lost += waiting.RemoveAll(other => other == number);
                waiting.Add(number);
            }
            _arena.Game.Step();

            var seen = Pool_Battle.instance.Spawned.OfType<DamageText>().Select(LabelOf).Where(label => label.ActiveInHierarchy)
                .Select(label => (label.Text, Cover: Cover(label))).ToList();
            foreach (var (a, b) in seen.SelectMany((a, i) => seen.Skip(i + 1).Select(b => (a, b))))
                Assert.False(a.Cover.Overlaps(b.Cover), $"\"{a.Text}\" and \"{b.Text}\" touch in frame {frame}.");
            shown += waiting.RemoveAll(number => number.IsSpawned && LabelOf(number).ActiveInHierarchy);
            lost += waiting.RemoveAll(number => !number.IsSpawned);
        }

        Assert.Equal((0, 50), (lost, shown + waiting.Count));
        _arena.Game.Run(2);
        var lone = targets[1].GetBattleTextPos();
        Battle.SpawnDamageText(false, false, lone, 407);
        Assert.Equal(lone, Pool_Battle.instance.Spawned.OfType<DamageText>().Single().Position);
    }

    static Label LabelOf(DamageText number) => number.FindAll<Label>().Single();

    /// <summary>The letters and their outline, on the screen.</summary>
    internal static Rect Cover(Label label) =>
        label.ContentBounds.Transform(label.WorldMatrix * Camera.ViewOf(label.EffectiveLayer));
}
