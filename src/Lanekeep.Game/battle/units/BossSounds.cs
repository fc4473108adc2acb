/*
 * Maps a boss's animation id to the sound for one moment of its skill and plays it as a battle
 * effect; an id without an entry maps to null, which Play treats as silence.
 */
namespace Lanekeep.Game;

/// <summary>The voices of the bosses' skills, by the moment at which each is heard.</summary>
internal static class BossSounds
{
    public static void OnSkillStart(string animCharId) => Play(animCharId switch
    {
        MyStrings.E_bossgoblin => SfxType.sfx_E_bossgoblin_1,
        MyStrings.E_catboss => SfxType.sfx_E_catboss_1,
        MyStrings.E_dragonviolet => SfxType.sfx_E_dragonviolet,
        _ => null,
    });

    /// <summary>
    /// Called for each event of a skill clip. The arms with isFirst sound once per clip, the others
    /// again at every hit.
    /// </summary>
    public static void PlayBossSkillSound(string animCharId, bool isFirst) => Play(animCharId switch
    {
        MyStrings.E_bossgoblin when isFirst => SfxType.sfx_E_bossgoblin_2,
        MyStrings.E_catboss when isFirst => SfxType.sfx_E_catboss_2,
        MyStrings.E_deadtree => SfxType.sfx_E_deadtree,
        MyStrings.E_maskgoblin => SfxType.sfx_E_maskgoblin,
        MyStrings.E_twins => SfxType.sfx_E_twins,
        _ => null,
    });

    public static void OnSkillSpawn(string animCharId) =>
        Play(animCharId == MyStrings.E_desertking ? SfxType.sfx_E_desertking : null);

    static void Play(SfxType? sound)
    {
        if (sound is { } type)
            SoundManager.instance.PlayBattleSFX(type);
    }
}
