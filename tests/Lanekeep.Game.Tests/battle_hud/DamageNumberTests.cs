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
    /// from every other and ends its rise within the screen, none is lost, and a lone one still pops at its unit's own place.
    /// Over the last chapter's boss on the top lane the numbers start so near the top that a level or two are left to them:
    /// there they must still stay on the screen, and one that finds no place within its life gives up.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void Numbers_over_a_crowded_camp_or_boss_and_over_neighbours_never_touch_nor_leave_the_screen(
        float speed, bool isNearTheTop)
    {
        Battle.ChangeBattleSpeed(speed);
        CharBase[] targets = isNearTheTop
            ? [OnTheTopLane(LastBoss()), OnTheTopLane(_arena.Post(false, 10)), OnTheTopLane(_arena.Post(false, 13))]
            : [Arena.Camp(isUnit: false), _arena.Post(false, 10), _arena.Post(false, 13)];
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
            foreach (var (text, cover) in seen)
                Assert.True(cover.Max.Y <= Canvas.Height / 2f, $"\"{text}\" rises past the top of the screen in frame {frame}.");
            shown += waiting.RemoveAll(number => number.IsSpawned && LabelOf(number).ActiveInHierarchy);
            lost += waiting.RemoveAll(number => !number.IsSpawned);
        }

        if (!isNearTheTop)
            Assert.Equal(0, lost);
        _arena.Game.Run(2);
        var lone = targets[1].GetBattleTextPos();
        Battle.SpawnDamageText(false, false, lone, 407);
        Assert.Equal(lone, Pool_Battle.instance.Spawned.OfType<DamageText>().Single().Position);
    }

    /// <summary>The last chapter's boss, tall enough that its numbers start a few of their heights under the top.</summary>
    CharBase LastBoss()
    {
        var stages = StageTable.instance;
        var stage = stages.GetStageInfoSimple(stages.GetChapterLastStageNum(StageTable.ChapterCount, DifficultyType.Easy));
        var boss = CharTable.instance.GetCharInfo(stage.BossSpawnInfo.Boss_CharId) with { IsBoss = true };
        Arena.AddUnitRig(Rigs.Get(boss.CharId));
        return _arena.Post(false, 30, boss);
    }

    static CharBase OnTheTopLane(CharBase unit)
    {
        unit.Position = new Vector2(unit.X, Battle.enemyStageCastle.laneTrArray[BattleUtils.GetTopCharLine()].Position.Y);
        return unit;
    }

    static Label LabelOf(DamageText number) => number.FindAll<Label>().Single();

    /// <summary>The letters and their outline, on the screen.</summary>
    internal static Rect Cover(Label label) =>
        label.ContentBounds.Transform(label.WorldMatrix * Camera.ViewOf(label.EffectiveLayer));
}
