namespace Lanekeep.Game;

/// <summary>The world half of the main scene: scenery, castles and camera. The units live in their pools.</summary>
public sealed class Battlefield : Node, IUnique
{
    /// <summary>One canvas pixel in world units: the scale that shows a sprite or a label on the field at its own size.</summary>
    public const float Pixel = 80f / Canvas.Height;

    /// <summary>Far enough inside the field that the shortest stage shows the camp's bar from the other end.</summary>
    const float UnitCampInset = 18;
    const float EnemyCampInset = 6;

    public Battlefield()
    {
        var scenery = Add(new BattleBg());
        UnitCastle = scenery.bottomLeftTr.Add(new StageCastle().At(UnitCampInset, 0).Named("UnitStageCastlePivot"));
        EnemyCastle = scenery.topRightTr.Add(new StageCastle().At(-EnemyCampInset, 0).Named("EnemyStageCastlePivot"));
        this.With(new BattleCamera(), new MiniMapManager(), new GameMoneyGetEff(), new GameMoneyInfo());
    }

    public StageCastle UnitCastle { get; }

    public StageCastle EnemyCastle { get; }
}
