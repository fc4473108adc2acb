using System.Collections.Concurrent;

namespace Lanekeep.Game;

/// <summary>What the eighteen balance tables share: one enciphered CSV asset, read when the table is created.</summary>
public abstract class Table(string fileName) : Node
{
    // Deciphering is most of a load, and an asset never changes, so restarts in one process share the result.
    static readonly ConcurrentDictionary<string, string> PlainTexts = new();

    static Table() => Bundles.OnFolderChanged += PlainTexts.Clear;

    /// <summary>The name of both the bundle and the text inside it.</summary>
    public string AssetName { get; } = fileName.Replace(".txt", "");

    public bool isReady { get; private set; }

    /// <summary>Why the table did not become ready. Start-up stops on it and shows its message.</summary>
    public TableException? LoadError { get; private set; }

    /// <summary>Every table but <see cref="CharTable"/>, which start-up creates first, in the order of creation.</summary>
    public static IReadOnlyList<Func<Table>> Templates { get; } =
    [
        () => new CommonTable(), () => new SkillTable(), () => new StageTable(), () => new AchieveTable(),
        () => new BuffRewardTable(), () => new LabBuffTable(), () => new CashShopTable(), () => new GoldShopTable(),
        () => new PackageShopTable(), () => new ChestShopTable(), () => new DailyShopTable(), () => new DailyRewardTable(),
        () => new DailyMissionTable_P(), () => new ChapterRewardTable(), () => new GiftTable(), () => new CampUpgradeTable(),
        () => new PvPChannelTable(),
    ];

    /// <summary>
    /// Holds the settings' table key against the characters' table, before anything starts, so that a wrong key is told as
    /// such and not as a damaged bundle. A bundle that can't be read is left to the check of the game's files.
    /// </summary>
    /// <exception cref="SettingsException">The key, or the initial vector beside it, does not decipher the table.</exception>
    public static void CheckKey(Settings settings)
    {
        var name = MyStrings.CharTableFileName.Replace(".txt", "");
        string enciphered;
        try
        {
            if (Bundles.Find(name) is not { } bundle || !bundle.Contains(name))
                return;
            enciphered = bundle.ReadText(name);
        }
        catch (IOException)
        {
            return;
        }
        if (!new AES(settings.TableKey, settings.TableIv).Opens(enciphered))
            throw new SettingsException("The setting \"tableKey\" does not decipher the game's tables: it, or \"tableIv\", is not "
                + $"the one the game was built with.\n{settings.WhereIs("tableKey")}");
    }

    /// <summary>Reads and deciphers the asset. A failure is kept in <see cref="LoadError"/> and thrown.</summary>
    public void InitTable(Func<string, string> readAsset)
    {
        try
        {
            var cipher = new AES(Settings.Shipped.TableKey, Settings.Shipped.TableIv);
            ApplyContents(PlainTexts.GetOrAdd(readAsset(AssetName), cipher.Decrypt));
        }
        catch (Exception fault)
        {
            throw LoadError = fault as TableException ?? new TableException(this, 0, fault);
        }
    }

    /// <summary>Fills the table from plain CSV text. The rows before a faulty one stay.</summary>
    /// <exception cref="TableException">A cell or column cannot be read, or an id repeats.</exception>
    public void ApplyContents(string decrypted)
    {
        var lines = CSVReader.SplitCsvGrid(decrypted);
        var columns = TableRow.InitColumn(ColumnNames(lines[0]));
        for (int index = 1; index < lines.Length; index++)
        {
            try
            {
                Add(new TableRow(columns, lines[index], index));
            }
            catch (FormatException fault)
            {
                throw new TableException(this, index, fault);
            }
        }

        isReady = true;
    }

    protected override void OnWake()
    {
        if (Scenes.Persistent.Children.Any(other => other != this && other.GetType() == GetType()))
        {
            Destroy();
            return;
        }

        KeepAcrossScenes();

        // A table that was filled before it entered the scene keeps those rows.
        if (!isReady)
            InitTable(LoadAsset);
    }

    protected virtual string[] ColumnNames(string[] header) => header;

    protected abstract void Add(TableRow row);

    static string LoadAsset(string name)
    {
        string? text = null;
        var load = Tasks.Run(MyAssetBundleManager.Instance._LoadAssetBundleDB(name, name, 1, asset => text = asset));
        MyAssetBundleManager.UnloadAssetBundle(name, 1);
        return text ?? throw load.Error ?? new IOException($"The bundle \"{name}\" holds no table.");
    }
}
