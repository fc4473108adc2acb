namespace Lanekeep.Playtest;

/// <summary>
/// Something that the player does and the game saves, repeated by a process that is killed at a random moment. After each
/// kill the game boots on what is left, and the action checks that it finds one whole save, no older than the last one
/// reported complete.
/// </summary>
abstract class SavingAction
{
    public static readonly SavingAction[] All = [new PlainSave(), new ChestPurchase(), new CharacterUpgrade(), new Backup()];

    protected static GameData Data => GameData.instance;

    public abstract string Name { get; }

    /// <summary>The number of the first action of a process.</summary>
    public virtual int FirstNumber => 1;

    public static SavingAction Named(string name) =>
        All.FirstOrDefault(action => action.Name == name) ?? throw new UsageException($"No action is named {name}.");

    /// <summary>Sets the player up for a series of kills; the restart that follows saves it.</summary>
    public abstract void Prepare(GameDriver game);

    /// <summary>In the process that will be killed, once it has booted.</summary>
    public virtual void Begin(GameDriver game)
    {
    }

    /// <summary>In the process that will be killed: the action numbered so, with all its saves.</summary>
    public abstract void Act(GameDriver game, int number);

    /// <summary>Before a process starts: takes note of the player that it boots on.</summary>
    public virtual void Remember()
    {
    }

    /// <param name="completed">The number of the last action that the killed process reported complete.</param>
    /// <returns>What is wrong with the player found after the kill, or null.</returns>
    public abstract string? Check(long completed);

    /// <summary>Whether the kill came in the middle of a write, which leaves the new copy beside the file.</summary>
    public virtual bool WasWriting(string folder) => File.Exists(SafeFile.NextOf(Path.Combine(folder, Preferences.FileName)));

    /// <returns>Null when <paramref name="found"/> is the last completed action or the one that was under way.</returns>
    protected static string? IsRecent(string what, long found, long completed) => found - completed is 0 or 1
        ? null
        : $"{what} holds action {found}, but action {completed} was complete";

    protected static string? FirstOf(params string?[] faults) => faults.FirstOrDefault(fault => fault is not null);
}

/// <summary>A save of the player, numbered in the gold and in every character's copies, so that a mixture would show.</summary>
class PlainSave : SavingAction
{
    public override string Name => "save";

    public override int FirstNumber => (int)Data.userInfo.Gold + 1;

    public override void Prepare(GameDriver game)
    {
        game.WithDeck(level: 30, [.. CharTable.instance.Roster.Select(row => row.CharId)]);
        Data.userInfo.Team1 = [.. Data.userInfo.Team1.Take(1)];
        Stamp(1);
    }

    public override void Act(GameDriver game, int number)
    {
        Stamp(number);
        CommonData.SaveUserInfoInLocal();
    }

    public override string? Check(long completed) => FirstOf(IsWhole("The save", Data), IsRecent("The save", Data.userInfo.Gold, completed));

    protected static void Stamp(int number)
    {
        Data.userInfo.Gold = number;
        Data.charList = Data.charList.ConvertAll(record => record with { Count = number });
    }

    protected static string? IsWhole(string what, UserGameData saved) =>
        saved.gd_CharInfoList.charList.FindIndex(record => record.Count != saved.userInfo.Gold) is >= 0 and var index
            ? $"{what} mixes two saves: the player is from action {saved.userInfo.Gold}, "
                + $"{saved.gd_CharInfoList.charList[index].CharId} from {saved.gd_CharInfoList.charList[index].Count}"
            : null;

    protected static string? IsWhole(string what, GameData data) => IsWhole(what, UserGameData.Of(data));
}

/// <summary>Opens chests bought with gems, which the day's first chest also counts towards a mission with a save of its own.</summary>
sealed class ChestPurchase : SavingAction
{
    const int Gems = 1_000_000;

    static ChestShopInfo Chest => ChestRules.Chests().First(chest => chest.PurchaseType == PurchaseType.Cash);

    int _gems, _copies;
    long _gold;
    HashSet<string> _owned = [];

    public override string Name => "purchase";

    static int CopiesPerChest => Chest.Tickets.Sum(ticket => ticket.RewardValue);

