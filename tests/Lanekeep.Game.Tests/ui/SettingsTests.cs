/*
 * Exercises the settings dialog: its switches, sign-in, backup and restore, link rewards and the
 * user ID. Each test starts from OpenSettings, which boots a game and shows the dialog; the backup
 * tests then use Confirm to click through a job and get its closing message. Player and BackupFile
 * are looked up at each use because a restart or restore may replace what lies behind them.
 * Failures are brought about from outside, through the backup path, the sign-in service or the
 * device's network.
 */
namespace Lanekeep.Game.Tests;

public class SettingsTests
{
    static GD_UserInfo Player => GameData.instance.userInfo;

    static string BackupFile => Platform.Current.PathOf(MyCloudSaveManager.FileName);

    [Fact]
    public void SoundSwitchesAndTheSignOutAreRemembered()
    {
        using var game = OpenSettings(new GameDriver());
        // SignIn is clicked twice, to sign in and then out. The session still counts as
        // authenticated afterwards; only the next boot comes up signed out.
        foreach (var button in new[] { "Music", "Sounds", "SignIn", "SignIn" })
        {
            game.Click(button);
            game.Run(0.5f);
        }
        Assert.True(MyAuthManager.Instance.IsAuthenticated());

        // Boots the same game again, so what follows can only come from stored settings.
        OpenSettings(game);
        Assert.False(MyAuthManager.Instance.IsAuthenticated());
        // One Off belongs to the music and one to the sounds.
        Assert.Equal(2, GameDriver.VisibleTexts().Count(text => text == "Off"));
        Assert.Equal(SoundVolumn.Off, PPManager.GetOptionUISfxVolumn());
        game.Click("Music");
        Assert.Equal(SoundVolumn.High, PPManager.GetOptionBgmVolumn());
    }

    [Fact]
    public void ABackupBringsThePlayerBackWithThisVersionsLaboratoryRows()
    {
        using var game = OpenSettings(new GameDriver());
        // Keeps the full table row for the comparison at the end. The player's copy is then cut
        // down to its id at level 3, so the restored row can only be complete if it was filled in
        // again from the table.
        var known = Player.LabSpellBuffs[0].LabBuff;
        var lost = new LabUserBuffInfo { LabBuff = known with { BuffId = "retired" }, BuffLv = 2 };
        Player.LabSpellBuffs[0] = new LabUserBuffInfo { LabBuff = new LabBuffInfo { BuffId = known.BuffId }, BuffLv = 3 };
        Player.LabCampBuffs.Add(lost);
        (Player.Gold, Player.UserVersion) = (12345, "0.1");
        Assert.Equal("Your progress has been backed up.", Confirm(game, "SETTING_BTN_Backup"));
        Assert.StartsWith("Last backup: 2025-03-10 12:0", SettingManager.instance.backupDateLabel.Text);

        // Changes made after the backup have to disappear: the gold returns to 12345 and the added
        // character is gone, leaving 1.
        Player.Gold = 1;
        GameData.instance.charList.Add(GD_Char.Fresh("skelspearman", 2));

        // The row that no table has is dropped with the restore, as a start drops it from the save, and said so once.
        Assert.StartsWith("Your backup has been restored.\nYour save named characters or laboratory upgrades",
            Confirm(game, "SETTING_BTN_Restore"));
        // A message box also ends the wait, so a repeated notice about dropped rows fails the next
        // assertion.
        game.Launch().RunUntil(() => Scenes.Active.Name == MyStrings.scMain || PopupMsgBox.current is { Active: true });
        Assert.Equal(MyStrings.scMain, Scenes.Active.Name);
        // The backup carried version 0.1, but after the start the player has the running game's
        // version.
        Assert.Equal((12345, LanekeepGame.Version, 1), (Player.Gold, Player.UserVersion, GameData.instance.charList.Count));
        // Comparing the written JSON checks the contents of the row rather than the identity of
        // the object.
        Assert.Equal(
            StoredJson.Write(new LabUserBuffInfo { LabBuff = known, BuffLv = 3 }), StoredJson.Write(Player.LabSpellBuffs[0]));
        Assert.DoesNotContain(Player.LabCampBuffs, owned => owned.LabBuff.BuffId == lost.LabBuff.BuffId);
    }

    [Fact]
    public void ABackupThatIsNotAWholePlayerChangesNothing()
    {
        using var game = OpenSettings(new GameDriver());
        Player.Gold = 12345;
        // Saved first so that the loop can check both the player in memory and the stored one
        // against 12345.
        CommonData.SaveUserInfoInLocal();
        // A valid character list lets the later entries fail for their user info alone.
        var characters = StoredJson.Write(UserGameData.Of(GameData.instance).gd_CharInfoList);
        string?[] backups =
        [
            null, "", "{}", "null", "[1]", """{"userInfo":{"Gold":1}}""",
            $$"""{"gd_CharInfoList":{{characters}}}""",
            $$"""{"userInfo":null,"gd_CharInfoList":{{characters}}}""",
            $$"""{"userInfo":{"Gold":"lots"},"gd_CharInfoList":{{characters}}}""",
        ];
        // The null entry stands for no backup at all and must come first, since each later entry
        // leaves a file behind.
        foreach (var backup in backups)
        {
            if (backup != null)
                File.WriteAllText(BackupFile, backup);
            Assert.Equal("No backup could be restored.", Confirm(game, "SETTING_BTN_Restore"));
            Assert.Equal((12345, 12345), (Player.Gold, PPManager.GetUserInfo().Gold));
        }
    }

