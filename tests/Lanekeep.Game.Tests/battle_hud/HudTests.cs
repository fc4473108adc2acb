/*
 * Plays the battle's controls as a player would and checks what they cost, when they refuse and
 * how they pause: summoning cards, spells, forced skills, the speed, pause and auto buttons, the
 * clock and the tutorial. A test enters a battle with _game, clicks or presses back, runs game
 * time and compares User, Hud and the pools with the expected values. User and the price tables
 * are shared statics, so tests set them before the step that reads them. Layout checks compare
 * canvas positions with the heights of the character rigs.
 */
namespace Lanekeep.Game.Tests;

public sealed class HudTests : IDisposable
{
    readonly GameDriver _game = new GameDriver().Boot();

    static PuzzleManager Hud => PuzzleManager.instance;
    static GD_UserInfo User => GameData.instance.userInfo;
    static RecallCharacterItem FirstCard => Hud.ListRecallCaracterItem[0];
    /// <summary>
    /// The list is built anew from the pool at each read, so a condition handed to RunUntil sees
    /// the troops of that moment, while a stored copy would not grow.
    /// </summary>
    static List<CharBase> Troops => [.. Pool_Char.instance.Spawned.OfType<CharBase>().Where(unit => unit.IsUnit && !unit.IsCamp)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASummonCostsMpAndWaitsForItsCooldownAndACapRaiseQuickensTheRefill()
    {
        _game.EnterStage();
        var cap = PuzzleUtils.GetCurrentMaxMP(0);
        FirstCard.ClickBtnRecall();
        // The second click falls into the cooldown that the first one started, so the cost is
        // taken once from a full store of MP.
        FirstCard.ClickBtnRecall();
        Assert.Equal(cap - FirstCard.NeedMp, User.MP);
        _game.RunUntil(() => FirstCard.IsReady);
        Assert.Single(Troops);

        // One point short, the raise is refused and the step stays 0. With the point added the
        // raise takes the whole store, so what is there a second later is nothing but one second's
        // refill.
        User.MP = PuzzleUtils.GetCurrentNeedMaxMP(0) - 1;
        MAXMPLevelUp.instance.LevelUPMaxMP();
        Assert.Equal(0, Hud.maxUpStep);
        User.MP++;
        MAXMPLevelUp.instance.LevelUPMaxMP();
        _game.Run(1);
        var common = CommonTable.instance;
        // The raise adds MaxMpCharge percent to the base charge; with 20, for example, the base is
        // multiplied by 1.2. The 1.3 is the battle speed before the speed button is clicked, as in
        // the clock's test.
        Assert.Equal(common.InitMpCharge * (1 + common.MaxMpCharge / 100.0) * 1.3, User.MP, 0.1);
        Assert.EndsWith($"/{cap + common.IncMaxMPUp}", Hud.LabelCntMP.Text);
    }

    [Fact]
    public void TheClockCountsEachStretchAtItsOwnSpeedAndLeavesPausesOut()
    {
        _game.EnterStage().Run(5);
        _game.PressBack();
        _game.Run(60);
        Assert.False(GameDriver.CanClick(FirstCard));
        _game.Click("PAUSE_Resume");
        _game.Click(Hud.speedButton);
        _game.Run(5);
        // Five seconds at 1.3 and five at 2 make 16.5. The tolerance of 1 covers the frames that
        // clicks take, while the 60 seconds of pause would miss it by far.
        Assert.Equal(5 * 1.3 + 5 * 2, Hud.Clock.Seconds, 1.0);
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(0, 1, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 1)]
    public void AStarIsLostOnlyPastItsThreshold(int threshold, int secondsOver, int stars)
    {
        var clock = new StageClock();
        // Half a second past the threshold still keeps the star, and one and a half seconds past
        // it loses it. The half keeps both cases away from the exact boundary.
        clock.Advance(CommonTable.instance.StarTime[threshold] + secondsOver + 0.5, battleSpeed: 1);
        Assert.Equal(stars, clock.Stars);
    }

    [Fact]
    public void RunningOutOfTimeLosesTheBattle()
    {
        _game.EnterStage();
        Hud.Clock.Advance(CommonTable.instance.StageBattleTime, battleSpeed: 1);
        _game.RunUntil(() => StageFirstFailInfo.instance.Active, seconds: 1);
    }

    [Fact]
    public void AForcedSkillIsPaidOncePerPressAndOnlyWhenItStarts()
    {
        _game.EnterStage().Click(FirstCard);
        _game.Run(2);
        _game.ClickAt(Troops[0].CanvasPosition + new Vector2(0, 60));
        var panel = CharSkillInfoViewer.instance;
        Assert.True(panel.Active);
        // A brace left in the text would mean that a placeholder of the description was not filled
        // in.
        Assert.DoesNotContain("{", panel.skillDescLabel.Text);

        _game.Run(0.3f);
        var button = panel.skillUseBtnObj.CanvasBounds.Center;
        // A drag from the button to itself is a press held for ten frames, and a click follows it.
        // AP may fall by NeedAp just once, so neither the frames held nor the second press may
        // charge again.
        _game.Drag(button, button, frames: 10);
        _game.ClickAt(button);
        Assert.Equal(CommonTable.instance.InitAP - CharSkillInfoViewer.NeedAp, User.AP);
    }

    [Fact]
    public void BeyondTheFreeChapterOnlyTheFirstMeteorIsFreeAndARefusedCastCostsNothing()
    {
        (User.BestStage_Easy, User.Cash, User.FreeCash) = (150, 0, 500);
        _game.EnterStage();
        var (meteor, heal) = (UseSkillManager.instance.listSkillButton[0], UseSkillManager.instance.listSkillButton[3]);
        _game.Click(heal);
        _game.Click(meteor);
        _game.Click(meteor);
        // The heal was refused, so it neither cost anything nor began to cool. The meteor's first
        // cast was free, and its second click came during the cooldown and cost nothing either.
        Assert.Equal((500, 0), (User.FreeCash, heal.CoolTimeLeft));
        Assert.True(meteor.CoolTimeLeft > 0);

        _game.Fight(until: () => meteor.CoolTimeLeft == 0);
        _game.PressBack();
        // The cooldown is over by now, so only the pause can refuse this cast. Had it gone
        // through, the cash would be lower and the cooldown running.
        meteor.Cast();
        Assert.Equal((500, 0), (User.FreeCash, meteor.CoolTimeLeft));
        _game.PressBack();
        _game.Click(meteor);
        var prices = CommonTable.instance.MeteoCash;
        // The second meteor of the battle is the first one paid for, at prices[0], and the button
        // then shows prices[1] for the next.
        Assert.Equal((500 - prices[0], prices[1]), (User.FreeCash, meteor.Price));
    }

    [Fact]
    public void ASpellWhoseCooldownIsUsedUpCanBeCastAgainAtOnce()
    {
        _game.EnterStage();
        // With a cooldown below zero the button is ready again as soon as it has cast, so two
        // casts in the same frame must both put an item on the field.
        var meteor = new UseSkillButton(SpellTerms.Offered(CommonTable.instance)[0] with { CoolTime = -1 });
        meteor.Init(isAlwaysFree: true);
        meteor.Cast();
        meteor.Cast();
        Assert.Equal(2, Pool_Eff.instance.Spawned.OfType<ItemBase>().Count());
    }

    [Fact]
    public void APvPPauseOffersNoRetry()
    {
        _game.EnterPvP(new FirebaseUserInfo { platformUserId = "rival" }).PressBack();
        Assert.Equal((true, false), (Hud.stagePause.Active, Hud.stagePause.stageRetryButtonObj.Active));
    }

    [Fact]
    public void EveryFighterFitsBetweenTheTrayAndTheTopOfTheHud()
    {
        _game.EnterStage();
        var lanes = Battlefield.instance.UnitCastle.laneTrArray;
        var card = FirstCard.FindAll<CharMiniItem>().Single();
        Assert.True(card.CanvasBounds.Max.Y < lanes[0].CanvasPosition.Y);

        Node[] upper = [UseSkillManager.instance, NewBattleEnemyChar.instance, CharSkillInfoViewer.instance];
        // Only pictures that take taps bound the space. The lowest of their lower edges is the
        // ceiling, and the distance from the top lane up to it, turned into units of the field, is
        // the headroom.
        var ceiling = upper.SelectMany(part => part.FindAll<Image>()).Where(image => image.HitArea is not null)
            .Min(image => image.CanvasBounds.Min.Y);
        var headroom = (ceiling - lanes[^1].CanvasPosition.Y) * Battlefield.Pixel;
        var bossScales = StageTable.instance.tableList
            .ToLookup(stage => stage.BossSpawnInfo.Boss_CharId, stage => stage.BossSpawnInfo.Boss_Scale);
        Assert.Empty(CharTable.instance.tableList.Where(row => !row.IsCamp && Height(row) > headroom).Select(row => row.CharId));

        // A character is measured at the largest scale that a stage gives it as a boss. The lookup
        // yields nothing for one that is never a boss, and the appended 1 then stands alone;
        // scales of 1.5 and 2 give 2.
        float Height(CharInfo row) =>
            Rigs.Get(MyStrings.GetAnimCharId(row.CharId)).Bounds.Max.Y * row.Scale * bossScales[row.CharId].Append(1).Max();
    }

    /// <summary>Coins that land in runs: the gains over the gold counter never touch, and together they tell all the gold.</summary>
    [Fact]
    public void GoldGainsRiseClearOfEachOtherAndAddUpToTheGoldThatCame()
    {
        _game.EnterStage();
        var (came, told) = (0, 0);
        var ages = new Dictionary<PointGetEff, float>();
        for (var frame = 0; frame < 360; frame++)
        {
            // Two coins come in each of the first three frames out of ten, for 120 frames: 12 runs
            // of 6 coins at 7 gold make the 504 expected at the end.
            for (var coin = 0; coin < (frame < 120 && frame % 10 < 3 ? 2 : 0); coin++, came += 7)
                GameMoneyInfo.instance.IncreaseGold(7);
            _game.Step();

            var out_ = Pool_UI.instance.Spawned.OfType<PointGetEff>()
                .Select(gain => (Gain: gain, Label: gain.FindAll<Label>().Single())).Where(gain => gain.Label.ActiveInHierarchy)
                .ToList();
            foreach (var (a, b) in out_.SelectMany((a, i) => out_.Skip(i + 1).Select(b => (a, b))))
            {
                Assert.False(DamageNumberTests.Cover(a.Label).Overlaps(DamageNumberTests.Cover(b.Label)),
                    $"\"{a.Label.Text}\" and \"{b.Label.Text}\" touch in frame {frame}.");
            }
            foreach (var (gain, label) in out_)
            {
                // The pool reuses these objects, so a gain is known by its age and not by its
                // identity alone. An age that has not grown since the last frame marks a new
                // showing, whose text is added once.
                if (!ages.TryGetValue(gain, out var age) || gain.Age <= age)
                    told += int.Parse(label.Text.TrimStart('+'));
                ages[gain] = gain.Age;
            }
        }
        Assert.Equal((504, 504), (came, told));
    }

    [Fact]
    public void AnEnemyCannotBeTapped()
    {
        _game.EnterStage();
        var enemies = BattleManager.instance.GetUnitEnemy();
        _game.RunUntil(() => enemies.Count > 1);
        _game.Run(2);
        _game.ClickAt(enemies[1].CanvasPosition + new Vector2(0, 30));
        Assert.False(CharSkillInfoViewer.instance.Active);
    }

    [Fact]
    public void MusicSwitchedOnInThePauseMenuIsTheStageTrackWhenPlayGoesOn()
    {
        // The music is off before the stage is entered, so the track has to be started by the
        // pause menu's button or by the return to play.
        PPManager.SetOptionBgmVolumn(SoundVolumn.Off);
        _game.EnterStage().PressBack();
        _game.Click(Hud.stagePause.bgmButton);
        _game.PressBack();

        var playing = SoundManager.instance.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Name);
        Assert.Equal(["bgm_stage"], playing.Where(name => name.StartsWith("bgm_")));
    }

