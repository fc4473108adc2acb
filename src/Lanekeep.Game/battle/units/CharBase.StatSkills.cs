namespace Lanekeep.Game;

public partial class CharBase
{
    // What running stat skills have added, so that a revive can take it back after their tasks are gone.
    readonly List<StatChange> _statChanges = [];

    double _atkCopyGain;

    /// <summary>Raises or lowers one stat for the skill's duration.</summary>
    public void OnStatSkill(in SkillItem item)
    {
        if (IsCamp || IsDie() || (item.SkillValue < 0 && SkillUtils.IsUsingInvincibleSkill(skillApplyInfoList)))
            return;
        var stat = item.SkillType.ToStatType();
        bool isInPoints = stat is CharStatType.CriPercent or CharStatType.CriDamage or CharStatType.Evade;
        double current = GetCurrCharStat(stat);
        double add = isInPoints ? item.SkillValue : GetOrgCharStat(stat) * item.SkillValue * 0.01;
        add = SkillUtils.GetDiffAddValueForCharStatMax(current, add, stat);
        if (stat == CharStatType.MoveSpeed)
            add = Math.Max(add, CommonTable.instance.MinCharMoveSpeed - current);

        SetCurrCharStat(stat, current + add);
        FlashEffect(item);
        var change = new StatChange(stat, add, RunningChangeOf(stat)?.Before ?? current);
        RunTask(_StartFinishStatSkill(change, item.SkillDuration));
    }

    /// <summary>Takes on another unit's attack value, until <see cref="EndAtkCopyAfter"/> runs out.</summary>
    public void OnAtkCopy(double value)
    {
        if (!IsCamp && !IsDie())
        {
            _atkCopyGain += value - _currCharStat.Atk;
            SetCurrCharStat(CharStatType.Atk, value);
        }
    }

    public void EndAtkCopyAfter(float battleSeconds)
    {
        if (!IsDie())
            RunTask(_DelayedOnAtkCopy(battleSeconds));
    }

    Routine _DelayedOnAtkCopy(float battleSeconds)
    {
        yield return BattleSeconds(battleSeconds);
        EndAtkCopy();
    }

    void EndAtkCopy()
    {
        AddCurrCharStat(CharStatType.Atk, -_atkCopyGain);
        _atkCopyGain = 0;
    }

    Routine _StartFinishStatSkill(StatChange change, float duration)
    {
        _statChanges.Add(change);
        yield return BattleSeconds(duration);
        TakeBack(change);
    }

    StatChange? RunningChangeOf(CharStatType stat) => _statChanges.Find(change => change.Stat == stat);

    void TakeBack(StatChange change)
    {
        _statChanges.Remove(change);

        // The limits of the speeds may have swallowed part of an earlier take-back, so the last one settles the account.
        if (change.Stat is CharStatType.MoveSpeed or CharStatType.AtkSpeed && RunningChangeOf(change.Stat) is null)
            SetCurrCharStat(change.Stat, change.Before);
        else
            AddCurrCharStat(change.Stat, -change.Amount);
    }

    void UndoStatSkills()
    {
        while (_statChanges is [.., var last])
            TakeBack(last);

        EndAtkCopy();
    }

    /// <param name="Before">The stat before the first of the changes that overlap with this one.</param>
    sealed record StatChange(CharStatType Stat, double Amount, double Before);
}
