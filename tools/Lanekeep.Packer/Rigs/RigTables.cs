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
        var items = SourceRow.ReadAll(content.PathOf(SkillFile));
        var skills = items.DistinctBy(item => item["CharId"]).ToDictionary(item => item["CharId"]);
        SkillEffects = [.. items.Select(item => item["SkillEff"]).Except([MyStrings.None])];
        Fighters = SourceRow.ReadAll(content.PathOf(CharacterFile)).DistinctBy(row => row["CharId"])
            .ToDictionary(row => row["CharId"], row => ToFighter(row, skills.GetValueOrDefault(row["CharId"])));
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

    static Fighter ToFighter(SourceRow row, SourceRow? skill) => new(
        row["Kind"] == "Camp",
        (float)row.Number("AtkAnimClipTime"),
        ToAttack(row, "DamageRange") with { Hits = (int)row.Number("AtkCount") },
        skill == null ? null : ToAttack(skill, "Range"),
        skill?["SkillType"] is nameof(SkillType.Stealth) or nameof(SkillType.Teleport));

    static Attack ToAttack(SourceRow row, string radiusColumn) => Enum.TryParse(row["BulletType"], out BulletType type)
        ? new Attack(type, (float)row.Number("AtkRange"), (float)row.Number(radiusColumn))
        : throw row.Fault($"\"{row["BulletType"]}\" is not a BulletType");
}
