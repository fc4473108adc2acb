/*
 * Guards the player's save: the exact stored JSON, the moments it is written, and what a load does
 * with old, damaged or missing text. Each test boots its own game; most then change the player
 * through GameData or the raw text through Store, and restart or reload to read the result back.
 * Preferences keeps its keys in one file with a ".previous" copy beside it, so the recovery tests
 * depend on how many saves follow the good one.
 */
using System.Text.Json.Nodes;

namespace Lanekeep.Game.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// Names in the order they are written. They are compared as one string, so a renamed, added,
    /// dropped or moved member fails the test.
    /// </summary>
    const string StoredMembers =
        "Rev UserVersion UserId Name UserLevel Language AttendAccu Cash FreeCash Gold CurrentTeam OpenTeam "
        + "Team1 Team2 CurrStage CurrStage_Easy CurrStage_Hard CurrStage_Hell BestStage_Easy BestStage_Hard BestStage_Hell "
        + "CurrentUserSkills LabPuzzleBuffs LabBattleBuffs LabSpellBuffs LabLegendBuffs LabCampBuffs MP AP SP HaveChestCnt "
        + "HaveCapsuleCnt LegendCharList DayTimeByShop DayTimeByReward DayTimeByMission GiftTime AdCashTime AdShopTime "
        + "CurrentDay CurrentWeekDay CurrentDailyRewardSet CurrentMonth BuyDailyShopItemList BuyPackageShopItemList "
        + "GetDailyRewardItemList AvailableDailyRewardItemList CurrentDailyMissionValue CurrentAchieveValue GetAchieveList "
        + "GetPlatformAchieveList ClearStageInfoList GetChapterRewardList IsGetYouTubeReward IsGetShareReward "
        + "LabUpgradeFreeCount FreeLabBuffId CampUpgradeCount lastBackupDate NewEnemyList RegistNewEnemyList IsShowReview "
        + "IsTutorial IsFirstFail";

    readonly GameDriver _game = new GameDriver().Boot();

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the player held then, not the one
    /// from before.
    /// </summary>
    static GD_UserInfo User => GameData.instance.userInfo;

    string SaveFile => Path.Combine(_game.DataFolder, Preferences.FileName);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerIsStoredInTheExactForm()
    {
        Assert.Equal(
            """
            {"charList":[{"objectId":"skelspearman","CharId":"skelspearman","Level":1,"Count":1,"IsEvolve":false,
            "Enhance":0,"Transcend":0,"IsNew":false,"Equip":["None","None","None","None"],"Lock":false,"GetFrom":1,
            "PieceAtkLv":0,"PieceHpLv":0,"PiecePhyDefLv":0,"PieceMagDefLv":0,"PieceExploreLv":0}]}
            """.ReplaceLineEndings(""),
            Preferences.GetString("GD_CharList"));

        string json = PPManager.GetUserInfoJson();
        Assert.Equal(StoredMembers, Members(JsonNode.Parse(json)));
        Assert.Equal(
            "BuffId BuffCat LegendCharId LegendGetList AdUpgrade InitGrade MaxUpgrade PurchaseType InitUse IncUse "
            + "LabBuffDetailsInfoList",
            Members(JsonNode.Parse(json)?["LabSpellBuffs"]?[0]?["LabBuff"]));
        Assert.StartsWith("""{"Rev":1,"UserVersion":"1.""", json);
        Assert.Contains("""UserId":"A1B2C3D4E5F6",""", json);
        Assert.Contains(
            """Cash":0,"FreeCash":150,"Gold":1000,"CurrentTeam":0,"OpenTeam":[true,false],"Team1":["skelspearman"]""", json);
        Assert.Contains("""GiftTime":"2025-03-09 12:00:""", json);
        Assert.Equal(["spell_meteo_enhance", "spell_meteo_decrease"], User.LabSpellBuffs.Select(buff => buff.LabBuff.BuffId));
        Assert.Single(User.AvailableDailyRewardItemList);
    }

    /// <summary>A renamed member would read back as its default, and so lose what older saves hold.</summary>
    [Fact]
    public void ANewPlayersNestedRecordsAndDatesKeepTheirStoredForm()
    {
        // Taken before the stage is added below, which is why that stage is checked in a fresh
        // StoredJson.Write instead.
        var user = JsonNode.Parse(PPManager.GetUserInfoJson());
        var buff = user?["LabSpellBuffs"]?[0];
        User.ClearStageInfoList.Add(new() { StageId = "205", Chapter = 1, Star = 3, Difficulty = DifficultyType.Hard });
        Assert.Equal(
            [
                "NormalCharChestCnt RareCharChestCnt EpicCharChestCnt LegendCharChestCnt NormalMasteryChestCnt "
                + "RareMasteryChestCnt EpicMasteryChestCnt LegendMasteryChestCnt",
                "NormalCapsuleCnt RareCapsuleCnt SRareCapsuleCnt URareCapsuleCnt",
                "AllClear StageClear CharLvUp CharEnhance ChestOpen MasteryLvUp CampUpgrade LabBuffUpgrade",
                "StageClearAccu CharAccu CharLvUpAccu CharEnhanceAccu CapsuleAccu",
                "LabBuff BuffLv",
                "BuffType BuffTarget InitBuffValue IncBuffValue",
            ],
            [
                Members(user?["HaveChestCnt"]), Members(user?["HaveCapsuleCnt"]), Members(user?["CurrentDailyMissionValue"]),
                Members(user?["CurrentAchieveValue"]), Members(buff), Members(buff?["LabBuff"]?["LabBuffDetailsInfoList"]?[0]),
            ]);
        // Enums are stored as numbers, here 2 for Hard, so renumbering DifficultyType would change
        // the meaning of existing saves.
        Assert.Contains("""[{"StageId":"205","Chapter":1,"Star":3,"Difficulty":2}]""", StoredJson.Write(User));

        string today = PPManager.GetUserDayTimeByShop();
        string yesterday = DateText.Parse(today).AddDays(-1).ToDateText();
        // In a new save the gift and advertisement times lie one day back, while the three day
        // stamps are today's.
        Assert.Equal(
            ["None", "1", "KO", "Meteo Invincible Fear", today, today, today, yesterday, yesterday, yesterday, "3", "None"],
            new[]
            {
                "Name", "UserLevel", "Language", "CurrentUserSkills", "DayTimeByShop", "DayTimeByReward", "DayTimeByMission",
                "GiftTime", "AdCashTime", "AdShopTime", "CurrentMonth", "FreeLabBuffId",
            }.Select(member => user?[member] is JsonArray list ? string.Join(' ', list) : user?[member]?.ToString()));
        Assert.Equal((yesterday, DateText.Never), (PPManager.GetUserAddCashTime(), user?["lastBackupDate"]?.ToString()));
    }

    /// <summary>
    /// IsType fails on an absent or null record, so a missing one can't pass as an empty list of
    /// names.
    /// </summary>
    static string Members(JsonNode? record) => string.Join(' ', Assert.IsType<JsonObject>(record).Select(member => member.Key));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingOrLosingFocusSavesThePlayerAndTheStatistics(bool closes)
    {
        (User.Gold, User.MP) = (5_000_000_000, 40);
        GameData.instance.charList.Add(GD_Char.Fresh("eggfry", 3));
        BattleManager.instance.UpdateBattleStas(BattleType.Stage, new() { objectId = "eggfry", unitKill = 7 });
        if (closes)
            Runtime.Shutdown();
        else
            Runtime.SetPaused(true);

        // A quit before the statistics are loaded must not wipe them.
        _game.Launch().RunUntil(() => BattleManager.current is not null);
        _game.Restart();

        // The gold is beyond the range of int, so it must stay a long all the way to the disk and
        // back. MP was set to 40 but is expected back as 0.
        Assert.Equal((5_000_000_000, 0), (User.Gold, User.MP));
        Assert.Equal(3, GameData.instance.GetGDCharFromCharId("eggfry").Count);
        Assert.Equal(7, Assert.Single(PPManager.GetStageBattleStas()).unitKill);
    }

    [Fact]
    public void APriceAndItsCharacterReachTheDiskInOneWrite()
    {
        User.Gold = 1;
        GameData.instance.charList.Add(GD_Char.Fresh("eggfry", 0));
        string before = File.ReadAllText(SaveFile);
        CommonData.SaveUserInfoInLocal();

        // Each save turns the old text into the previous copy. Were the gold and the characters
        // saved in two writes, this copy would hold the state between them instead of the text
        // from before.
        Assert.Equal(before, File.ReadAllText(SaveFile + ".previous"));
        _game.KillAndRestart();
        Assert.Equal((1, 2), (User.Gold, GameData.instance.charList.Count));
    }

    [Theory]
    [InlineData("GD_UserInfo")]
    [InlineData("GD_CharList")]
    public void ADamagedRecordFallsBackToThePreviousCopyAndIsKept(string key)
    {
        User.Gold = 777;
        CommonData.SaveUserInfoInLocal();
        // Store saves again, so the text with 777 gold becomes the previous copy and the current
        // file holds the damage.
        Store(key, "{broken");

        // A new clock anchor is saved before the title loads the player.
        _game.Device.Reboot(TimeSpan.FromMinutes(1));
        // That extra save must not replace the good previous copy with the damaged text, or there
        // would be nothing to go back to.
        _game.Launch().RunUntil(() => PopupMsgBox.current is { Active: true });
        Assert.StartsWith(Language.Get("MS_SAVE_WentBack", "UICommon"), PopupMsgBox.instance.descLabel.Text);
        _game.Click("BTN_Ok");
        _game.RunUntil(() => Scenes.Active.Name == MyStrings.scMain);

        Assert.Equal(777, User.Gold);
        // The damaged text is set aside in a file of its own, and no key in Preferences holds it
        // any more.
        Assert.Contains(DamagedCopies.In(_game.DataFolder), kept => File.ReadAllText(kept) == "{broken");
        Assert.DoesNotContain(Preferences.Keys, kept => Preferences.GetString(kept) == "{broken");
    }

    [Fact]
    public void WithNoGoodCopyTheTitleSaysSoAndLeavesTheText()
    {
        Store("GD_UserInfo", "{broken");
        // A second save makes the previous copy hold the broken text as well, so neither copy is
        // good.
        Store("another", "save");
        _game.Launch().RunUntil(() => PopupMsgBox.current is { Active: true });

        // Quit comes first, before the way to a new game.
        _game.Click(MyUIStrings.BTN_Cancel);
        // Closing saves the player in a running game. Here none could be loaded, and a save would
        // overwrite the damaged text.
        Runtime.Shutdown();

        Assert.True(_game.Device.WasAskedToQuit);
        Assert.Contains("{broken", File.ReadAllText(SaveFile));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void AnyRevisionIsBroughtToTheCurrentOneAndMissingMembersTakeDefaults(int revision)
    {
        // Covers an older, a newer and a negative revision. A null list becomes empty, a buff
        // without its LabBuff gets a default one, the unknown member is skipped, and
        // BestStage_Hard falls back to 201.
        Store("GD_UserInfo", $$"""{"Rev":{{revision}},"Gold":5,"Team2":null,"LabCampBuffs":[{"BuffLv":2}],"Unknown":1}""");
        MyLocalDataManager.Instance.LoadUserInfo();

        Assert.Equal((1, 5, 201), (PPManager.GetUserInfo().Rev, User.Gold, User.BestStage_Hard));
        Assert.Empty(User.Team2);
        Assert.Empty(User.LabCampBuffs[0].LabBuff.LegendGetList);
    }

    [Fact]
    public void UnreadableCachesCountAsMissing()
    {
        PPManager.SetPvPOtherUser(PvPChannelId.Silver, new() { userName = "Åsa" });
        // Gold's cache gets text that isn't JSON, and the statistics a list that is cut off.
        // Neither may stop the start or spoil the good Silver record.
        Store("PvP_OtherUser3", "None");
        Store("StageBattleStas", "[{");
        _game.KillAndRestart();

        Assert.Equal("Åsa", PPManager.GetPvPOtherUser(PvPChannelId.Silver)?.userName);
        Assert.Null(PPManager.GetPvPOtherUser(PvPChannelId.Gold));
        Assert.Empty(PPManager.GetStageBattleStas());
    }

    /// <summary>
    /// Writes past the game's own saving code. Each call is a save of its own, so it also replaces
    /// the previous copy.
    /// </summary>
    static void Store(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Save();
    }
}
