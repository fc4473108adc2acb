using System.Text.Json.Nodes;

namespace Lanekeep.Game.Tests;

/// <summary>
/// Damaged save folders, each started twice as a player would: what the first start says, what the folder holds after the
/// second, and that the second plays. The player has 4444 gold in the copy before the last save and 5555 in the last.
/// They run alone, as one row limits the size of every file that the process writes.
/// </summary>
[Collection(nameof(DamagedSaveTests))]
public sealed class DamagedSaveTests : IDisposable
{
    const long Before = 4444;
    const long Last = 5555;
    const string CannotRead = "TITLE_ERROR_Save";
    const string Newer = "TITLE_ERROR_SaveNewer";
    const string MovedAside = "TITLE_SAVE_MovedAside";

    /// <summary>Marks a rescued copy from an earlier start.</summary>
    const string EarlierStamp = "damaged-20200101-000000-000";

    /// <summary>The gold of the backup, which the second start has once the first restored it.</summary>
    const long Restored = 7777;

    /// <param name="Told">The text key that the first start shows, if any.</param>
    /// <param name="Gold">The gold of the second start; none where the save cannot be played and must stay as found.</param>
    /// <param name="Kept">The damaged text, which must still be in the folder.</param>
    /// <param name="Play">What the player does in the first start, after reading what it says.</param>
    /// <param name="Speaks">The language of the save, which the first start's words must be in.</param>
    /// <param name="NewGame">Whether the player takes the box's way to a new game rather than quit.</param>
    /// <param name="Says">Further text keys that the first start's box must say.</param>
    /// <param name="Never">Text keys that it must not say.</param>
    sealed record Damage(Action<Folder> Make, string? Told, long? Gold, Func<Folder, string>? Kept = null,
        Action<GameDriver, Folder>? Play = null, string Speaks = Language.English, bool NewGame = false,
        string[]? Says = null, string[]? Never = null);