    /// <summary>A new character's record counts only its spare copies.</summary>
    static int Copies => Data.charList.Sum(record => record.Count + 1);

    public override void Prepare(GameDriver game)
    {
        var first = Data.charList[0] with { Count = 0 };
        (Data.charList, Data.userInfo.Team1) = ([first], [first.objectId]);
        (Data.userInfo.Gold, Data.userInfo.Cash, Data.userInfo.FreeCash, Data.userInfo.HaveChestCnt) = (0, 0, Gems, new());
    }

    public override void Act(GameDriver game, int number)
    {
        game.Device.Advance(TimeSpan.FromDays(1));
        if (ChestRules.Open(Chest) is null)
            throw new PlayException("The gems ran out.");
        CommonData.AutoSave();
    }

    public override void Remember() =>
        (_gems, _copies, _gold, _owned) = (Data.GetTotalCash(), Copies, Data.userInfo.Gold, [.. Data.charList.Select(Id)]);

    public override string? Check(long completed)
    {
        var spent = _gems - Data.GetTotalCash();
        var bought = spent / Chest.Use;
        var gold = Data.userInfo.Gold - _gold;
        return FirstOf(
            spent % Chest.Use != 0 ? $"{spent} gems are gone, which is no whole number of chests" : null,
            Copies - _copies != bought * CopiesPerChest
                ? $"{bought} chests were paid for, but {Copies - _copies} copies came of them in place of {bought * CopiesPerChest}"
                : null,
            gold < bought * Chest.MinRewardGold || gold > bought * Chest.MaxRewardGold
                ? $"{bought} chests were paid for, but they gave {gold} gold"
                : null,
            _owned.Except(Data.charList.Select(Id)).FirstOrDefault() is { } lost ? $"{lost} is no longer owned" : null,
            IsRecent("The save", bought, completed));
    }

    static string Id(GD_Char record) => record.objectId;
}

/// <summary>Levels up characters for gold and evolves others for gems, saving as the character screen does on closing.</summary>
sealed class CharacterUpgrade : SavingAction
{
    const long Gold = 1_000_000_000_000;
    const int Gems = 100_000_000;

    List<GD_Char> _before = [];
    long _gold;
    int _gems;

    public override string Name => "characters";

    /// <summary>The first half of the roster is levelled and the second half evolved, so that each keeps its grade.</summary>
    static bool IsLevelled(int index) => index < CharTable.RosterCount / 2;

    static int GradeOf(GD_Char record) => CharTable.instance.GetCharInfo(record.CharId).Grade;

    public override void Prepare(GameDriver game)
    {
        Data.charList = [.. CharTable.instance.Roster.Select(row =>
            GD_Char.Fresh(row.CharId, count: 0) with { Enhance = UpgradeCosts.EvolveEnhanceByGrade(row.Grade) })];
        (Data.userInfo.Team1, Data.userInfo.Gold, Data.userInfo.Cash, Data.userInfo.FreeCash) =
            ([Data.charList[0].objectId], Gold, 0, Gems);
    }

    public override void Act(GameDriver game, int number)
    {
        game.Device.Advance(TimeSpan.FromDays(1));
        var records = Data.charList.Select((record, index) => (record, index)).ToList();
        var toEvolve = records.Where(pair => !IsLevelled(pair.index) && !pair.record.IsEvolve)
            .Select(pair => pair.record.objectId).FirstOrDefault();
        var levelled = records.Where(pair => IsLevelled(pair.index)).Select(pair => pair.record).OrderBy(record => record.Level);
        var upgraded = number % 3 == 0 && toEvolve is not null
            ? UpgradeRules.Evolve(toEvolve) == UpgradeResult.Done
            : levelled.Any(record => UpgradeRules.LevelUp(record.objectId) == UpgradeResult.Done);
        if (!upgraded)
            throw new PlayException("No character could be upgraded.");
        CommonData.SaveUserInfoInLocal();
    }

