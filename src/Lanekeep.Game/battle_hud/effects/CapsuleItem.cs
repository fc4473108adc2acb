namespace Lanekeep.Game;

/// <summary>The grade of a capsule dropped in a stage.</summary>
public enum CapsuleType_P
{
    None,
    Normal,
    Rare,
    SRare,
    URare,
}

/// <summary>A dropped capsule on its way to the HUD's counter. The drop has counted it already; this only shows it.</summary>
public sealed class CapsuleItem : Node
{
    const float FlightTime = 2;

    readonly Image capsuleIcon;

    public CapsuleItem() => this.With(Ui.Rays(190), capsuleIcon = Ui.Icon(SpriteOf(CapsuleType_P.Normal), 84).PoppingIn());

    public static string SpriteOf(CapsuleType_P type) => $"img_capsule1_{Math.Max((int)type, 1):D2}_n";

    public void Init(CapsuleType_P type, Node target)
    {
        capsuleIcon.SpriteName = SpriteOf(type);
        StartTask(_Fly(type, target, GameData.instance.userInfo.CurrStage));
    }

    Routine _Fly(CapsuleType_P type, Node target, int stage)
    {
        yield return Wait.Frame;
        this.TweenPosition(target.Position, FlightTime).Eased(Ease.InOutQuart).Then(() =>
        {
            Despawn();
            if (GameData.instance.userInfo.CurrStage == stage)
            {
                SoundManager.instance.PlayClick();
                PuzzleManager.instance.AddCapsule(type);
            }
        });
    }
}
