/*
 * Compares the rigs that the tables and the constants of MyStrings call for with the drawings that
 * exist, and reports what is absent. Missing needs only the content tree, so the "missing" verb
 * can run it without bundles. Check adds the faults of a few spells, whose events are read from
 * the packed bundles, and reports everything against the rigs folder.
 */
using System.Reflection;
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Every row of the tables and every effect that the game names has its rig, and every unit its face.</summary>
public sealed class RigsCompleteCheck : IContentCheck
{
    static readonly string[] CampParts = ["ef_bottom", "ef_back", "ef_top", "wing", "horn", "sandglass", "ef_side"];
    static readonly string[] SpellsWithBuff = [MyStrings.invincible_ef, MyStrings.healing_ef, MyStrings.fear_ef];

    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles) =>
        Missing(content).Concat(SpellFaults(bundles)).Select(fault => new ContentError(content.PathOf(RigSource.Folder), fault));

    public static IEnumerable<string> Missing(ContentTree content)
    {
        var tables = new RigTables(content);
        // Ids must be unique across folders, since ToDictionary throws on a second one.
        var drawn = RigSource.ByBundle(content).SelectMany(sources => sources).ToDictionary(source => source.Id);
        // The pattern also demands a fighter, so effects and camp parts need no face.
        var faceless = drawn.Values.Where(source => tables.RoleOf(source.Id) is { Kind: RigKind.Figure, Fighter.IsCamp: false })
            .Where(source => !Faces.IsMarked(source));
        return Wanted(tables).Distinct().Except(drawn.Keys).Select(id => $"there is no rig \"{id}\"")
            .Concat(faceless.Select(source => $"\"{source.Id}\" has no face"));
    }

    static IEnumerable<string> Wanted(RigTables tables)
    {
        // The names of the fields count here, not their values: a new field such as "x_ef" calls
        // for a rig of exactly that name.
        var constants = typeof(MyStrings).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.Name);
        return
        [
            .. tables.Fighters.SelectMany(fighter => OfFighter(fighter.Key, fighter.Value)),
            .. tables.SkillEffects,
            .. constants.Where(name => name.Split('_').Intersect(["ef", "buff", "debuff"]).Any()),
            .. CampParts.Select(part => $"{MyStrings.camp}.{part}"),
            MyStrings.charDetailsDummyCharId,
        ];
    }

    static IEnumerable<string> OfFighter(string id, Fighter fighter)
    {
        yield return id;
        if (fighter.Attack.HasBullet)
            yield return MyStrings.GetBulletName(id);
        // A camp's skill projectile is not asked for, even if the tables give it one.
        if (fighter is { IsCamp: false, Skill.HasBullet: true })
            yield return MyStrings.GetSkillBulletName(id);
    }

    /// <summary>
    /// A spell without a bundle is passed over, while one without a "play" clip is a fault, because
    /// null is not true.
    /// </summary>
    static IEnumerable<string> SpellFaults(IReadOnlyDictionary<string, Bundle> bundles) =>
        from spell in SpellsWithBuff.Select(id => (Id: id, Event: "buffevent")).Append((Id: MyStrings.meteo_ef, Event: "shake"))
        where bundles.ContainsKey(spell.Id)
        where Rigs.Find(bundles[spell.Id], spell.Id)?.FindClip("play")?.Events.Any(e => e.Name == spell.Event) != true
        select $"the clip \"play\" of \"{spell.Id}\" must raise \"{spell.Event}\"";
}