    /// <summary>Whether the record is the earlier one, levelled up, evolved or both.</summary>
    static bool IsUpgradeOf(GD_Char later, GD_Char earlier) =>
        later.Level >= earlier.Level
        && Shape((later.IsEvolve ? UpgradeRules.Evolved(earlier) : earlier) with { Level = later.Level }) == Shape(later);

    static (string, int, bool, int, int, int) Shape(GD_Char record) =>
        (record.CharId, record.Level, record.IsEvolve, record.Enhance, record.Count, record.Transcend);

    public override void Remember() => (_before, _gold, _gems) = ([.. Data.charList], Data.userInfo.Gold, Data.GetTotalCash());

    public override string? Check(long completed)
    {
        var after = Data.charList;
        if (!after.Select(record => record.objectId).SequenceEqual(_before.Select(record => record.objectId)))
            return "The character list lost, gained or reordered characters";
        var changed = _before.Zip(after);
        var price = changed.Sum(pair =>
            Enumerable.Range(pair.First.Level, Math.Max(0, pair.Second.Level - pair.First.Level))
                .Sum(level => (long)UpgradeCosts.LevelUpGoldByGrade(GradeOf(pair.First), level)));
        var evolved = changed.Where(pair => pair.Second.IsEvolve && !pair.First.IsEvolve).ToList();
        var gems = evolved.Sum(pair => UpgradeCosts.EvolveCachByGrade(GradeOf(pair.First)));
        var steps = changed.Sum(pair => pair.Second.Level - pair.First.Level) + evolved.Count;
        return FirstOf(
            changed.Where(pair => !IsUpgradeOf(pair.Second, pair.First)).Select(pair => $"{Shape(pair.First)} became {Shape(pair.Second)}")
                .FirstOrDefault(),
            _gold - Data.userInfo.Gold != price
                ? $"The levels gained cost {price} gold, but {_gold - Data.userInfo.Gold} are gone"
                : null,
            _gems - Data.GetTotalCash() != gems
                ? $"The evolutions cost {gems} gems, but {_gems - Data.GetTotalCash()} are gone"
                : null,
            IsRecent("The save", steps, completed));
    }
}

/// <summary>
/// Numbered saves as <see cref="PlainSave"/> makes, each followed by a copy to the saved game, after which the backup date
/// is saved too. Both the save and the backup must each be whole, and the backup must restore.
/// </summary>
sealed class Backup : PlainSave
{
    static string BackupFile => Platform.Current.PathOf(MyCloudSaveManager.FileName);

    public override string Name => "backup";

    public override void Prepare(GameDriver game)
    {
        base.Prepare(game);
        var isSignedIn = false;
        MyAuthManager.Instance.SignIn(answer => isSignedIn = answer);
        game.AwaitUntil(() => isSignedIn);
    }

    /// <summary>The title signs in again by itself, as the player chose.</summary>
    public override void Begin(GameDriver game) => game.AwaitUntil(MyAuthManager.Instance.IsAuthenticated);

    public override void Act(GameDriver game, int number)
    {
        Stamp(number);
        bool? answer = null;
        CommonData.SaveUserInfoInLocal();
        CommonData.SaveToCloud(isSaved => answer = isSaved);
        game.RunUntil(() => answer is not null);
        if (answer is false)
            throw new PlayException("The backup was not written.");
    }

    public override bool WasWriting(string folder) => base.WasWriting(folder) || File.Exists(SafeFile.NextOf(BackupFile));

    public override string? Check(long completed)
    {
        var local = Data.userInfo.Gold;
        if (FirstOf(IsWhole("The save", Data), IsRecent("The save", local, completed)) is { } fault)
            return fault;
        if (SavedGame.Read(File.Exists(BackupFile) ? File.ReadAllText(BackupFile) : null) is not { } backup)
            return "The backup is missing or cannot be read";
        var copied = backup.userInfo.Gold;
        if (FirstOf(IsWhole("The backup", backup), IsRecent("The backup", copied, completed),
            copied > local ? $"The backup holds action {copied}, the save only {local}" : null) is { } backupFault)
            return backupFault;

        SavedGame.Restore(backup);
        return Data.userInfo.Gold != copied ? $"The backup of action {copied} restored the player of {Data.userInfo.Gold}" : null;
    }
}
