namespace Lanekeep.Playtest;

/// <summary>
/// Turns the running stage into an endless fight of a fixed size, in full view: collectibles against enemies, eight kinds a
/// side, with everyone who falls replaced at once.
/// </summary>
sealed class Crowd : Node
{
    const int KindsPerSide = 8;
    const int Level = 10;
    const int Lanes = 5;

    /// <summary>In world units from the middle of the field.</summary>
    const float NearestEntry = 10, FurthestEntry = 40;

    readonly StageInfo _stage = StageTable.instance.GetStageInfo(GameData.instance.userInfo.CurrStage);
    readonly CharInfo[] _friends;
    readonly CharInfo[] _enemies;
    readonly CharBase?[] _fighters;

    /// <param name="cast">Chooses the kinds; consecutive numbers go through all that there are.</param>
    Crowd(int units, int cast)
    {
        var enemies = CharTable.instance.tableList.Where(row => row.CharId.StartsWith("E_") && !row.IsCamp && !row.IsBoss);
        (_friends, _enemies) = (Choose([.. CharTable.instance.Roster], cast), Choose([.. enemies], cast));
        _fighters = new CharBase?[units];
    }

    public int Deaths { get; private set; }

    /// <summary>The skills that the fallen had used.</summary>
    public int Skills { get; private set; }

    /// <summary>Spent on sending in those who replace the fallen, in the thread's time.</summary>
    public double MicrosecondsSending { get; private set; }

    static BattleManager Battle => BattleManager.instance;

    /// <summary>Fills every summon button of the battles to come.</summary>
    public static string[] Deck(int cast = 0) => [.. Choose([.. CharTable.instance.Roster], cast).Select(row => row.CharId)];

    public static Crowd Gather(int units, int cast = 0) => Scenes.Active.Add(new Crowd(units, cast));

    protected override void OnWake()
    {
        Tasks.Stop(BattleManager.SpawnTag);
        foreach (var row in _friends.Concat(_enemies))
            Tasks.Run(Pool_Char.instance._PrepareBattleCharAllPrefab(row, 1));
        Battle.GetMyCamp(isUnit: true)?.SetCurrCharStat(CharStatType.Hp, 1e15);
        Battle.GetEnemyCamp()?.SetCurrCharStat(CharStatType.Hp, 1e15);
    }

    protected override void OnUpdate()
    {
        BattleCamera.instance.LocalX = Battle.BattleCenterXPos;
        for (var i = 0; i < _fighters.Length; i++)
        {
            if (_fighters[i] is { } fighter)
            {
                if (fighter.State != FSM_State.DieState || fighter.isalreadyRevive && IsOnASide(fighter))
                    continue;
                Deaths++;
                Skills += (int)fighter.BattleStas.skillCount;
            }
            var start = ThreadClock.Now();
            _fighters[i] = Send(isUnit: i % 2 == 0, kind: i / 2 % KindsPerSide);
            MicrosecondsSending += ThreadClock.Now() - start;
        }
    }

    static CharInfo[] Choose(CharInfo[] rows, int cast) =>
        [.. Enumerable.Range(0, KindsPerSide).Select(i => rows[(cast + i * rows.Length / KindsPerSide) % rows.Length])];

    static bool IsOnASide(CharBase unit) => Battle.GetUnitFriend().Contains(unit) || Battle.GetUnitEnemy().Contains(unit);

    CharBase? Send(bool isUnit, int kind)
    {
        var row = (isUnit ? _friends : _enemies)[kind];
        if (!Pool_Char.instance.IsSettled(MyStrings.GetAnimCharId(row.CharId)))
            return null;
        var lane = Battle.unitStageCastle.SpawnPoint(Math.Clamp(row.Line - 1, 0, Lanes - 1));
        var x = Battle.BattleCenterXPos + Rand.Range(NearestEntry, FurthestEntry) * (isUnit ? -1 : 1);
        var record = GD_Char.Fresh(row.CharId, count: 1) with { Level = isUnit ? Level : _stage.EnemySpawnInfoList[0].E_Lv };
        return Battle.SpawnChar(
            isUnit, record, row, lane with { X = x }, enemyHpAddBuff: _stage.E_HpAddBuff, enemyAtkAddBuff: _stage.E_AtkAddBuff,
            userId: isUnit ? GameData.instance.userInfo.UserId : MyStrings.AllyBuff_StageEnemyUserId);
    }
}
