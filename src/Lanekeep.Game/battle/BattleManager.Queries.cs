using System.Runtime.InteropServices;

namespace Lanekeep.Game;

// Who stands where. isUnit names the asking side, distances are horizontal, and a tie goes to the unit that joined first.
// Every unit asks every frame, so nothing here allocates.
public sealed partial class BattleManager
{
    /// <summary>A unit notices an opponent this much further away than its range.</summary>
    const float NearestReach = 1.2f;

    readonly List<CharBase> _nobody = [];

    /// <summary>The visible opponents strictly within range. Dispose the list when done with it.</summary>
    /// <param name="isDebuffIgnoreSkill">Leaves out units under a magic shield, which show that they are immune.</param>
    public CharList GetRangeEnemyCharList(bool isUnit, Vector2 pos, float atkRange, bool isIncludeCamp, bool isDebuffIgnoreSkill)
    {
        var found = CharList.Borrow(_idleLists);
        foreach (var other in OpponentsOf(isUnit))
        {
            if (Distance(other, pos) >= atkRange || !IsTargetable(other, isIncludeCamp))
                continue;
            if (isDebuffIgnoreSkill && SkillUtils.IsUsingMagShieldSkill(other.skillApplyInfoList))
                SpawnFontEffect(MyStrings.immunity_ef, other.GetBuffPos());
            else
                found.Add(other);
        }

        return found;
    }

    /// <summary>
    /// Looks outwards from the point through the opponents in order of x, as far as the best so far; a unit at no number of
    /// x is never near.
    /// </summary>
    public CharBase? GetNearestEnemyChar(bool isUnit, Vector2 pos, float atkRange, bool isIncludeCamp)
    {
        if (Side(isUnit).Count == 0 || float.IsNaN(pos.X))
            return null;
        var opponents = IndexOf(!isUnit);
        var byX = opponents.ByX;
        var start = opponents.FirstAtOrAfter(pos.X);
        (CharBase? Unit, float Distance) nearest = (null, atkRange * NearestReach);
        for (var i = start; i < byX.Count && !(Distance(byX[i], pos) > nearest.Distance); i++)
            Weigh(byX[i]);
        for (var i = start - 1; i >= 0 && !(Distance(byX[i], pos) > nearest.Distance); i--)
            Weigh(byX[i]);
        return nearest.Unit;

        void Weigh(CharBase other)
        {
            var distance = Distance(other, pos);
            if (IsTargetable(other, isIncludeCamp) && (distance < nearest.Distance
                || (distance == nearest.Distance && (nearest.Unit is null || JoinedFirst(other, nearest.Unit)))))
                nearest = (other, distance);
        }

        bool JoinedFirst(CharBase one, CharBase other) =>
            SideIndex.JoinedOf(one, !isUnit) < SideIndex.JoinedOf(other, !isUnit);
    }

    /// <summary>
    /// The given target while it is an opponent in range; stealth does not shake off a unit that already has it.
    /// </summary>
    public CharBase? GetSpecificEnemyInRange(bool isUnit, CharBase? targetCharBase, Vector2 pos, float range) =>
        targetCharBase is { IsCamp: false } && Distance(targetCharBase, pos) <= range
        && OpponentsOf(isUnit).Contains(targetCharBase)
            ? targetCharBase
            : null;

    public bool IsEnemyCampInAtkRange(bool isUnit, Vector2 pos, float atkRange) =>
        GetEnemyCamp(isUnit) is { } camp && Distance(camp, pos) <= atkRange;

    public CharBase? GetEnemyCamp(bool isUnit) => CampOf(OpponentsOf(isUnit));

    public CharBase? GetEnemyCamp() => CampOf(_enemyList);

    public CharBase? GetMyCamp(bool isUnit) => CampOf(Side(isUnit));

    /// <summary>The player's front-most unit; the camp when no other is alive.</summary>
    public CharBase? GetFirstPosUnit() => FrontOf(_unitList, 1, isIncludeCamp: true);

    /// <summary>The enemy nearest to the player's camp, never the enemy camp.</summary>
    public CharBase? GetFirstPosUnitByEnemy() => FrontOf(_enemyList, -1, isIncludeCamp: false);

    public bool IsEnemyCharBaseInDamageRange(Vector2 myPos, CharBase? enemyCharBase, float damageRange) =>
        enemyCharBase is { IsDestroyed: false } && Distance(enemyCharBase, myPos) <= damageRange;

    /// <summary>Whether the asking side's own boss lives.</summary>
    public bool IsExistBossChar(bool isUnit) => Side(isUnit).Exists(static unit => unit.IsBoss);

    public bool IsAliveAggroChar(bool isUnit, CharBase? charBase) => charBase is not null && Side(isUnit).Contains(charBase);

    public void CancelStealth(bool isUnit)
    {
        foreach (var other in OpponentsOf(isUnit))
        {
            if (other.IsStealth)
                other.OnCancelStealth();
        }
    }

    /// <summary>Units hang under their pool at the origin, so the local x is the world's, without a walk up the tree.</summary>
    static float Distance(CharBase unit, Vector2 pos) => MathF.Abs(unit.LocalX - pos.X);

    static bool IsTargetable(CharBase unit, bool isIncludeCamp) => !unit.IsStealth && (isIncludeCamp || !unit.IsCamp);

    static CharBase? CampOf(List<CharBase> side) => side.Find(static unit => unit.IsCamp);

    static CharBase? FrontOf(List<CharBase> side, float direction, bool isIncludeCamp)
    {
        CharBase? front = null;
        foreach (var unit in side)
        {
            if ((isIncludeCamp || !unit.IsCamp) && (front is null || (unit.Position.X - front.Position.X) * direction > 0))
                front = unit;
        }

        return front;
    }

    /// <summary>A side that has been cleared has no opponents: its stray projectiles hit nothing.</summary>
    List<CharBase> OpponentsOf(bool isUnit) => Side(isUnit).Count == 0 ? _nobody : Side(!isUnit);
}
