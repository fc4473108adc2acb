using System.Reflection;

namespace Lanekeep.Game.Tests;

/// <summary>The first stage's battle, drawn frame after frame as the window draws it, against its rigs posed afresh.</summary>
public sealed class BattleDrawingTests
{
    static readonly FieldInfo PoseOf = typeof(SkeletonAnimation).GetField("_pose", BindingFlags.NonPublic | BindingFlags.Instance)!;

    [Fact]
    public void EveryFrameOfTheFirstStagesBattleDrawsWhatItsRigsPosedAfreshDraw()
    {
        using var game = new GameDriver().Boot().EnterStage(1);
        var (list, afresh) = (new DrawList(), new DrawList());
        var (frames, drawnRigs, differing) = (0, 0, new List<string>());
        game.Fight(until: () =>
        {
            Runtime.Draw(list);

            // The same frame again, each rig with a pose that has never been drawn; then each gets its own back.
            var rigs = SceneView.VisibleNodes().OfType<SkeletonAnimation>().ToList();
            var kept = rigs.ConvertAll(PoseOf.GetValue);
            rigs.ForEach(rig => PoseOf.SetValue(rig, new Pose(rig.Rig)));
            Runtime.Draw(afresh);
            for (var i = 0; i < rigs.Count; i++)
                PoseOf.SetValue(rigs[i], kept[i]);

            if (!list.Quads.SequenceEqual(afresh.Quads))
                differing.Add($"frame {frames}: {list.Quads.Length} quads against {afresh.Quads.Length} afresh");
            (frames, drawnRigs) = (frames + 1, drawnRigs + rigs.Count);
            return false;
        });

        Assert.True(StageClearInfo.instance.Active, "the stage was not won");
        Assert.True(frames > 1000 && drawnRigs > 10 * frames, $"only {frames} frames with {drawnRigs} rigs");
        Assert.True(differing.Count == 0, $"{differing.Count} of {frames} frames differ: {string.Join("; ", differing.Take(5))}");
    }
}