    static readonly Dictionary<string, Damage> Damages = new()
    {
        ["nothing: a new player"] = new(folder => folder.Clear(), null, 1000),
        ["a character, a team member and a buff that the tables lack"] = new(folder => folder.EditPlayer((user, list) =>
        {
            list["charList"]!.AsArray().Add(Character("ghostknight"));
            user["Team1"]!.AsArray().Add("ghostknight");
            var buff = user["LabSpellBuffs"]![0]!.DeepClone();
            buff["LabBuff"]!["BuffId"] = "spell_ghost_enhance";
            user["LabSpellBuffs"]!.AsArray().Add(buff);
        }), MyUIStrings.MS_SAVE_DroppedUnknown, Last, folder => folder.Key(PPManager.UserInfoKey)),
        ["a team of members that the tables lack only"] = new(folder => folder.EditPlayer((user, list) =>
        {
            list["charList"] = new JsonArray(Character("ghostknight"));
            user["Team1"] = new JsonArray("ghostknight");
        }), MyUIStrings.MS_SAVE_DroppedUnknown, Last, folder => folder.Key(PPManager.CharListKey)),
        ["an empty object"] = new(folder => folder.Write("{}"), MyUIStrings.MS_SAVE_WentBack, Before),
        ["no player beside a list, with a copy"] = new(folder => folder.Edit(values => values.Remove(PPManager.UserInfoKey)),
            MyUIStrings.MS_SAVE_WentBack, Before),
        ["no player beside a list, alone"] = new(folder =>
        {
            folder.Edit(values => values.Remove(PPManager.UserInfoKey));
            folder.DropPrevious();
        }, CannotRead, null),
        ["an unreadable player"] = new(folder => folder.Edit(values => values[PPManager.UserInfoKey] = "{broken"),
            MyUIStrings.MS_SAVE_WentBack, Before, _ => "{broken"),
        ["an unreadable list"] = new(folder => folder.Edit(values => values[PPManager.CharListKey] = "{broken"),
            MyUIStrings.MS_SAVE_WentBack, Before, _ => "{broken"),
        ["an unreadable player, alone"] = new(folder =>
        {
            folder.Edit(values => values[PPManager.UserInfoKey] = "{broken");
            folder.DropPrevious();
        }, CannotRead, null, _ => "{broken"),
        ["an unreadable file"] = new(folder => folder.Write("""{"Option_Language": """),
            MyUIStrings.MS_SAVE_WentBack, Before, _ => """{"Option_Language": """),
        ["an unreadable file, alone"] = new(folder =>
        {
            folder.Write("""{"Option_Language": """);
            folder.DropPrevious();
        }, CannotRead, null, _ => """{"Option_Language": """),
        ["an unreadable file beside a copy with an unreadable player"] = new(folder =>
        {
            var previous = JsonNode.Parse(File.ReadAllText(folder.PreviousFile))!.AsObject();
            previous[PPManager.UserInfoKey] = "{broken";
            File.WriteAllText(folder.PreviousFile, previous.ToJsonString());
            folder.Write("""{"Option_Language": """);
        }, CannotRead, null, _ => """{"Option_Language": """),
        ["negative gold"] = new(folder => folder.EditPlayer((user, _) => user["Gold"] = -500),
            MyUIStrings.MS_SAVE_WentBack, Before, folder => folder.Key(PPManager.UserInfoKey)),
        ["negative gems"] = new(folder => folder.EditPlayer((user, _) => user["FreeCash"] = -500),
            MyUIStrings.MS_SAVE_WentBack, Before, folder => folder.Key(PPManager.UserInfoKey)),
        ["no gold and no gems, which is no damage"] = new(folder => folder.EditPlayer((user, _) =>
        {
            user["Gold"] = 0;
            user["Cash"] = 0;
            user["FreeCash"] = 0;
        }), null, 0, Play: (_, _) => Assert.Equal(0, GameData.instance.GetTotalCash())),
        ["more gems than they can count"] = new(folder => folder.EditPlayer((user, _) => user["Cash"] = int.MaxValue),
            MyUIStrings.MS_SAVE_WentBack, Before),
        ["gold at its limit, which a reward must not wrap"] = new(
            folder => folder.EditPlayer((user, _) => user["Gold"] = long.MaxValue - 10), null, long.MaxValue,
            Play: (_, _) =>
            {
                CommonData.GrantReward(RewardType.Gold, 1000);
                Assert.Equal(long.MaxValue, GameData.instance.userInfo.Gold);
            }),
        ["a file beyond the size of any save"] = new(
            folder => folder.Edit(values => values["junk"] = new string('x', (int)Preferences.MostBytes)),
            MyUIStrings.MS_SAVE_WentBack, Before, folder => folder.Text),
        ["a folder in the way of the file"] = new(folder =>
        {
            File.Delete(folder.SaveFile);
            Directory.CreateDirectory(folder.SaveFile);
        }, MyUIStrings.MS_SAVE_WentBack, Before),
        ["a folder in the way of the new copy"] = new(folder => Directory.CreateDirectory(folder.NextFile), null, Last + 1,
            Play: (game, folder) =>
            {
                GameData.instance.userInfo.Gold++;
                CommonData.SaveUserInfoInLocal();
                game.RunUntil(() => PopupMsgBox.current is { Active: true });
                Assert.StartsWith(Said(MyUIStrings.MS_SAVE_Failed), PopupMsgBox.instance.descLabel.Text);
                Assert.EndsWith($"\n{folder.Path}", PopupMsgBox.instance.descLabel.Text);
                game.Click("BTN_Ok");

                Directory.Delete(folder.NextFile);
                CommonData.SaveUserInfoInLocal();
                game.Run(1);
                Assert.Contains(Text(MyUIStrings.MS_SAVE_WorksAgain), GameDriver.VisibleTexts());
            }),
        ["a link to nothing in place of the file"] = new(folder =>
        {
            File.Delete(folder.SaveFile);
            File.CreateSymbolicLink(folder.SaveFile, System.IO.Path.Combine(folder.Path, "gone", Preferences.FileName));
        }, MyUIStrings.MS_SAVE_WentBack, Before, Speaks: "DE"),
        ["no last save beside the one before it"] = new(folder => File.Delete(folder.SaveFile),
            MyUIStrings.MS_SAVE_WentBack, Before, Speaks: "JA"),
        ["no copy that can be read, in German"] = new(folder =>
        {
            folder.Write("""{"Option_Language": "DE", "GD_UserInfo": broken""");
            File.WriteAllText(folder.PreviousFile, """{"EULA": 1, "Option_Language": "DE" """);
        }, CannotRead, null, Speaks: "DE"),
        ["no copy that can be read, the language in the one before"] = new(folder =>
        {
            folder.Write("""{"GD_UserInfo": """);
            File.WriteAllText(folder.PreviousFile, """{"Option_Language": "JA", "GD_CharList": [""");
        }, CannotRead, null, Speaks: "JA"),
        ["a save near its size limit that needs a repair"] = new(folder =>
        {
            folder.EditPlayer((user, list) =>
            {
                list["charList"]!.AsArray().Add(Character("ghostknight"));
                user["Team1"]!.AsArray().Add("ghostknight");
            });
            folder.Edit(values => values["junk"] = new string('x', (int)Preferences.MostBytes - folder.Text.Length - 2000));
        }, MyUIStrings.MS_SAVE_DroppedUnknown, Last, folder => folder.Key(PPManager.UserInfoKey), Speaks: "DE"),
        ["no team"] = new(folder => folder.EditPlayer((user, _) => user["Team1"] = null),
            MyUIStrings.MS_SAVE_Corrected, Last, folder => folder.Key(PPManager.UserInfoKey), Speaks: "DE"),
        ["a member twice in the team"] = new(folder => folder.EditPlayer((user, _) => user["Team1"] = new JsonArray("eggfry", "eggfry")),
            MyUIStrings.MS_SAVE_Corrected, Last, folder => folder.Key(PPManager.UserInfoKey)),
        ["levels beyond the caps, below and above"] = new(folder => folder.EditPlayer((_, list) =>
        {
            list["charList"]![0]!["Level"] = 0;
            list["charList"]![1]!["Level"] = 99999;
            list["charList"]![1]!["Enhance"] = 99;
            list["charList"]![1]!["Transcend"] = -3;
        }), MyUIStrings.MS_SAVE_Corrected, Last, folder => folder.Key(PPManager.CharListKey), Speaks: "JA"),
        ["the second team current and empty"] = new(folder => folder.EditPlayer((user, _) =>
        {
            user["CurrentTeam"] = 1;
            user["Team2"] = new JsonArray("None");
        }), MyUIStrings.MS_SAVE_Corrected, Last, folder => folder.Key(PPManager.UserInfoKey)),
        ["a backup with levels beyond the caps and a member twice in the team"] = new(folder => folder.WriteBackup((user, list) =>
        {
            user["Team1"] = new JsonArray("eggfry", "eggfry");
            list["charList"]![1]!["Level"] = 99999;
            list["charList"]![1]!["Transcend"] = 9;
        }), null, Restored, folder => folder.Backup(UserGameData.CharListPropertyName),
            Play: Restores(MyUIStrings.MS_SAVE_Corrected), Speaks: "DE"),
        ["a backup with no team and the second current"] = new(folder => folder.WriteBackup((user, _) =>
        {
            user.Remove("Team1");
            user["Team2"] = null;
            user["CurrentTeam"] = 1;
        }), null, Restored, Play: Restores(MyUIStrings.MS_SAVE_Corrected)),
        ["a backup of a newer game"] = new(folder => folder.WriteBackup((user, _) =>
        {
            user["Rev"] = MyLocalDataManager.CurrentRevision + 1;
            user["FieldOfANewerGame"] = "kept";
        }), null, Last, folder => File.ReadAllText(folder.BackupFile), Play: (game, folder) =>
        {
            string backup = File.ReadAllText(folder.BackupFile);
            PopupManager.instance.ShowSettingManager(_ => { });
            game.Click("SETTING_BTN_Restore");
            game.Click("BTN_Ok");
            game.RunUntil(() => PopupMsgBox.current is { Active: true });
            Assert.Equal(Text(MyUIStrings.MS_SETTING_LoadNewer), PopupMsgBox.instance.descLabel.Text);
            game.Click("BTN_Ok");
            Assert.Equal(Last, GameData.instance.userInfo.Gold);
            Assert.Equal(backup, File.ReadAllText(folder.BackupFile));
        }),
        ["counts below zero"] = new(folder => folder.EditPlayer((user, list) =>
        {
            list["charList"]![0]!["Count"] = -3;
            user["HaveCapsuleCnt"]!["RareCapsuleCnt"] = -5;
            user["HaveChestCnt"]!["NormalCharChestCnt"] = -2;
            user["CurrentAchieveValue"]!["CapsuleAccu"] = -1;
            user["CurrentDailyMissionValue"]!["StageClear"] = -7;
            user["CampUpgradeCount"] = -4;
        }), MyUIStrings.MS_SAVE_Corrected, Last, folder => folder.Key(PPManager.CharListKey), Speaks: "JA",
            Says: [MyUIStrings.MS_SAVE_KeptIn]),
        ["a claimed daily mission and no copies, which is no damage"] = new(folder => folder.EditPlayer((user, list) =>
        {
            list["charList"]![0]!["Count"] = 0;
            user["CurrentDailyMissionValue"]!["StageClear"] = CommonData.MissionClaimed;
        }), null, Last, Play: (_, _) =>
            Assert.Equal(CommonData.MissionClaimed, GameData.instance.userInfo.CurrentDailyMissionValue.StageClear)),
        ["a record of a newer game"] = new(folder => folder.EditPlayer((user, list) =>
        {
            user["Rev"] = MyLocalDataManager.CurrentRevision + 6;
            user["FieldOfANewerGame"] = "kept";
            list["charList"]![0]!["StatOfANewerGame"] = 42;
        }), Newer, null, folder => folder.Text, Speaks: "DE"),
        ["an unreadable player beside a copy of a newer game"] = new(folder =>
        {
            var previous = JsonNode.Parse(File.ReadAllText(folder.PreviousFile))!.AsObject();
            var user = JsonNode.Parse(previous[PPManager.UserInfoKey]!.GetValue<string>())!.AsObject();
            user["Rev"] = MyLocalDataManager.CurrentRevision + 1;
            previous[PPManager.UserInfoKey] = user.ToJsonString();
            File.WriteAllText(folder.PreviousFile, previous.ToJsonString());
            folder.Edit(values => values[PPManager.UserInfoKey] = "{broken");
        }, Newer, null, _ => "{broken"),
        ["no team on a disk that takes no file as large as a save"] = new(folder =>
        {
            folder.EditPlayer((user, _) => user["Team1"] = null);
            FileSizeLimit.Set(1024);
        }, MyUIStrings.MS_SAVE_Corrected, Last, folder => folder.Key(PPManager.UserInfoKey),
            Play: (game, folder) =>
            {
                // Nothing half-written holds on to the room that the next try needs.
                Assert.NotNull(Preferences.SaveFault);
                Assert.Empty(DamagedCopies.In(folder.Path));
                Assert.Empty(Directory.GetFiles(folder.Path, "." + DamagedCopies.Prefix + "*"));

                FileSizeLimit.Lift();
                CommonData.SaveUserInfoInLocal();
                game.Run(1);
                Assert.Equal(2, DamagedCopies.In(folder.Path).Count());
            }, Says: [MyUIStrings.MS_SAVE_NotKeptYet], Never: [MyUIStrings.MS_SAVE_KeptIn]),
        ["no team, its text kept already by an earlier start"] = new(folder =>
        {
            folder.EditPlayer((user, _) => user["Team1"] = null);
            File.WriteAllText(System.IO.Path.Combine(folder.Path, $"{EarlierStamp}-01-{PPManager.UserInfoKey}.json"),
                folder.Key(PPManager.UserInfoKey));
        }, MyUIStrings.MS_SAVE_Corrected, Last, folder => folder.Key(PPManager.UserInfoKey),
            Says: [MyUIStrings.MS_SAVE_KeptIn]),
        ["no team beside a rescued copy and more empty ones"] = new(folder =>
        {
            File.WriteAllText(System.IO.Path.Combine(folder.Path, $"{EarlierStamp}-01-{PPManager.UserInfoKey}.json"), "rescued");
            for (int i = 2; i < 2 + DamagedCopies.MostKept; i++)
                File.WriteAllText(System.IO.Path.Combine(folder.Path, $"{EarlierStamp}-{i:D2}-{PPManager.UserInfoKey}.json"), "");
            folder.EditPlayer((user, _) => user["Team1"] = null);
        }, MyUIStrings.MS_SAVE_Corrected, Last, _ => "rescued"),
        ["no last save beside the one before it, which leaves nothing to keep"] = new(folder => File.Delete(folder.SaveFile),
            MyUIStrings.MS_SAVE_WentBack, Before, Never: [MyUIStrings.MS_SAVE_KeptIn, MyUIStrings.MS_SAVE_NotKeptYet]),
        ["an unreadable file, alone, and a new game"] = new(folder =>
        {
            folder.Write(folder.Text[..(folder.Text.Length / 2)]);
            folder.DropPrevious();
        }, CannotRead, 1000, folder => folder.Text, NewGame: true, Speaks: "JA"),
        ["both copies empty, and a new game"] = new(folder =>
        {
            folder.Write("");
            File.WriteAllText(folder.PreviousFile, "");
        }, CannotRead, 1000, NewGame: true),
    };

