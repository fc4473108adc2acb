namespace Lanekeep.Playtest;

/// <summary>
/// Plays by clicks, from the lobby back to the lobby. It leaves battles to auto and casts no spell, so a person who takes part
/// does better; it never visits the store or watches a video.
/// </summary>
/// <param name="raises">How often it raises the MP cap by hand before it hands a battle over.</param>
sealed partial class Player(GameDriver game, int raises, bool logsBattles)
{
    const int BattlesPerDay = 30;

    /// <summary>More than any run plays, so that no two runs share a battle's seed.</summary>
    const int BattleSeeds = 100_000;

    public List<Battle> Battles { get; } = [];

    static GD_UserInfo User => GameData.instance.userInfo;

    /// <summary>The latest stage before this one that has no boss.</summary>
    public static int StageToReplay(int stage) =>
        StagePower.BossOf(StageTable.instance.GetStageInfoSimple(stage - 1)) is null ? stage - 1 : stage - 2;

    public Battle Play(int stage, int goal)
    {
        var (power, deckSize) = (TeamPower.GetTeamPower(), Decks.OfPlayer().Count());
        game.OpenMap();
        game.PickStage(stage);
        game.Click(StageInfoManager.instance.readyButton);
        // Each battle draws its chances from its own seed, so that how long the screens before it took to open, which the
        // lobby spends chances on, does not deal the battle other ones.
        game.RunUntil(() => GameDriver.CanClick(StageCharInfoManager.instance.startButton));
        Rand.Seed(game.Seed * BattleSeeds + Battles.Count);
        game.StartFromPanel();
        var campLeft = Fight();
        var (isWon, clock) = (StageClearInfo.instance.Active, PuzzleManager.instance.Clock);
        var battle = new Battle(stage, goal, isWon ? clock.Stars : 0, clock.Seconds, campLeft, power, deckSize);
        Battles.Add(battle);
        if (logsBattles)
            Report.Line(battle);

        if (isWon)
            game.CollectRewards();
        else if (StageFirstFailInfo.instance.Active)
            game.Click(StageFirstFailInfo.instance.getButton);
        game.ReturnToLobby();
        if (Battles.Count % BattlesPerDay == 0)
            game.ComeBackAfter(TimeSpan.FromDays(1));
        game.DismissPopups();
        return battle;
    }

    public void Prepare()
    {
        Collect();
        SpendGems();
        GrowCharacters();
        SpendGold();
        ChooseDeck();
    }

    public void PrepareWithoutUpgrades()
    {
        Collect();
        ChooseDeck();
    }

    public void ChooseDeck()
    {
        var deck = GameData.instance.GetCurrentTeamExceptNone();
        var best = Lineup.Best(GameData.instance.charList);
        var leaving = new Queue<string>(deck.Except(best));
        if (best.Except(deck).ToList() is not [_, ..] joining)
            return;
        game.OpenDeck();
        foreach (var id in joining)
        {
            game.BeginMounting(id);
            if (leaving.TryDequeue(out var member))
                game.OpenChar(member);
            else
                game.Click(CharSettingManager.instance.inDeckCharBgs[Decks.OfPlayer().Count()]);
        }
        game.DismissPopups();
    }

    /// <returns>The share of the camp that is left.</returns>
    double Fight()
    {
        var (hud, battle) = (PuzzleManager.instance, BattleManager.instance);
        var camp = battle.GetMyCamp(isUnit: true) ?? throw new PlayException("The player has no camp.");
        var fullHp = camp.CurrCharStat.Hp;
        if (hud.Speed != PuzzleManager.FastSpeed)
            game.Click(hud.speedButton);
        if (hud.IsAuto && raises > 0)
            game.Click(hud.autoButton);
        while (hud.maxUpStep < raises && !battle.IsBattleDone)
            game.ClickAt(MAXMPLevelUp.instance.CanvasBounds.Center);
        if (!hud.IsAuto && !battle.IsBattleDone)
            game.Click(hud.autoButton);
        game.AwaitResult();
        return camp.CurrCharStat.Hp / fullHp;
    }

    void Collect()
    {
        game.ClaimLoginRewards();
        game.ClaimMissions();
        if (DailyShopRules.HasFreeOffer())
            game.TakeFreeDailyOffers();
        var stage = StageTable.instance.GetStageInfoSimple(Battles[^1].Stage);
        if (User.HasClaimableReward(stage.Chapter, stage.DifficultyType))
        {
            game.OpenMap();
            game.TurnToChapter(stage.Chapter, stage.DifficultyType);
            game.ClaimStarRewards();
            game.PressBack();
        }
        game.OpenHeldChests();
    }
}
