namespace Lanekeep.Game;

/// <summary>The battle's head-up display and the keeper of its resources. It is parked between battles.</summary>
public sealed partial class PuzzleManager : Node, IUnique
{
    /// <summary>Seconds from the start of loading, or from the end of the tutorial, until play begins.</summary>
    const float StartDelay = 5.8f;

    const float FirstSummonHintDelay = 5;

    /// <summary>The clock, auto battle and the PvP opponent.</summary>
    const string PlayTag = "HudPlay";

    /// <summary>The start sequence and the gain queues.</summary>
    const string BattleTag = "HudBattle";

    StageStartEffect? _stageStartEffect;

    /// <summary>A battle is in progress, from its loading to its result.</summary>
    public bool IsActive { get; set; }

    /// <summary>Play has begun: MP refills and units can be tapped.</summary>
    public bool isReady { get; private set; }

    /// <summary>The battle is over and takes no more input.</summary>
    public bool IsNoMoreMoves { get; private set; }

    /// <summary>The start phase, in which summons and cap raises already work but nothing else does.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>A camp is falling.</summary>
    public bool IsCameraSlowMotion { get; private set; }

    public List<RecallCharacterItem> ListRecallCaracterItem { get; } = [];
    public int testPopulation { get; private set; }

    /// <summary>Whether summons, cap raises, spells and forced skills are taken at all.</summary>
    public bool TakesOrders => !IsNoMoreMoves && !Battle.IsBattleDone;

    static BattleManager Battle => BattleManager.instance;
    static GD_UserInfo User => GameData.instance.userInfo;
    static bool IsPvP => Battle.BattleType == BattleType.PvP;

    /// <summary>Puts the display into the state in which a battle starts loading.</summary>
    public void ResetForBattle(BattleType battleType)
    {
        ClearBattle();
        IsLoading = true;
        GetStageCapsuleCnt = RealGetStageGoldValue = maxUpStep = 0;
        _topMenu.LabelGoldValue.Text = "0";
        UpdateCapsuleLabel();
        ShowStars(StageClock.MostStars);
        NewBattleEnemyChar.instance.Active = false;
        CampAtkManager.instance.ReadyCampAtk();
        getStageItemTr.DespawnChildren();
        UpdateStageInfo();
        ArrangeFor(battleType);
        MyUtils.MoveToShowPosX(this);
    }

    public void InitPuzzle() => Tasks.Run(_Init(), BattleTag);

    /// <summary>Nothing may be decided any more once a camp has begun to fall.</summary>
    public void StopForCampFall()
    {
        IsCameraSlowMotion = true;
        FreezePlay();
    }

    /// <summary>Ends the battle as lost.</summary>
    public void TimeOver()
    {
        FreezePlay();
        if (IsPvP)
            Battle.OnPvPLose();
        else
            Battle.OnStageFail();
    }

    public void EndBattle()
    {
        ClearBattle();
        IsActive = false;
        IsNoMoreMoves = true;
    }

    public void StopPlayTasks() => Tasks.Stop(PlayTag);

    public void AddPopulation(int population) => testPopulation += population;

    public void ResetPopulation() => testPopulation = 0;

    public void UpdateStageInfo() => LabelStage.Text = User.CurrStage.ToString();

    public void DieUnitInfo(bool isUnit, CharBase charBase)
    {
        if (!isUnit || charBase.IsClone)
            return;
        AddPopulation(-charBase.CharInfo.Population);
        CharSkillInfoViewer.instance.Active = false;
    }

    public void RunStageStartEffect()
    {
        ResetStageStartEffect();
        var stage = StageTable.instance.GetStageInfoSimple(User.CurrStage);
        _stageStartEffect = Add(new StageStartEffect());
        _stageStartEffect.SetStageStartEffect(stage.ShortName);
    }

    public void ResetStageStartEffect() => _stageStartEffect?.Destroy();

    protected override void OnUpdate()
    {
        if (!isReady || !TakesOrders)
            return;
        PickUnit();
        GainMp();
    }

    Routine _Init()
    {
        User.MP = PuzzleUtils.GetCurrentMaxMP(0);
        User.AP = CommonTable.instance.InitAP;
        User.SP = CommonTable.instance.InitSP;
        IsNoMoreMoves = false;
        InitRecallCharacter();
        Tasks.Run(ShowGains(), BattleTag);
        Tasks.Run(ShowCapsules(), BattleTag);
        UseSkillManager.instance.InitUseSkill();
        MAXMPLevelUp.instance.InitMPMaxUp();
        RestoreToggles();
        OnMpChanged();

        yield return Wait.Until(() => IsPvP || User.IsTutorial);
        yield return Wait.Seconds(StartDelay);
        BeginPlay();
    }

    void InitRecallCharacter()
    {
        foreach (var member in Decks.OfPlayer())
        {
            var button = RecallCharacterGrid.Add(new RecallCharacterItem().At(SlotSpacing * ListRecallCaracterItem.Count, 0));
            button.Init(member);
            ListRecallCaracterItem.Add(button);
        }
        for (var i = 0; i < locks.Length; i++)
            locks[i].Active = !DeckRules.IsSlotOpen(i);
    }

    void BeginPlay()
    {
        IsLoading = false;
        CampAtkManager.instance.Init();
        if (!IsPvP)
            NewBattleEnemyChar.instance.InitNewBattleEnemyChar();
        Tasks.Run(RunClock(), PlayTag);
        Tasks.Run(AutoBattle.Play(this), PlayTag);
        if (IsPvP && Battle.otherFirebaseUserInfo is { } opponent)
            Tasks.Run(new PvPOpponent(opponent).Play(this), PlayTag);
        GetStageStartGoldValue = User.Gold;
        IsStopUpdateGameMoney = false;
        isReady = true;
        OnMpChanged();
        Invoke(DelayedShowFirstRecallArray, FirstSummonHintDelay);
    }

    void DelayedShowFirstRecallArray() => firstRecallArrowObj.Active = PPManager.GetFirstRecallChar() == 0;

    void FreezePlay()
    {
        StopPlayTasks();
        IsStopUpdateGameMoney = true;
        _topMenu.LabelGoldValue.Text = RealGetStageGoldValue.ToString();
    }

    void ClearBattle()
    {
        StopPlayTasks();
        Tasks.Stop(BattleTag);
        CancelInvokes();
        isReady = IsCameraSlowMotion = false;
        IsStopUpdateGameMoney = true;
        ResetPopulation();
        ShowTimeLeft(CommonTable.instance.StageBattleTime);
        CharSkillInfoViewer.instance.Active = firstRecallArrowObj.Active = false;
        ListRecallCaracterItem.Clear();
        RecallCharacterGrid.DestroyChildren();
    }

    /// <summary>A press on one of the player's units opens its panel, and a press on bare ground closes it.</summary>
    static void PickUnit()
    {
        if (Input.Phase != PointerPhase.Began || Input.IsOverWidget)
            return;
        if (Input.Pick<CharBase>() is { } tapped)
            CharSkillInfoViewer.instance.SetCharSkillInfoViewer(tapped);
        else
            CharSkillInfoViewer.instance.Active = false;
    }
}