    readonly GameDriver _game = new();
    readonly Folder _folder;

    public DamagedSaveTests() => _folder = new(_game.DataFolder);

    public static TheoryData<string> Names => [.. Damages.Keys];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void TheFirstStartSaysWhatBecameOfTheSaveAndTheSecondPlaysWhatWasKept(string name)
    {
        var damage = Damages[name];
        StorePlayer(damage.Speaks);
        damage.Make(_folder);
        string? kept = damage.Kept?.Invoke(_folder);
        var found = _folder.Files();

        bool plays;
        List<string> boxes;
        try
        {
            plays = Start(out boxes, damage.NewGame);
            damage.Play?.Invoke(_game, _folder);
        }
        finally
        {
            FileSizeLimit.Lift();
        }
        Assert.Equal(damage.Gold is not null, plays);

        // That saving fails is told as it happens, apart from what became of the save.
        boxes.RemoveAll(box => box.StartsWith(Said(MyUIStrings.MS_SAVE_Failed, damage.Speaks), StringComparison.Ordinal));
        string? told = boxes.FirstOrDefault();
        Assert.Equal(damage.Told is null ? 0 : damage.NewGame ? 2 : 1, boxes.Count);
        if (damage.Told is not null)
        {
            Assert.StartsWith(Said(damage.Told, damage.Speaks), told);
            Assert.All(damage.Says ?? [], key => Assert.Contains(Said(key, damage.Speaks), told));
            Assert.All(damage.Never ?? [], key => Assert.DoesNotContain(Said(key, damage.Speaks), told));

            // The folder is named where the box says what is in it.
            bool tellsOfFiles = damage.Told is CannotRead or Newer
                || new[] { MyUIStrings.MS_SAVE_KeptIn, MyUIStrings.MS_SAVE_NotKeptYet }
                    .Any(key => told!.Contains(Said(key, damage.Speaks)));
            Assert.Equal(tellsOfFiles, told!.Contains($"\n{_folder.Path}"));

            // What a box says is kept is kept.
            if (told.Contains(Said(MyUIStrings.MS_SAVE_KeptIn, damage.Speaks)))
                Assert.NotEmpty(Directory.GetFileSystemEntries(_folder.Path, DamagedCopies.Prefix + "*"));
        }
        if (damage.NewGame)
            StartedAfresh(boxes, found, damage.Speaks);
        Runtime.Shutdown();

        // The copy that was gone back to stays to be gone back to again.
        if (damage.Told == MyUIStrings.MS_SAVE_WentBack)
            Assert.Equal(Before, GoldIn(_folder.PreviousFile));

        if (damage.Gold is not { } gold)
        {
            Assert.False(Start(out var again));
            Assert.Equal(boxes, again);
            Runtime.Shutdown();
            Assert.Equal(found, _folder.Files());
            return;
        }

        _game.Boot();
        _game.Run(2);
        Assert.False(PopupMsgBox.current is { Active: true });
        Assert.Equal(gold, GameData.instance.userInfo.Gold);
        foreach (var team in new[] { GameData.instance.userInfo.Team1, GameData.instance.GetCurrentTeamExceptNone() })
        {
            var members = team.FindAll(member => member != MyStrings.None);
            Assert.NotEmpty(members);
            Assert.Equal(members.Distinct(), members);
            Assert.All(members, member => Assert.Equal(member, GameData.instance.GetGDCharFromObjectId(member).objectId));
        }
        Assert.True(GameData.instance.charList.TrueForAll(owned => CharTable.instance.IsExistChar(owned.CharId)));
        var limits = ArenaLimits.Current;
        Assert.All(GameData.instance.charList, owned =>
        {
            var caps = limits.Characters[owned.CharId];
            Assert.InRange(owned.Transcend, 0, caps.MaxTranscend);
            Assert.InRange(owned.Enhance, 0, caps.MaxEnhance);
            Assert.InRange(owned.Level, 1, caps.MaxLevelAt(owned.Transcend));
        });
        Assert.All(GameData.instance.charList, owned => Assert.True(owned.Count >= 0));
        var user = GameData.instance.userInfo;
        Assert.All(new object[] { user.HaveChestCnt, user.HaveCapsuleCnt, user.CurrentAchieveValue },
            counts => Assert.All(counts.GetType().GetFields(), field => Assert.True((int)field.GetValue(counts)! >= 0)));
        _game.Restart();
        Assert.True(new FileInfo(_folder.SaveFile).Length <= Preferences.MostBytes);
        if (kept is not null)
            Assert.Contains(_folder.Files().Values, text => text == kept || IsValueIn(text, kept));

        // Each rescued text whole and once, the last few of them, and nothing left half-written.
        var rescued = _folder.Files().Where(file => file.Key.StartsWith(DamagedCopies.Prefix, StringComparison.Ordinal))
            .Select(file => file.Value).Where(text => text.Length > 0).ToList();
        Assert.Equal(rescued.Distinct(), rescued);
        Assert.InRange(rescued.Count, 0, DamagedCopies.MostKept);
        Assert.Empty(Directory.GetFiles(_folder.Path, "." + DamagedCopies.Prefix + "*"));
    }

