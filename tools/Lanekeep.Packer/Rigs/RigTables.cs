using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>A character's attack or skill, as far as its rig depends on it.</summary>
/// <param name="Range">At what distance it is used, in world units.</param>
/// <param name="Radius">How far from where it lands it still hits.</param>
sealed record Attack(BulletType BulletType, float Range, float Radius, int Hits = 1)
{
    public bool HasBullet => BulletType != BulletType.None;
}

/// <param name="HasSkillCast">Its skill begins with stealth or a teleport.</param>
sealed record Fighter(bool IsCamp, float AttackSeconds, Attack Attack, Attack? Skill, bool HasSkillCast);

/// <summary>What rigs take from the character and skill sheets, so that the two cannot disagree.</summary>
sealed class RigTables
{
    public const string CharacterFile = "tables/characters.csv";
    public const string SkillFile = "tables/skills.csv";

    public RigTables(ContentTree content)
    {
        var items = Read(content.PathOf(SkillFile), row => (Id: row.Text("CharId"), Row: row));
        var skills = items.DistinctBy(item => item.Id).ToDictionary(item => item.Id, item => item.Row);
        SkillEffects = [.. items.Select(item => item.Row.Text("SkillEff")).Except([MyStrings.None])];
        Fighters = Read(content.PathOf(CharacterFile), row => (row.Text("CharId"), ToFighter(row, skills))).ToDictionary();
    }

    public Dictionary<string, Fighter> Fighters { get; }
    public string[] SkillEffects { get; }

    public RigRole RoleOf(string rigId)
    {
        var owner = rigId.Split("_bullet")[0];
        var kind = rigId == owner ? RigKind.Figure
            : rigId == MyStrings.GetSkillBulletName(owner) ? RigKind.SkillBullet
            : RigKind.Bullet;
        return new RigRole(kind, Fighters.GetValueOrDefault(owner));
    }

    static Fighter ToFighter(TableRow row, Dictionary<string, TableRow> skills)
    {
        var skill = skills.GetValueOrDefault(row.Text("CharId"));
        return new Fighter(
            row.Text("Kind") == "Camp",
            row.Float("AtkAnimClipTime"),
            ToAttack(row, "DamageRange") with { Hits = row.Int("AtkCount") },
            skill == null ? null : ToAttack(skill, "Range"),
            skill?.Enum<SkillType>("SkillType") is SkillType.Stealth or SkillType.Teleport);

        static Attack ToAttack(TableRow row, string radius) =>
            new(row.Enum<BulletType>("BulletType"), row.Float("AtkRange"), row.Float(radius));
    }

    static List<T> Read<T>(string path, Func<TableRow, T> read)
    {
        var grid = CSVReader.SplitCsvGrid(File.ReadAllText(path).TrimEnd());
        var columns = TableRow.InitColumn(grid[0]);
        try
        {
            return [.. grid.Skip(1).Select((cells, index) => read(new TableRow(columns, cells, index + 1)))];
        }
        catch (FormatException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }
}
