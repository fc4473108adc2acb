namespace Lanekeep.Game;

public partial class CharBase
{
    const float FadedAlpha = 0.1f;

    bool _isStopMoveBackForDie;
    bool _isDieAnimCompleted;
    bool _isReadyBossMove;

    public bool isalreadyRevive { get; private set; }

    /// <summary>Lets a boss walk after that many seconds. A hit that it survives releases it sooner.</summary>
    public void SetBossMoveTime(float bossMoveTime)
    {
        if (IsBoss)
            Invoke(StartBossMove, bossMoveTime);
    }

    public void StartBossMove() => _isReadyBossMove = true;

    public void SetDie()
    {
        if (State == FSM_State.DieState)
            return;
        _battleStasInfo.dieCount++;
        _currCharStat.Hp = 0;
        State = FSM_State.DieState;
        Tasks.Stop(Id);

        // A confused unit dies as what it is: its own side gets the revive and the population back, the other the drops.
        EndAllEffects();
        UpdateHpBar();
        if (CheckResurrect())
        {
            RunTask(_Resurrect(), TagFsm);
            return;
        }

        if (IsEnemyBoss && IsStageOrPvP)
            StageBossAppear.instance.DestroyMe();

        if (!IsUnit && Battle.BattleType == BattleType.Stage)
            BuffUtils.instance.AddStageEnemyGetGoldAndCapsule(this, CharInfo);

        RunTask(_DieState(), TagFsm);
    }

    /// <summary>Returns the unit to its pool. It does not take it off its side's list.</summary>
    public void DestroyMe()
    {
        KillAllCoroutineAndTimer();
        DespawnHPBar();
        DelayedRemoveSkillUsingChar();
        Thaw();
        SaveBattleStas();
        Battle.confusedCharList.Remove(this);
        SkillUtils.Instance.RemoveAllSkillEffInChar(this);
        Despawn();
    }

    void SaveBattleStas()
    {
        if (_isOwnSideUnit)
            Battle.UpdateBattleStas(Battle.BattleType, _battleStasInfo);
    }

    /// <summary>Decides whether this death is followed by the unit's one revive, and uses that up.</summary>
    bool CheckResurrect()
    {
        if (IsCamp || !IsStageOrPvP || isalreadyRevive)
            return false;
        float rate = _currCharStat.ResurrectRateAdventure;
        bool hasAbility = CharInfo.AbilityBuffs().Any(buff => buff is { BuffType: BuffType.Revive, BuffTarget: TargetType.Me });
        isalreadyRevive = (rate > 0 && Rand.Range(1f, 100f) <= rate) || (IsUnit && hasAbility);
        return isalreadyRevive;
    }

    Routine _Resurrect()
    {
        PlayDeath();
        while (!_isDieAnimCompleted)
        {
            SlideAndFade();
            yield return Wait.Frame;
        }

        SkeletonAlpha = 1;
        _currCharStat.Hp = _orgCharStat.Hp;
        SpawnHPBar();
        FlashEffect(SkillType.Revive, MyStrings.buff_revive);
        State = FSM_State.WalkState;
        NextState();
    }

    Routine _DieState()
    {
        if (IsCamp)
            BeginCampFall();

        PuzzleManager.instance.DieUnitInfo(IsUnit, this);
        Battle.RemoveCharFromTeam(IsUnit, this);
        PlayDeath();

        // A camp's ruin stays until the field is cleared.
        while (!_isDieAnimCompleted)
        {
            // Off the side's list, nobody tells the unit when a halted battle goes on.
            UpdateBattleSpeed(Battle.BattleSpeed);
            if (!IsCamp)
                SlideAndFade();

            yield return Wait.Frame;
        }

        if (!IsCamp)
            DestroyMe();
    }

    void PlayDeath()
    {
        _isStopMoveBackForDie = _isDieAnimCompleted = false;
        PlayClip(Clips.Die, loop: false);
        SoundManager.instance.PlayBattleSFX(IsCamp ? SfxType.sfx_campexplosion : SfxType.sfx_die);
    }

    void SlideAndFade()
    {
        if (!_isStopMoveBackForDie)
            PushBack(Time.Delta * _currCharStat.moveBackSpeedForDie);

        if (SkeletonAlpha > FadedAlpha)
        {
            float alpha = SkeletonAlpha - 0.5f * Time.Delta;
            SkeletonAlpha = alpha <= 0 ? FadedAlpha : alpha;
        }
    }

    void OnDieStopMoveBack()
    {
        _isStopMoveBackForDie = true;
        if (!IsCamp)
            DespawnHPBar();
    }

    void OnDieCompleted()
    {
        _isDieAnimCompleted = true;
        DespawnHPBar();
        if (IsCamp)
            EndCampFall();
    }
}