    /// <summary>
    /// The unreadable copies lie beside the new save as they were found, under names that say what they are and that the
    /// second box names; nothing else of the folder went.
    /// </summary>
    void StartedAfresh(List<string> boxes, Dictionary<string, string> found, string language)
    {
        Assert.StartsWith(Said(MovedAside, language), boxes[1]);
        Assert.EndsWith($"\n{_folder.Path}", boxes[1]);
        var now = _folder.Files();
        foreach (var copy in new[] { Preferences.FileName, SafeFile.PreviousOf(Preferences.FileName) }.Where(found.ContainsKey))
        {
            var aside = Assert.Single(now.Keys, name => name.StartsWith(Preferences.UnreadablePrefix, StringComparison.Ordinal)
                && name.EndsWith("-" + copy, StringComparison.Ordinal));
            Assert.Equal(found[copy], now[aside]);
            Assert.Contains($"\n{aside}\n", boxes[1]);
        }
        Assert.All(found.Keys.Where(name => !name.StartsWith(Preferences.FileName, StringComparison.Ordinal)),
            name => Assert.True(now.ContainsKey(name), name));
    }

    /// <summary>A player who has played, saved twice, in a language.</summary>
    void StorePlayer(string language)
    {
        _game.Boot();
        PPManager.SetOptionLanguage(language);
        var data = GameData.instance;
        data.userInfo.Gold = Before;
        data.charList.Add(GD_Char.Fresh("eggfry", 1));
        data.userInfo.Team1.Add("eggfry");
        CommonData.SaveUserInfoInLocal();
        Runtime.Shutdown();
        _game.Boot();
        GameData.instance.userInfo.Gold = Last;
        Runtime.Shutdown();
        Assert.Equal([Before, Last], new[] { _folder.PreviousFile, _folder.SaveFile }.Select(GoldIn));
    }

