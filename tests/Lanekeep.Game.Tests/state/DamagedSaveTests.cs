using System.Text.Json.Nodes;

namespace Lanekeep.Game.Tests;

/// <summary>
/// Damaged save folders, each started twice as a player would: what the first start says, what the folder holds after the
/// second, and that the second plays. The player has 4444 gold in the copy before the last save and 5555 in the last.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    const long Before = 4444;
    const long Last = 5555;
    const string CannotRead = "TITLE_ERROR_Save";

    /// <summary>The gold of the backup, which the second start has once the first restored it.</summary>
    const long Restored = 7777;

    /// <param name="Told">The text key that the first start shows, if any.</param>
    /// <param name="Gold">The gold of the second start; none where the save cannot be played and must stay as found.</param>
    /// <param name="Kept">The damaged text, which must still be in the folder.</param>
    /// <param name="Play">What the player does in the first start, after reading what it says.</param>
    /// <param name="Speaks">The language of the save, which the first start's words must be in.</param>
    sealed record Damage(Action<Folder> Make, string? Told, long? Gold, Func<Folder, string>? Kept = null,
        Action<GameDriver, Folder>? Play = null, string Speaks = Language.English);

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

        Assert.Equal(damage.Gold is not null, Start(out string? told));
        if (damage.Told is null)
            Assert.Null(told);
        else
            Assert.StartsWith(Said(damage.Told, damage.Speaks), told);
        damage.Play?.Invoke(_game, _folder);
        Runtime.Shutdown();

        // The copy that was gone back to stays to be gone back to again.
        if (damage.Told == MyUIStrings.MS_SAVE_WentBack)
            Assert.Equal(Before, GoldIn(_folder.PreviousFile));

        if (damage.Gold is not { } gold)
        {
            Assert.False(Start(out string? again));
            Assert.Equal(told, again);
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
        _game.Restart();
        Assert.True(new FileInfo(_folder.SaveFile).Length <= Preferences.MostBytes);
        if (kept is not null)
            Assert.Contains(_folder.Files().Values, text => text == kept || IsValueIn(text, kept));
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

    /// <returns>Whether it reached the main scene; the one box it showed on the way or on arrival, if any.</returns>
    bool Start(out string? told)
    {
        told = null;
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

            Assert.Null(told);
            told = PopupMsgBox.instance.descLabel.Text;
            Assert.EndsWith($"\n{Platform.Current.DataFolder}", told);
            _game.Click("BTN_Ok");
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
        CannotRead => MyStrings.LanSheet_UITitle,
        MyUIStrings.MS_SETTING_LoadComplete => MyStrings.LanSheet_UISetting,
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
}
