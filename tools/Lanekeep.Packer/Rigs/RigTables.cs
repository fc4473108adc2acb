using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>The character and skill tables, from which rigs take their timing.</summary>
sealed class RigTables(ContentTree content)
{
    public const string CharacterFile = "tables/characters.csv";
    public const string SkillFile = "tables/skills.csv";

    public Dictionary<string, CharInfo> Characters { get; } = Read(content.PathOf(CharacterFile), CharInfo.Read);
    public Dictionary<string, SkillInfo> Skills { get; } = Read(content.PathOf(SkillFile), SkillInfo.Read);

    public RigRole RoleOf(string rigId)
    {
        var owner = rigId.Split("_bullet")[0];
        var kind = rigId == owner ? RigKind.Figure
            : rigId == MyStrings.GetSkillBulletName(owner) ? RigKind.SkillBullet
            : RigKind.Bullet;
        return new RigRole(
            kind,
            Characters.TryGetValue(owner, out var row) ? row : null,
            Skills.TryGetValue(owner, out var skill) ? skill : null);
    }

    static Dictionary<string, T> Read<T>(string path, Func<TableRow, T> read)
    {
        if (!File.Exists(path))
            return [];
        var grid = CSVReader.SplitCsvGrid(File.ReadAllText(path).TrimEnd());
        var columns = TableRow.InitColumn(grid[0]);
        try
        {
            return grid.Skip(1).Select(cells => new TableRow(columns, cells, 0)).ToDictionary(row => row.Text("CharId"), read);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            throw new ContentException(path, exception.Message);
        }
    }
}