    static long GoldIn(string file) => StoredJson.Read<GD_UserInfo>(
        JsonNode.Parse(File.ReadAllText(file))![PPManager.UserInfoKey]!.GetValue<string>()).Gold;

    /// <param name="newGame">Whether a box that offers a new game besides quitting is answered with the new game.</param>
    /// <returns>Whether it reached the main scene; the boxes it showed on the way or on arrival.</returns>
    bool Start(out List<string> told, bool newGame = false)
    {
        told = [];
        _game.Launch();
        while (true)
        {
            _game.RunUntil(() => IsShown() || PopupEULA_vantor.current is { Active: true }
                || (Scenes.Active.Name == MyStrings.scMain && !BattleSceneWarp.instance.Active));
            if (PopupEULA_vantor.current is { Active: true })
            {
                _game.Click("EULA_Service");
                _game.Click("EULA_Privacy");
                continue;
            }
            if (!IsShown())
                _game.Run(0.5f);
            if (!IsShown())
                return true;

            told.Add(PopupMsgBox.instance.descLabel.Text);
            bool isQuestion = PopupMsgBox.instance.twoButtonOk.Active;
            _game.Click(isQuestion && !newGame ? MyUIStrings.BTN_Cancel : MyUIStrings.BTN_Ok);
            if (_game.Device.WasAskedToQuit)
                return false;
            if (Scenes.Active.Name == MyStrings.scMain)
                return true;
        }

        static bool IsShown() => PopupMsgBox.current is { Active: true };
    }

