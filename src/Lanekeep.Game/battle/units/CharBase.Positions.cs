namespace Lanekeep.Game;

public partial class CharBase
{
    /// <summary>How soon after the last number a new one counts as crowding it, on the battle's clock.</summary>
    const double TextCrowdSeconds = 0.45;

    /// <summary>A line's height apart, so that two numbers never run together into one.</summary>
    static readonly Vector2[] TextSlots = [new(0, 0), new(-2.6f, 3.4f), new(2.6f, 6.8f), new(0, 10.2f)];

    int _textSlot;
    double _lastTextTime = double.NegativeInfinity;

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

    /// <summary>
    /// Where the next number over this unit pops up. Numbers that follow each other closely, as over a camp that a whole
    /// crowd is hitting, take turns at places beside and above each other, so that each stays readable.
    /// </summary>
    public Vector2 GetBattleTextPos()
    {
        _textSlot = Time.Now - _lastTextTime < TextCrowdSeconds ? (_textSlot + 1) % TextSlots.Length : 0;
        _lastTextTime = Time.Now;
        return GetHPBarPos() + new Vector2(0, 5f) + TextSlots[_textSlot];
    }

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
