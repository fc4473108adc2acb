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

/// <summary>What rigs take from the character and skill tables, so that the two cannot disagree.</summary>
sealed class RigTables
{
    public const string CharacterFile = "tables/characters.csv";
    public const string SkillFile = "tables/skills.csv";

    public RigTables(ContentTree content)
    {
        var tables = new TableSet(content);
        var skills = tables.Get<SkillTable>();
        var effects = skills.Skills.SelectMany(skill => skill.SkillItemList).Select(item => item.SkillEff);
        SkillEffects = [.. effects.Except([MyStrings.None])];
        Fighters = tables.Get<CharTable>().tableList.Where(info => !info.IsEvolve).ToDictionary(
            info => info.CharId, info => ToFighter(info, skills.GetSkillInfo(info.CharId, out var skill) ? skill : null));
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

    static Fighter ToFighter(CharInfo info, SkillInfo? skill)
    {
        var firstEffect = skill?.SkillItemList.FirstOrDefault() ?? default;
        return new Fighter(
            info.IsCamp,
            info.AtkAnimClipTime,
            new Attack(info.BulletType, info.AtkRange, info.DamageRange, info.HasBullet ? info.BulletAtkCount : info.AtkCount),
            skill is { } known ? new Attack(known.BulletType, known.AtkRange, firstEffect.Range) : null,
            firstEffect.SkillType is SkillType.Stealth or SkillType.Teleport);
    }
}