    /// <summary>
    /// Restores the backup from the settings, which say in one box that it was restored and what its repair did.
    /// </summary>
    static Action<GameDriver, Folder> Restores(string repaired) => (game, folder) =>
    {
        PopupManager.instance.ShowSettingManager(_ => { });
        game.Click("SETTING_BTN_Restore");
        game.Click("BTN_Ok");
        game.RunUntil(() => PopupMsgBox.current is { Active: true });
        var told = PopupMsgBox.instance.descLabel.Text;
        Assert.StartsWith($"{Text(MyUIStrings.MS_SETTING_LoadComplete)}\n{Text(repaired)}\n", told);
        Assert.EndsWith($"\n{folder.Path}", told);
        game.Click("BTN_Ok");
        Assert.Equal(Restored, GameData.instance.userInfo.Gold);

        // The copy to go back to is the player's own from before the restore, not the damaged backup.
        Assert.Equal(Last, GoldIn(folder.PreviousFile));
    };

    /// <summary>The text of a key, up to where it takes a value, in a language.</summary>
    static string Said(string key, string language = Language.English)
    {
        var shown = Language.Current;
        Language.Switch(language);
        Language.Load(language);
        try
        {
            return Text(key).Split("{0}")[0];
        }
        finally
        {
            Language.Switch(shown);
        }
    }