    [Fact]
    public void APauseTakesNoTapOnAUnit()
    {
        _game.EnterStage().Click(FirstCard);
        _game.Run(2);
        _game.PressBack();
        _game.ClickAt(Troops[0].CanvasPosition + new Vector2(0, 60));
        Assert.Equal((false, true), (CharSkillInfoViewer.instance.Active, Hud.IsPause));
    }

    [Fact]
    public void ANewEnemyCountsAsMetOnceItsCardIsPressedAndItsPauseTakesNoSecondOne()
    {
        _game.EnterStage();
        var card = NewBattleEnemyChar.instance.charMiniItem;
        var enemy = card.GD_Char.CharId;
        _game.Click(card);
        Assert.DoesNotContain(enemy, User.NewEnemyList);

        // Losing and regaining the focus would normally be a reason to pause. With the enemy's
        // details already holding the game, it may not open the pause menu on top, and one press
        // of back must end the pause.
        _game.SetFocus(false);
        _game.SetFocus(true);
        Assert.False(Hud.ShowEnemyInfo(PopupCharInfoType.EnemyChar, card.GD_Char));
        Assert.Equal((false, 0), (Hud.stagePause.Active, Time.Scale));
        _game.PressBack();
        Assert.Equal((false, 1), (Hud.IsPause, Time.Scale));
    }

