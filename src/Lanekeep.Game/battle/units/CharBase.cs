namespace Lanekeep.Game;

/// <summary>
/// Every fighter on the field: summoned units, enemies, bosses and both camps. Instances are pooled, and
/// <see cref="Init"/> begins each life.
/// </summary>
public partial class CharBase(Rig rig) : RigActor(rig)
{
    const float BossFrontCamp = 15f;

    LifeRow _life = new(default);
    CharStat _orgCharStat;
    CharStat _currCharStat;
    double _basicallyHp;
    BattleStasInfo _battleStasInfo;
    double _enemyHpAddBuff;
    double _enemyAtkAddBuff;
    float _newScale = 1f;
    float _newMoveSpeed;

    // The side the unit was spawned on; IsUnit differs from it while the unit is confused.
    bool _isOwnSideUnit;

    public int stageUniqueNum { get; set; } = -1;

    public string MajorCharID { get; set; } = MyStrings.None;

    public string userID { get; private set; } = MyStrings.None;

    public ref readonly CharInfo CharInfo => ref _life.Info;

    public GD_Char GDChar { get; private set; }

    public string AnimCharId { get; private set; } = "";

    /// <summary>Fights on the player's side right now.</summary>
    public bool IsUnit { get; private set; }

    public bool IsCamp => CharInfo.IsCamp;

    public bool IsBoss => CharInfo.IsBoss;

    public bool IsClone { get; private set; }

    public bool IsStealth { get; private set; }

    /// <summary>The unit's target stands behind it, so it faces backwards.</summary>
    public bool IsEnemyExistBack { get; private set; }

    public ref readonly CharStat OrgCharStat => ref _orgCharStat;

    public ref readonly CharStat CurrCharStat => ref _currCharStat;

    public ref readonly BattleStasInfo BattleStas => ref _battleStasInfo;

    static BattleManager Battle => BattleManager.instance;

    static bool IsStageOrPvP => Battle.BattleType is BattleType.Stage or BattleType.PvP;

    bool IsEnemyBoss => IsBoss && !IsUnit;

    bool BelongsToPvPOpponent => !IsUnit && Battle.otherFirebaseUserInfo?.platformUserId == userID;

    public bool IsDie() => _currCharStat.Hp <= 0;

    public void UpdateBattleSpeed(float newSpeed)
    {
        TimeScale = newSpeed;
        _newMoveSpeed = newSpeed;
        _currCharStat.moveBackSpeedForDie = _orgCharStat.moveBackSpeedForDie * newSpeed;
        _currCharStat.moveBackSpeedForGroggy = _orgCharStat.moveBackSpeedForGroggy * newSpeed;
        _currCharStat.moveBackWhenOnHit = _orgCharStat.moveBackWhenOnHit;
    }

    protected override void OnUpdate()
    {
        FadeHitFlash();
        if (IsEnemyBoss && Battle.GetMyCamp(false) is { } camp && Position.X >= camp.Position.X - BossFrontCamp)
            Position = Position with { X = camp.Position.X - BossFrontCamp };
    }

    /// <summary>A wait given in battle seconds, at the speed of this moment.</summary>
    static Wait BattleSeconds(float seconds) => Wait.Seconds(Battle.GetTimeWithBattleSpeed(seconds));
}