    static string Text(string key) => Language.Get(key, key switch
    {
        CannotRead or Newer or MovedAside => MyStrings.LanSheet_UITitle,
        MyUIStrings.MS_SETTING_LoadComplete or MyUIStrings.MS_SETTING_LoadNewer => MyStrings.LanSheet_UISetting,
        _ => MyStrings.LanSheet_UICommon,
    });

    static bool IsValueIn(string json, string text)
    {
        try
        {
            return JsonNode.Parse(json) is JsonObject values && values.Any(pair => pair.Value?.ToString() == text);
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    static JsonObject Character(string id) => new()
    {
        ["objectId"] = id,
        ["CharId"] = id,
        ["Level"] = 1,
        ["Count"] = 1,
        ["Equip"] = new JsonArray("None", "None", "None", "None"),
    };

    sealed class Folder(string path)
    {
        public string Path => path;

        public string SaveFile => System.IO.Path.Combine(path, Preferences.FileName);

        public string PreviousFile => SafeFile.PreviousOf(SaveFile);

        public string NextFile => SafeFile.NextOf(SaveFile);

        public string Text => File.ReadAllText(SaveFile);

        public string Key(string key) => JsonNode.Parse(Text)![key]!.GetValue<string>();

        public string BackupFile => System.IO.Path.Combine(path, MyCloudSaveManager.FileName);

        /// <summary>The text of a member of the backup.</summary>
        public string Backup(string member) => JsonNode.Parse(File.ReadAllText(BackupFile))![member]!.ToJsonString();

        public void Write(string text) => File.WriteAllText(SaveFile, text);

        /// <summary>A backup of the last save with the backup's own gold, changed.</summary>
        public void WriteBackup(Action<JsonObject, JsonObject> change)
        {
            var values = JsonNode.Parse(Text)!.AsObject();
            var user = JsonNode.Parse(values[PPManager.UserInfoKey]!.GetValue<string>())!.AsObject();
            var list = JsonNode.Parse(values[PPManager.CharListKey]!.GetValue<string>())!.AsObject();
            user["Gold"] = Restored;
            change(user, list);
            File.WriteAllText(BackupFile,
                new JsonObject { [UserGameData.UserInfoPropertyName] = user, [UserGameData.CharListPropertyName] = list }
                    .ToJsonString());
        }

        public void Clear() => Array.ForEach(Directory.GetFiles(path, Preferences.FileName + "*"), File.Delete);

        public void DropPrevious() => File.Delete(PreviousFile);

        public void Edit(Action<JsonObject> change)
        {
            var values = JsonNode.Parse(Text)!.AsObject();
            change(values);
            Write(values.ToJsonString());
        }

        public void EditPlayer(Action<JsonObject, JsonObject> change) => Edit(values =>
        {
            var user = JsonNode.Parse(values[PPManager.UserInfoKey]!.GetValue<string>())!.AsObject();
            var list = JsonNode.Parse(values[PPManager.CharListKey]!.GetValue<string>())!.AsObject();
            change(user, list);
            values[PPManager.UserInfoKey] = user.ToJsonString();
            values[PPManager.CharListKey] = list.ToJsonString();
        });

        /// <summary>Every file with what it holds; a folder in the way or a link to nothing counts as empty.</summary>
        public Dictionary<string, string> Files() => Directory.GetFileSystemEntries(path)
            .ToDictionary(entry => System.IO.Path.GetFileName(entry), ReadOrEmpty);

        static string ReadOrEmpty(string entry)
        {
            try
            {
                return File.ReadAllText(entry);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return "";
            }
        }
    }

    /// <summary>
    /// A disk that takes no file beyond a size, as a nearly full one: a write past it fails as a full disk's does, after
    /// writing what fits.
    /// </summary>
    static class FileSizeLimit
    {
        const int FileSizeResource = 1;
        const int FileTooLargeSignal = 25;
        const nint Ignore = 1;

        public static void Set(long bytes)
        {
            _ = signal(FileTooLargeSignal, Ignore);
            Assert.Equal(0, setrlimit(FileSizeResource, [bytes, Unlimited()]));
        }

        public static void Lift()
        {
            long most = Unlimited();
            Assert.Equal(0, setrlimit(FileSizeResource, [most, most]));
        }

        static long Unlimited()
        {
            var now = new long[2];
            Assert.Equal(0, getrlimit(FileSizeResource, now));
            return now[1];
        }

        [System.Runtime.InteropServices.DllImport("libc")]
        static extern int setrlimit(int resource, long[] limit);

        [System.Runtime.InteropServices.DllImport("libc")]
        static extern int getrlimit(int resource, long[] limit);

        [System.Runtime.InteropServices.DllImport("libc")]
        static extern nint signal(int number, nint handler);
    }
}

/// <summary>Runs its tests after all others and alone, for a row that limits the size of every file the process writes.</summary>
[CollectionDefinition(nameof(DamagedSaveTests), DisableParallelization = true)]
public sealed class DamagedSaveCollection;
