namespace Lanekeep.Game;

/// <summary>The controller of every battle, stage and PvP alike. It is made once at boot and lives across scenes.</summary>
public sealed partial class BattleManager : Node, IUnique
{
    /// <summary>Loading, waves and summons run under this tag, and stop with the battle.</summary>
    public const string SpawnTag = MyStrings.SpawnStage;

    /// <summary>A battle has been started and has not ended.</summary>
    public bool isReady { get; private set; }

    /// <summary>No battle is running, or a camp has fallen and the result is about to open.</summary>
    public bool IsBattleDone { get; set; } = true;

    /// <summary>The battle has finished loading.</summary>
    public bool IsPuzzleReady { get; private set; }

    /// <summary>The player's side fights this stage with doubled attack.</summary>
    public bool IsUnitAtkPower2X { get; set; }

    public BattleType BattleType { get; private set; } = BattleType.Stage;

    /// <summary>The PvP opponent.</summary>
    public FirebaseUserInfo? otherFirebaseUserInfo { get; set; }

    public float BattleCenterXPos { get; private set; }

    public StageCastle unitStageCastle => Battlefield.instance.UnitCastle;

    public StageCastle enemyStageCastle => Battlefield.instance.EnemyCastle;

    public float MinBottomLanePosY => unitStageCastle.laneTrArray[0].Position.Y;

    static GD_UserInfo User => GameData.instance.userInfo;

    /// <summary>
    /// Starts the current stage, or the PvP battle against <see cref="otherFirebaseUserInfo"/>, together with its HUD.
    /// The curtain before it and the music after it are the caller's.
    /// </summary>
    public void StartBattle(BattleType battleType)
    {
        if (battleType == BattleType.PvP && otherFirebaseUserInfo is null)
        {
            MenuManager.instance.ReturnFromBattle();
            return;
        }

        BuffCacheManager.instance.StatUtils_Clear_GetTotalStat();
        isReady = true;
        IsBattleDone = false;
        if (battleType == BattleType.PvP && otherFirebaseUserInfo is { } opponent)
            LoadPvP(opponent);
        else
            LoadStage();

        PuzzleManager.instance.IsActive = true;
        PuzzleManager.instance.InitPuzzle();
    }

    /// <summary>Takes every unit, projectile and effect off the field, as the next load or a return to the lobby must.</summary>
    public void ClearField()
    {
        RemoveAllCharFromTeam();

        // The dying and the camps' ruins are on neither side, but still owe their statistics.
        Pool_Char.instance.Spawned.OfType<CharBase>().ToList().ForEach(fallen => fallen.DestroyMe());
        Pool_Char.instance.DespawnAll();
        Pool_Eff.instance.DespawnAll();
        SkillUtils.Instance.ClearSkillEff();
    }

    /// <summary>Quiets the battle before a restart; the game master stops the tasks.</summary>
    public void StopBattleAndStopAllCoroutines() => IsBattleDone = true;

    protected override void OnStart() => Tasks.Run(_StartInit());

    Routine _StartInit()
    {
        yield return Wait.Until(() => GameData.current is { isReady: true });
        ClampCurrStage();
        LoadAllBattleStas();
        yield return Wait.Until(() => BattleSceneWarp.current is not null);
        BattleSceneWarp.instance.Stop();
    }

    /// <summary>A stored stage number may come from a build with more stages, or from a damaged save.</summary>
    static void ClampCurrStage() => User.CurrStage = Math.Clamp(User.CurrStage, 1, CommonTable.instance.MaxStage);
}
