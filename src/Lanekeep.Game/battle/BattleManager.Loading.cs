namespace Lanekeep.Game;

// The steps that stage and PvP loading share.
public sealed partial class BattleManager
{
    const float FadeTime = 0.2f;
    const float StartBannerDelay = 3.3f;
    const int PreloadPerTroop = 5;

    /// <summary>Memory is released at most once in this many stages.</summary>
    const int ResetBlockSize = 100;

    (BattleType Type, float Length) _previousField = (BattleType.Stage, 0);
    int _previousQuotientStage;

    /// <summary>Clears minus fails since memory was last released.</summary>
    int _stageClimbCount;

    /// <summary>True once per block of stages, after a block's worth of net clears; it then starts counting afresh.</summary>
    public bool IsNeedResetResources()
    {
        var (block, rest) = Math.DivRem(User.CurrStage, ResetBlockSize);
        if (rest == 0 || block == _previousQuotientStage || _stageClimbCount < ResetBlockSize)
            return false;
        (_stageClimbCount, _previousQuotientStage) = (0, block);
        return true;
    }

    void BeginLoad(BattleType battleType, Routine load)
    {
        Tasks.Stop(SpawnTag);
        CancelInvokes();

        // The last battle's thaw would cut this one's freeze short, and send its boss off early.
        _freezeTask?.Stop();
        BattleType = battleType;
        IsPuzzleReady = IsInFreeze = IsInInvincible = false;
        User.HaveCapsuleCnt = new HaveCapsule();
        PuzzleManager.instance.ResetForBattle(battleType);
        Tasks.Run(load, SpawnTag);
    }

    /// <summary>
    /// Covers the view, removes the last battle and lays out a field of this length with the player's camp on it.
    /// </summary>
    Routine _BuildField(float length, Action preparePools)
    {
        BattleTextLayer = FirstTextLayer;
        NumberPlaces.Clear();
        yield return Wait.Until(() => Pool_Eff.current is { isReady: true });
        StageBossAppear.instance.DestroyMe();
        BattleFadeInOut.instance.FadeOut(FadeTime);
        yield return Wait.Seconds(0.3f);

        ClearField();
        if (IsNeedResetResources())
        {
            GC.Collect();
            yield return Wait.Frame;
        }

        preparePools();
        BattleBg.instance.UpdateBattleBg(length);
        UpdateBattleCenterXPos();
        BattleCamera.instance.UpdateCameraOrthoBounds(BattleType, isForce: _previousField != (BattleType, length));
        _previousField = (BattleType, length);
        IsBattleDone = false;
        BattleCamera.instance.ResetCameraPos();
        SkillUtils.Instance.ClearSkillUsingCharList();
        Tasks.Run(_SpawnPlayerCamp(isUnit: true, User.UserId), SpawnTag);
    }

    void UpdateBattleCenterXPos() =>
        BattleCenterXPos = (BattleBg.instance.bottomLeftTr.Position.X + BattleBg.instance.topRightTr.Position.X) * 0.5f;

    static Routine _UncoverField(float fadeTime)
    {
        var cover = BattleFadeInOut.instance;
        cover.FadeIn(fadeTime);
        while (cover.fadeInAlpha >= 0.1f)
            yield return Wait.Seconds(0.1f);
    }

    void OpenToPlayer()
    {
        IsPuzzleReady = true;
        BattleSceneWarp.instance.Stop();
    }

    /// <summary>The camera shows the enemy camp, and then the banner announces the battle.</summary>
    void Announce()
    {
        PuzzleManager.instance.ResetStageStartEffect();
        Tasks.Run(BattleCamera.instance._CameraMoveToEnemyCamp());
        Invoke(() => PuzzleManager.instance.RunStageStartEffect(), StartBannerDelay);
    }

    /// <summary>The camp of the player, or of the PvP opponent.</summary>
    Routine _SpawnPlayerCamp(bool isUnit, string userId)
    {
        var row = CharTable.instance.GetCharInfo(MyStrings.camp);
        row.MajorCharID = userId;
        var position = CastleOf(isUnit).castlePivotTr.Position;
        yield return Pooled(MyStrings.camp);
        SpawnChar(isUnit, RecordFor(row, row.CharId, level: 1), row, position, userId: userId);
    }

    static void PrepareTeam(IEnumerable<GD_Char> deck)
    {
        Prepare(MyStrings.camp, 1);
        foreach (var member in deck)
            Prepare(member.CharId, PreloadPerTroop);
    }

    static void Prepare(string charId, int count) =>
        Tasks.Run(Pool_Char.instance._PrepareBattleCharAllPrefab(CharTable.instance.GetCharInfo(charId), count), SpawnTag);

    static Wait Pooled(string charId) => Wait.Until(() => Pool_Char.instance.IsSettled(MyStrings.GetAnimCharId(charId)));

    /// <summary>A record for a character that is in nobody's collection.</summary>
    static GD_Char RecordFor(CharInfo row, string objectId, int level) =>
        new() { objectId = objectId, CharId = row.CharId, Level = level, Equip = [.. Enumerable.Repeat(MyStrings.None, 4)] };

    StageCastle CastleOf(bool isUnit) => isUnit ? unitStageCastle : enemyStageCastle;
}