    [Fact]
    public void TheTutorialHoldsTheBattleAndLeavesTheEnemyCampAndTheSpellsInPlace()
    {
        _game.OpenMap();
        _game.Click(StageInfoManager.instance.readyButton);
        _game.Click(StageCharInfoManager.instance.startButton);
        _game.RunUntil(() => TutorialManager.instance.Active);
        _game.Run(10);
        Assert.True(Hud.IsLoading);

        _game.PressBack();
        _game.PressBack();
        _game.RunUntil(() => Hud.isReady);
        Assert.Equal(Battlefield.instance.EnemyCastle.castlePivotTr.Position, BattleManager.instance.GetEnemyCamp()?.Position);
        Assert.True(GameDriver.CanClick(UseSkillManager.instance.listSkillButton[0]));
    }

    [Fact]
    public void RetryingTwiceOverStartsOneBattleAndLeavesNoTaskBehind()
    {
        // Neither of the two added names may become a card: the check at the end finds a single
        // one.
        User.Team1.AddRange(["None", "nobody"]);
        _game.EnterStage();
        var taskCounts = new List<int>();
        for (var i = 0; i < 2; i++)
        {
            _game.PressBack();
            Hud.stagePause.Retry();
            Hud.stagePause.Retry();
            // The loading has to be awaited first, because isReady may still hold from the battle
            // being left and would end the second wait at once.
            _game.RunUntil(() => Hud.IsLoading);
            _game.RunUntil(() => Hud.isReady);
            taskCounts.Add(Tasks.Count);
        }
        // Both counts are taken after a retry, so a task left behind by each restart would make
        // the second one higher.
        Assert.Equal(taskCounts[0], taskCounts[1]);
        Assert.Single(Hud.ListRecallCaracterItem);
        Assert.False(StageFirstFailInfo.instance.Active);
    }

    [Fact]
    public void GivingUpReturnsToTheLobbyWithNoResultScreen()
    {
        _game.EnterStage().Click(Hud.pauseButton);
        _game.Click("PAUSE_GiveUp");
        _game.Run(3);
        Assert.True(MenuManager.instance.IsMenu);
        Assert.Equal((false, false, 1), (StageFirstFailInfo.instance.Active, Hud.IsPause, Time.Scale));
    }

    [Fact]
    public void AutoBattleSummonsAndFiresByItselfAndIsRememberedForStagesOnly()
    {
        _game.EnterStage().Click(Hud.autoButton);
        _game.RunUntil(() => Troops.Count >= 2);
        // The camp's cooldown running down and then standing near its full value again proves that
        // the camp attack was fired without a click.
        _game.RunUntil(() => CampAtkManager.instance.CoolTimeLeft < 0.1f, seconds: 60);
        _game.RunUntil(() => CampAtkManager.instance.CoolTimeLeft > 0.9f, seconds: 10);
        Assert.Equal((1, 0), (PPManager.GetStageAuto(), PPManager.GetPvPAuto()));
    }
}
