/*
 * Plays effects from pooled copies and music from two looping sources. The constructor creates the
 * pool and both sources, OnWake registers a template for each playable sound, and OnStart begins
 * the lobby music. Effect calls check the stored volume each time and then pass a name to Play,
 * which asks the pool whether a copy may be spawned. That name is at once the enum member, the
 * pool key and the clip, so the three must agree.
 */
namespace Lanekeep.Game;

/// <summary>Plays everything the player hears, as the sound options allow. Effects are short-lived copies from a pool.</summary>
public sealed partial class SoundManager : Node, IUnique
{
    /// <summary>
    /// Battle sounds get a random pitch around 1, from about 0.9 to 1.1, so that repeated hits do
    /// not sound identical.
    /// </summary>
    const float PitchSpread = 0.1f;

    /// <summary>The clip of each battle sound, named once: naming an enum value boxes it, and every hit plays one.</summary>
    static readonly Dictionary<SfxType, string> SfxNames = Enum.GetValues<SfxType>().ToDictionary(type => type, type => type.ToString());

    readonly Pool pool_audio;

    public SoundManager()
    {
        pool_audio = Add(new Pool(MyStrings.Pool_Sfx));
        _lobbyMusic = Add(Track("bgm_lobby"));
        _stageMusic = Add(Track("bgm_stage"));
    }

    public void PlayUISFX(UISoundType type)
    {
        if (PPManager.GetOptionUISfxVolumn() != SoundVolumn.Off)
            Play(type.ToString());
    }

    public void PlayClick() => PlayUISFX(UISoundType.sfx_normal_btn);

    public void PlayRefusal() => PlayUISFX(UISoundType.sfx_cancel_btn);

    public void PlayClickOrRefusal(bool isAllowed) =>
        PlayUISFX(isAllowed ? UISoundType.sfx_normal_btn : UISoundType.sfx_cancel_btn);

    public Routine _DelayedPlayUISFX(UISoundType type, float waitSec)
    {
        yield return Wait.Seconds(waitSec);
        PlayUISFX(type);
    }

    public void PlayBattleSFX(SfxType type)
    {
        // Play returns null when the pool refuses a copy; the assignment is then skipped, and no
        // random pitch is drawn either.
        if (SoundOptions.AreEffectsOn)
            Play(SfxNames[type])?.Pitch = Rand.Range(1 - PitchSpread, 1 + PitchSpread);
    }

    public void PlayHit(HitEffType hitEffType)
    {
        // None stays silent, while a hit type without a case of its own falls through to the
        // normal hit sound.
        if (hitEffType == HitEffType.None)
            return;
        PlayBattleSFX(hitEffType switch
        {
            HitEffType.Boom => SfxType.sfx_hit_boom,
            HitEffType.Fire => SfxType.sfx_hit_fire,
            HitEffType.Thunder => SfxType.sfx_hit_thunder,
            HitEffType.Water => SfxType.sfx_hit_water,
            _ => SfxType.sfx_hit_normal,
        });
    }

    protected override void OnWake()
    {
        // A second manager removes itself here and returns before it fills its pool or is kept
        // across scenes.
        if (SoundManager.current != this)
        {
            Destroy();
            return;
        }

        KeepAcrossScenes();
        PrepareSfxPool();
    }

    protected override void OnStart() => PlayBgm(BgmType.Lobby);

    /// <returns>Null when there is no such sound, or when too many of its copies are playing.</returns>
    AudioSource? Play(string name) => pool_audio.CanSpawn(name) ? pool_audio.Spawn<AudioSource>(name) : null;

    void PrepareSfxPool()
    {
        foreach (var type in Enum.GetValues<UISoundType>().Except([UISoundType.none]))
            CreateSoundPool(type.ToString(), count: 1, limitAmount: int.MaxValue);

        foreach (var type in Enum.GetValues<SfxType>())
        {
            // The enum's order decides the limit: sfx_hit_fire stands before sfx_userskill1_1 and
            // may have 2 copies, sfx_E_twins stands after it and gets 1. The camp explosion keeps
            // the limit of 2 but is registered with a count of 1.
            int limitAmount = type < SfxType.sfx_userskill1_1 ? 2 : 1;
            CreateSoundPool(type.ToString(), count: type == SfxType.sfx_campexplosion ? 1 : limitAmount, limitAmount);
        }
    }

    void CreateSoundPool(string name, int count, int limitAmount) =>
        pool_audio.AddTemplate(new Template(name, () => new AudioSource(AudioClip.Get(name))), count, limitAmount);
}
