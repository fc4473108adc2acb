namespace Lanekeep.Game;

public partial class CharBase
{
    /// <summary>The unit's places in the indexes of the two sides, by their order of x.</summary>
    internal SideSlot UnitSideSlot { get; } = new();

    internal SideSlot EnemySideSlot { get; } = new();

    public Vector2 GetCurrPos() => SlotPos(Slots.CurrPos) ?? GetCenterPos();

    public Vector2 GetCenterPos() => SlotPos(Slots.CenterPos) ?? GetHitPos();

    public Vector2 GetHitPos() => SlotPos(Slots.HitPos) ?? Position;

    // An evolved figure wears crowns and plumes, so its bar has a point of its own.
    public Vector2 GetHPBarPos() =>
        new(Position.X, (SlotPos(CharInfo.IsEvolve ? Slots.EvolvedHPBarPos : Slots.HPBarPos) ?? Position).Y - 1f);

    public Vector2 GetBuffPos() => GetHPBarPos() + new Vector2(0, 3.35f);

    /// <summary>Where a number over this unit goes, or the first place above which it finds room beside the others.</summary>
    public Vector2 GetBattleTextPos() => GetHPBarPos() + new Vector2(0, 5f);

    public Vector2 GetBulletPos() => SlotPos(Slots.BulletPos) ?? GetCurrPos();

    public Vector2 GetSkillBulletPos() => SlotPos(Slots.SkillBulletPos) ?? GetCurrPos();

    public Vector2 GetAtkPos() => CharInfo.AtkPosType switch
    {
        AtkPosType.CurrPos => SlotPos(Slots.CurrPos),
        AtkPosType.AtkPos => SlotPos(Slots.AtkPos) ?? SlotPos(Slots.CurrPos),
        _ => null,
    } ?? Position;

    public Vector2 GetSkillAtkPos(AtkPosType type) => type switch
    {
        AtkPosType.CurrPos => SlotPos(Slots.CurrPos),
        AtkPosType.AtkPos => SlotPos(Slots.AtkPos),
        AtkPosType.SkillPos => SlotPos(Slots.SkillPos),
        _ => null,
    } ?? Position;

    /// <summary>The sign of x in which the unit walks. A frightened unit always heads for its own camp.</summary>
    public float CharDirection() =>
        IsUnit != (SkillUtils.IsUsingMoveSwitchSkill(skillApplyInfoList) || IsEnemyExistBack) ? 1f : -1f;

    void Face(bool backwards)
    {
        IsEnemyExistBack = backwards;
        UpdateCharAnimDirection(IsUnit, CharInfo.IsReverse, backwards);
    }

    void UpdateCharAnimDirectionWithAtkerPos(Vector2 point) => Face(IsUnit ? Position.X > point.X : Position.X < point.X);

    void UpdateEnemyExistBack() => UpdateCharAnimDirectionWithAtkerPos((_targetCharBase ?? this).Position);

    void PushBack(float distance) => MoveX(-distance * CharDirection());

    protected override void OnMoved()
    {
        UnitSideSlot.Index?.Moved(this);
        EnemySideSlot.Index?.Moved(this);
    }
}
