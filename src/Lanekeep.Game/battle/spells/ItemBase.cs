/*
 * Plays a player spell's animation and fires the spell's battle effect from named animation
 * events. Init must run first: it stores the skill type that AnimEvent later pairs with the event
 * name to choose an effect. Pairs with no case are ignored, and "playCompleted" despawns the actor
 * whatever the skill.
 */
namespace Lanekeep.Game;

/// <summary>The animation of one of the player's spells. Its events decide the moment at which the spell takes effect.</summary>
public sealed class ItemBase(Rig rig) : RigActor(rig)
{
    const int HudOrder = 90;

    UserSkillType _skillType;
    bool _isSecondImpactSound;

    public void Init(UserSkillType skillType)
    {
        _skillType = skillType;
        (Layer, SortingOrder) = skillType is UserSkillType.Meteo or UserSkillType.Freeze
            ? (Engine.Layer.World, BattleUtils.defaultOverBulletSpineLayer)
            : (Engine.Layer.UI, HudOrder);
        TimeScale = BattleManager.instance.BattleSpeed;
        ClearTracks();
        // Invincible loops its clip, while the other spells play theirs once.
        SetAnimation(Clips.Play, loop: skillType == UserSkillType.Invincible);
    }

    /// <summary>
    /// Falls back to the actor's own position when the rig yields no AtkPos slot.
    /// </summary>
    public Vector2 GetAtkPos() => SlotPos(Slots.AtkPos) ?? Position;

    protected override void AnimEvent(string name)
    {
        var battle = BattleManager.instance;
        switch (_skillType, name)
        {
            case (UserSkillType.Meteo, "shake"):
                MyCameraShake.instance.ShakeMeteo();
                battle.HitMeteoSkill(GetAtkPos());
                SoundManager.instance.PlayBattleSFX(_isSecondImpactSound ? SfxType.sfx_userskill1_3 : SfxType.sfx_userskill1_2);
                // Alternates the two impact sounds over successive "shake" events.
                _isSecondImpactSound = !_isSecondImpactSound;
                break;
            case (UserSkillType.Invincible, "buffevent"):
                battle.InvincibleSkill();
                break;
            case (UserSkillType.Heal, "buffevent"):
                battle.HealSkill();
                break;
            case (UserSkillType.Fear, "buffevent"):
                battle.FearSkill();
                break;
            case (_, "playCompleted"):
                Despawn();
                break;
        }
    }
}