    [Fact]
    public void ABackupThatCannotBeMadeSaysWhyAndKeepsTheOldDate()
    {
        using var game = OpenSettings(new GameDriver());
        // A directory under the backup's name makes writing the file fail.
        Directory.CreateDirectory(BackupFile);
        Assert.Equal("The backup could not be written.", Confirm(game, "SETTING_BTN_Backup"));
        MyAuthManager.Instance.Service = new RefusingGamesService();
        Assert.Equal("Your local profile could not be opened.", Confirm(game, "SETTING_BTN_Backup"));
        // Neither failure, in writing or in opening the profile, may touch the date.
        Assert.Equal(DateText.Never, Player.lastBackupDate);
        Assert.Equal("Last backup: Never", SettingManager.instance.backupDateLabel.Text);
    }

    [Fact]
    public void ASignInLostWhileTheQuestionIsOpenIsAskedForAgain()
    {
        using var game = OpenSettings(new GameDriver());
        game.Click("SignIn");
        game.RunUntil(MyAuthManager.Instance.IsAuthenticated);
        game.Click("SETTING_BTN_Backup");
        // The service is swapped after the question has opened, so a sign-in checked only at the
        // first click would be out of date; the Ok must ask for the profile again and report the
        // refusal.
        MyAuthManager.Instance.Service = new RefusingGamesService();
        game.Click("BTN_Ok");
        game.RunUntil(() => PopupMsgBox.instance.Active);
        Assert.Equal("Your local profile could not be opened.", PopupMsgBox.instance.descLabel.Text);
    }

    [Fact]
    public void LinksPayOnceAndOnlyOnline()
    {
        var settings = Settings.Shipped with { StoreHost = "store.example", VideoChannel = "https://videos.example/" };
        using var game = OpenSettings(new GameDriver { Settings = settings });
        var gems = Player.FreeCash;
        game.Device.IsNetworkReachable = false;
        game.Click("SETTING_BTN_Videos");
        // Closes the message that comes up offline; no gems may have been paid.
        game.Click("BTN_Ok");
        Assert.Equal(gems, Player.FreeCash);

        game.Device.IsNetworkReachable = true;
        for (var round = 0; round < 2; round++)
        {
            game.Click("SETTING_BTN_Videos");
            game.Click("SETTING_BTN_Share");
            game.Click("SHARE_Done");
        }
        // Both links are used in both rounds, but each reward is paid once. The channel still
        // opens each time.
        Assert.Equal(gems + CommonTable.instance.YoutubeRewardCash + CommonTable.instance.ShareRewardCash, Player.FreeCash);
        Assert.Equal([settings.VideoChannel, settings.VideoChannel], game.Device.OpenedLinks);
        // The host was given without a scheme, and the copied link has one.
        Assert.Equal("https://store.example/store/apps/details?id=lanekeep", game.Device.Clipboard);
    }

    [Fact]
    public void AnUnsetAddressHasNoButtonOpensNothingAndPaysNothing()
    {
        using var game = OpenSettings(new GameDriver());
        var gems = Player.FreeCash;
        Assert.Empty(GameDriver.VisibleTexts().Intersect(["Support", "Review", "Fan page", "Videos", "Share"]));
        // The rewards are also called directly, since a missing button alone would not show that
        // they do nothing without an address.
        LinkRewards.VisitVideoChannel();
        LinkRewards.Share();
        game.Run(1);
        Assert.Equal((gems, 0, ""), (Player.FreeCash, game.Device.OpenedLinks.Count, game.Device.Clipboard));
    }

    [Theory]
    [InlineData("en-GB", "User ID: ")]
    [InlineData("de-DE", "Benutzer-ID: ")]
    [InlineData("ja-JP", "ユーザーID：")]
    public void TheUserIdIsWordedInThePlayersLanguage(string device, string words)
    {
        using var game = OpenSettings(new GameDriver { Device = new() { Language = device } });
        Assert.Equal(words + MyVantorUtils.GetVantor12UUID(), SettingManager.instance.userIdLabel.Text);
    }

    /// <summary>
    /// Also restarts a game that is already running. The same driver is returned, so a caller can
    /// create, open and own it in one statement.
    /// </summary>
    static GameDriver OpenSettings(GameDriver game)
    {
        game.Boot();
        PopupManager.instance.ShowSettingManager(_ => { });
        return game;
    }

    /// <returns>The message that ends the job.</returns>
    static string Confirm(GameDriver game, string button)
    {
        game.Click(button);
        game.Click("BTN_Ok");
        // The first Ok accepts the question and the job then runs over several frames, so the box
        // is awaited again. Its text is read before the last Ok closes it.
        game.RunUntil(() => PopupMsgBox.instance.Active);
        var message = PopupMsgBox.instance.descLabel.Text;
        game.Click("BTN_Ok");
        return message;
    }
}
