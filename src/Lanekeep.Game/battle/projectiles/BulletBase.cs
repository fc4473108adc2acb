/*
 * Holds what a projectile takes from its shooter and answers what the flight, hit and state code
 * keeps asking: bullet type, damage range, strike point and direction. Init fills a pooled
 * instance and starts _Life as a task, which ends in DestroyMe. Several answers depend on
 * _isSkill, which switches between the data of the skill and that of the shooter.
 */
namespace Lanekeep.Game;

/// <summary>
/// Anything a unit or a camp fires. It copies what it needs from its shooter and then lives on its own: it flies by its
/// type, hits on its clips' events and returns itself to the pool.
/// </summary>
public partial class BulletBase(Rig rig) : RigActor(rig)
{
    static readonly string[] SkillsBehindUnits = [MyStrings.fishman, MyStrings.widowspider];
    static readonly string[] SkillsOverUnits =
        [MyStrings.skunk, MyStrings.flowermon, MyStrings.cheondung, MyStrings.babyfire, MyStrings.pandung];

    Attacker _shot;
    SkillInfo _currSkillInfo;
    CharBase? _targetCharBase;
    BulletAnimOpt _bulletAnimOpt;
    string _animCharId = "";
    bool _isSkill;
    bool _isEnemyExistBack;
    float _blastBonus;

    // The battle speed at the moment of the shot.
    float _speed;

    static BattleManager Battle => BattleManager.instance;

    public void Init(CharBase sender, CharBase? target, bool isSkill, BulletAnimOpt bulletAnimOpt)
    {
        _shot = sender.AsAttacker();
        _currSkillInfo = sender.CurrSkillInfo;
        _animCharId = sender.AnimCharId;
        _blastBonus = sender.CampBlastBonus;
        // A camp's shot never counts as fired backwards, whatever the sender's flag says.
        _isEnemyExistBack = !sender.IsCamp && sender.IsEnemyExistBack;
        _speed = Battle.RunningSpeed;
        _targetCharBase = target;
        _isSkill = isSkill;
        _bulletAnimOpt = bulletAnimOpt;
        // Both lists may still hold entries from this pooled instance's previous shot.
        _hitCharList.Clear();
        _attackedCharBaseList.Clear();

        // Reads the target and the flight height, so both must be set by now. _Life in turn needs
        // the chosen clips, and so starts last.
        ChooseClipsOnce();
        SortingOrder = ChooseSortingOrder(sender, target);
        TimeScale = _speed;
        UpdateCharAnimDirection(_shot.IsUnit, _shot.Info.IsReverse, _isEnemyExistBack);
        Appear(isEvolved: _shot.Info.IsEvolve);
        RunTask(_Life());
    }

    public BulletType GetBulletType() => _isSkill ? _currSkillInfo.BulletType : _shot.Info.BulletType;

    /// <summary>
    /// A skill must have at least one item here. The ranges of later items do not count, nor does
    /// the blast bonus.
    /// </summary>
    public float GetDamageRange() => _isSkill ? _currSkillInfo.SkillItemList[0].Range : _shot.Info.DamageRange + _blastBonus;

    public Vector2 GetAtkPos() => _isSkill
        ? SlotPos(Slots.SkillPos) ?? SlotPos(Slots.AtkPos) ?? Position
        : SlotPos(Slots.AtkPos) ?? SlotPos(Slots.CurrPos) ?? Position;

    /// <summary>The sign of x in which the projectile travels.</summary>
    public float CharDirection() => _shot.IsUnit != _isEnemyExistBack ? 1f : -1f;

    public void DestroyMe() => Despawn();

    /// <summary>
    /// The first item alone decides, and an empty list gives false.
    /// </summary>
    bool IsSkillUsingTargetAlly() =>
        _isSkill
        && _currSkillInfo.SkillItemList is [{ SkillTarget: TargetType.Me or TargetType.Ally or TargetType.AllyAll } first, ..]
        && !SkillUtils.IsStealthTeleportSkill(first.SkillType);

    bool IsFiredBy(params ReadOnlySpan<string> families)
    {
        foreach (string family in families)
        {
            // Matches any part of the id, so longer ids that contain a family's name count too.
            if (_animCharId.Contains(family))
                return true;
        }

        return false;
    }

    int ChooseSortingOrder(CharBase sender, CharBase? target)
    {
        if (_isSkill && IsFiredBy(SkillsBehindUnits))
            return BattleUtils.defaultBgEffSpineLayer;
        if (_isSkill ? IsFiredBy(SkillsOverUnits) : sender.IsCamp)
            return BattleUtils.defaultOverBulletSpineLayer;
        // This skill is drawn one step above its target, so as to cover it; other shots reaching
        // this point sort with their shooter.
        return _isSkill && _animCharId == MyStrings.schoolgrandma && target is not null
            ? BattleUtils.GetCharSpineLayerWithPosY(target.Position.Y) + 1
            : BattleUtils.GetCharSpineLayerWithPosY(sender.Position.Y);
    }
}
