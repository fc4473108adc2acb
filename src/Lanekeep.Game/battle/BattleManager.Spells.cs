/*
 * Casts the player's five spells. _StartUserSkillItem asks CanCast, then runs one routine per
 * cast, which spawns the spell's item and plays its sounds. Meteo, Invincible, Heal and Fear take
 * effect through HitMeteoSkill, InvincibleSkill, HealSkill and FearSkill, while Freeze is applied
 * and lifted by its own routine. The IsIn flags are raised and lowered by those routines on a
 * timer, not by the state of the units, and they are what CanCast reads to refuse a repeat.
 */
namespace Lanekeep.Game;

// The player's spells. A spell's item decides, by its animation events, when the effect lands.
public sealed partial class BattleManager
{
    /// <summary>From battlefield units to canvas pixels, for the items that play in the HUD.</summary>
    const float HudItemScale = 23;

    FrameTask? _freezeTask;

    // While one of these is set, a second cast of that spell is refused.
    public bool IsInFreeze { get; private set; }

    public bool IsInInvincible { get; private set; }

    public bool IsInHeal { get; private set; }

    public bool IsInFear { get; private set; }

    /// <summary>
    /// Ask before taking the price: nothing is cast in a pause, after the battle, or while the same spell lasts.
    /// </summary>
    public bool CanCast(UserSkillType skillType) => !IsBattleDone && BattleSpeed > 0 && skillType switch
    {
        UserSkillType.Meteo => true,
        UserSkillType.Freeze => !IsInFreeze,
        UserSkillType.Invincible => !IsInInvincible,
        UserSkillType.Heal => !IsInHeal,
        UserSkillType.Fear => !IsInFear,
        _ => false,
    };

    public void _StartUserSkillItem(UserSkillType skillType)
    {
        // Asked again here, so a caller that skipped the question cannot cast twice. It also means
        // that the last arm of the switch below can only be Fear, as unknown types have been
        // refused.
        if (!CanCast(skillType))
            return;
        var common = CommonTable.instance;
        var cast = Tasks.Run(skillType switch
        {
            UserSkillType.Meteo => _StartUserSkillItemMeteo(),
            UserSkillType.Freeze => _StartUserSkillItemFreeze(),
            UserSkillType.Invincible => _StartUserSkillItemInHud(
                skillType, MyStrings.invincible_ef, SfxType.sfx_userskill3, common.InvincibleSkillDuration,
                on => IsInInvincible = on),

            // Heal has no duration of its own.
            UserSkillType.Heal => _StartUserSkillItemInHud(
                skillType, MyStrings.healing_ef, SfxType.sfx_userskill4, common.InvincibleSkillDuration, on => IsInHeal = on),
            _ => _StartUserSkillItemInHud(
                skillType, MyStrings.fear_ef, SfxType.sfx_userskill5, common.FearSkillDuration, on => IsInFear = on),
        });
        if (skillType == UserSkillType.Freeze)
            _freezeTask = cast;
    }

    /// <summary>
    /// The range is measured along x only and includes its edge. The enemy camp is on the side too,
    /// so a meteor that lands close enough hits it as well.
    /// </summary>
    public void HitMeteoSkill(Vector2 atkPos) => ApplyToSide(isUnit: false, enemy =>
    {
        if (IsEnemyCharBaseInDamageRange(atkPos, enemy, CommonTable.instance.MeteoSkillRange))
            enemy.StartMeteo();
    });

    public void InvincibleSkill() => ApplyToSide(isUnit: true, unit => unit.StartInvincible());

    public void HealSkill() => ApplyToSide(isUnit: true, unit => unit.StartHeal());

    public void FearSkill() => ApplyToSide(isUnit: false, enemy => enemy.StartFear());

    Routine _StartUserSkillItemMeteo()
    {
        // The meteor aims at the enemy furthest forward. The camp does not count as one, so with
        // no other enemy on the field it falls at the camera's x.
        var x = GetFirstPosUnitByEnemy()?.Position.X ?? BattleCamera.instance.Position.X;
        Pool_Eff.instance.Spawn<ItemBase>(MyStrings.meteo_ef, position: new Vector2(x, MinBottomLanePosY))
            .Init(UserSkillType.Meteo);
        SoundManager.instance.PlayBattleSFX(SfxType.sfx_userskill1_1);
        // These waits are in engine seconds and ignore the battle speed: the three sounds start at
        // 0, 0.5 and 1.2 seconds.
        yield return Wait.Seconds(0.5f);
        SoundManager.instance.PlayBattleSFX(SfxType.sfx_userskill1_2);
        yield return Wait.Seconds(0.7f);
        SoundManager.instance.PlayBattleSFX(SfxType.sfx_userskill1_3);
    }

    Routine _StartUserSkillItemFreeze()
    {
        SoundManager.instance.PlayBattleSFX(SfxType.sfx_userskill2_1);
        var position = new Vector2(BattleCamera.instance.Position.X + 3, MinBottomLanePosY + 23);
        Pool_Eff.instance.Spawn<ItemBase>(MyStrings.iceball_ef, position: position).Init(UserSkillType.Freeze);
        IsInFreeze = true;
        yield return Wait.Seconds(GetTimeWithBattleSpeed(0.5f));
        // The battle may have ended while the ice ball was falling. The flag must still be
        // lowered, or Freeze would be refused in the next battle.
        if (IsBattleDone)
        {
            IsInFreeze = false;
            yield break;
        }

        ApplyToSide(isUnit: false, enemy => enemy.StartFreeze());
        var bonus = (float)LabBuffTable.instance.SpellBuffValue(MyStrings.spell_freeze_enhance, BuffType.Hold, false);
        // The lab bonus lengthens the hold, in battle seconds: a duration of 4 with a bonus of 1
        // lasts 2.5 engine seconds at speed 2. The speed is read once, so a later change does not
        // alter a running freeze.
        yield return Wait.Seconds(GetTimeWithBattleSpeed(bonus + CommonTable.instance.FreezeSkillDuration));
        IsInFreeze = false;
        // The side is copied afresh, so enemies that joined during the freeze are told to stop as
        // well.
        ApplyToSide(isUnit: false, enemy => enemy.StopFreeze());
    }

    Routine _StartUserSkillItemInHud(
        UserSkillType skillType, string itemName, SfxType sound, int duration, Action<bool> setWindow)
    {
        SoundManager.instance.PlayBattleSFX(sound);
        var item = Pool_Eff.instance.Spawn<ItemBase>(itemName, PuzzleManager.instance.userSkillPivotTr).Scaled(HudItemScale);
        // Heal strips the enemies' shields at the cast, without waiting for the item's event.
        if (skillType == UserSkillType.Heal)
            ApplyToSide(isUnit: false, enemy => enemy.RemoveSheild());

        item.Init(skillType);
        setWindow(true);
        yield return Wait.Seconds(GetTimeWithBattleSpeed(duration));
        setWindow(false);
    }

    /// <summary>Units may die or change sides on the way, and a fault in one does not spare the rest.</summary>
    void ApplyToSide(bool isUnit, Action<CharBase> effect)
    {
        // The copy is a borrowed list, so it has to be disposed of once the walk is over.
        using var members = CopyOfSide(isUnit);
        foreach (var member in members)
            ErrorLog.Guard(member, effect);
    }
}
