/*
 * Prepares a pooled character for a new life and starts its first state. Init stores the identity,
 * wipes what the last life left, loads the stats and the skill, joins the team and adds the side's
 * buffs; the order matters because later steps read what earlier ones set. _orgCharStat is the
 * reference for full health, while _currCharStat is the set that battle changes. The health
 * baseline and bar must follow the buffs.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    SkillInfo _orgSkillInfo;
    SkillInfo _currSkillInfo;

    /// <summary>How far the laboratory has widened this camp's blast; 0 for everyone else.</summary>
    public float CampBlastBonus { get; private set; }

    public ref readonly SkillInfo CurrSkillInfo => ref _currSkillInfo;

    /// <summary>Begins a life. The two enemy bonuses are percentages; <paramref name="newScale"/> is the full scale.</summary>
    public void Init(
        bool isUnit,
        CharInfo charInfo,
        GD_Char gd_char,
        bool isClone,
        double enemyHpAddBuff,
        double enemyAtkAddBuff,
        float newScale,
        string? userId)
    {
        // Team searches go by IsUnit, while clones, saved statistics and tapping go by
        // _isOwnSideUnit.
        IsUnit = _isOwnSideUnit = isUnit;
        _life = new(charInfo);
        GDChar = gd_char;
        IsClone = isClone;
        AnimCharId = MyStrings.GetAnimCharId(charInfo.CharId);
        userID = userId ?? MajorCharID;
        _enemyHpAddBuff = enemyHpAddBuff;
        _enemyAtkAddBuff = enemyAtkAddBuff;
        _newScale = newScale;
        _battleStasInfo = new BattleStasInfo { objectId = gd_char.objectId };

        ForgetPreviousLife();
        InitStats();
        InitSkill();
        UpdateBattleSpeed(Battle.BattleSpeed);
        InitLook();
        Battle.AddCharToTeam(IsUnit, this);
        AddSideBuffs();
        // Done after the buffs, so that the critical attack is brought up to date with the final
        // stats.
        _orgCharStat.UpdateCriAtk();
        _currCharStat.UpdateCriAtk();
        // The health bar divides by this, so it has to be set before SpawnHPBar and include the
        // buffs for the bar to start full.
        _basicallyHp = _currCharStat.Hp;

        State = IsCamp || IsEnemyBoss ? FSM_State.IdleState : FSM_State.WalkState;
        NextState();
        SpawnHPBar();
        ProcessBossAddDamageBuff();
        ProcessDamageDecreaseBuff();
        ProcessSkillTriggerBuff();
        if (!IsUnit && Battle.IsInFreeze)
            StartFreeze();
    }

    /// <summary>
    /// Only references, flags and counters are reset here; ending tasks and removing effects is the
    /// job of DestroyMe, before the unit goes to its pool.
    /// </summary>
    void ForgetPreviousLife()
    {
        _targetCharBase = _aggroCharBase = null;
        IsEnemyExistBack = IsStealth = IsFreeze = isalreadyRevive = false;
        _isReadyBossMove = _isUsingSkill = _isStopMoveForWalk = _isOnceCampCC = false;
        _atkCopyGain = 0;
        CampBlastBonus = 0;
        skillApplyInfoList.Clear();
        _skilltypeEffList.Clear();
        _poisonEffList.Clear();
        _statChanges.Clear();
    }

    void InitStats()
    {
        var use = Battle.BattleType == BattleType.PvP ? StatUseType.PvPBattle : StatUseType.StageBattle;
        _orgCharStat = StatUtils.instance.GetBattleCharStat(use, userID, CharInfo, GDChar);
        if (IsUnit && !IsCamp && Battle.IsUnitAtkPower2X)
        {
            _orgCharStat.Atk *= 2;
        }
        else if (!IsUnit && Battle.BattleType == BattleType.Stage)
        {
            // The bonus is a percentage: Atk 100 with a bonus of 20 becomes 120.
            _orgCharStat.Atk += _orgCharStat.Atk * _enemyAtkAddBuff * 0.01;
            _orgCharStat.Hp += _orgCharStat.Hp * _enemyHpAddBuff * 0.01;
        }

        // The current ranges stay unscaled: a giant boss reaches further only with its skill.
        _currCharStat = _orgCharStat;
        SkillTable.instance.GetSkillInfo(AnimCharId, out _orgSkillInfo);
        ApplyScaleToStat();
    }

    void ApplyScaleToStat()
    {
        // A boss with bullets at scale 2 gets 1.5 times the attack and skill reach, but twice the
        // damage and buff range.
        float reachScale = IsBoss && CharInfo.HasBullet && _newScale > 1 ? 1.5f : _newScale;
        _orgCharStat.spineScale = _newScale;
        _orgCharStat.AtkRange *= reachScale;
        _orgCharStat.DamageRange *= _newScale;
        _orgCharStat.BuffRange *= _newScale;
        if (!IsCamp)
            _orgSkillInfo.AtkRange *= reachScale;
    }

    void InitSkill()
    {
        bool isPlayersCamp = IsCamp && (IsUnit || Battle.BattleType == BattleType.PvP);
        // Must follow InitStats, which loads and scales _orgSkillInfo. In PvP both camps take the
        // skill for their level.
        _currSkillInfo = isPlayersCamp ? CampSkill.ForLevel(CharInfo.CharId, CampLevel) : _orgSkillInfo;
        // The first skill roll has to wait until one attack delay has run down.
        _skillAtkDelay = CharInfo.AtkDelay;
    }

    void AddSideBuffs()
    {
        if (IsCamp)
            AddCampBuffs();
        else if (IsUnit)
            _currCharStat = CampUpgradeTable.instance.AddCampCharBuff(_currCharStat);
        else if (Battle.BattleType == BattleType.PvP)
            _currCharStat = CampUpgradeTable.instance.AddCampCharBuffByOtherUser(_currCharStat);
    }
}
