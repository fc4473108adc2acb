/*
 * Plans one pack job per table, which composes the table, writes it as CSV, encrypts it with the
 * key from settings.json and adds the bytes under the table's asset name.
 */
using System.Text;
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>One bundle for each table, holding its enciphered CSV text under the same name.</summary>
public sealed class TablesStep : IPackStep
{
    const int KeyLength = 32;

    public IEnumerable<string> Code => ["tools/Lanekeep.Packer/Tables", "src/Lanekeep.Game/tables"];

    /// <summary>
    /// All jobs list the same sources, StageTip.json among them because its keys decide each
    /// stage's StageTip flag.
    /// </summary>
    public IEnumerable<PackJob> Plan(ContentTree content)
    {
        var settings = Path.Combine(content.RepositoryRoot, "settings.json");
        string[] sources =
            [content.PathOf(TableSet.Folder), settings, .. content.Files($"text/{Language.English}", "StageTip.json")];
        // The tables are read only when a job runs, and each job builds its own TableSet.
        return TableSet.EmptyTables().Select(table => new PackJob(table.AssetName, sources, blobs =>
        {
            var text = SourceRow.ToCsv(new TableSet(content).RowsOf(table));
            blobs.Add(table.AssetName, Encoding.UTF8.GetBytes(Cipher(settings).Encrypt(text)));
        }));
    }

    /// <summary>
    /// A null key fails the length pattern too, and so ends in the same error.
    /// </summary>
    static AES Cipher(string path) => Settings.Load(path) is { TableKey.Length: KeyLength, TableIv.Length: KeyLength } settings
        ? new AES(settings.TableKey, settings.TableIv)
        : throw new ContentException(path, $"tableKey and tableIv have {KeyLength} digits each");
}
