namespace Lanekeep.Game;

// Sparks, words, numbers and auras. Each plays by itself and goes back to its pool.
public sealed partial class BattleManager
{
    const int FirstTextLayer = 7000;
    const int LastTextLayer = 7499;

    /// <summary>Twice what a fight of a few dozen units keeps waiting at once; a greater crowd is not read number by number.</summary>
    const int MostWaitingNumbers = 8;

    static readonly string[] IceClips =
    [
        MyStrings.play_choco_L, MyStrings.play_melon_L, MyStrings.play_orange_L, MyStrings.play_soda_L,
        MyStrings.play_strawberry_L,
    ];

    /// <summary>The sound of a skill effect, by a part of its name; the first match counts.</summary>
    static readonly (string NamePart, SfxType Sound)[] SkillEffSounds =
    [
        ("_up", SfxType.sfx_statup_skill), ("_down", SfxType.sfx_statdown_skill), ("healing_", SfxType.sfx_heal_skill),
    ];

    /// <summary>The draw order of the latest number.</summary>
    public int BattleTextLayer { get; private set; } = FirstTextLayer;

    /// <summary>The numbers out over the field, each on a path that touches no other's.</summary>
    public RisingTexts NumberPlaces { get; } = new(mostWaiting: MostWaitingNumbers);

    /// <summary>Passing effects are not worth spawning behind a popup.</summary>
    bool IsCovered => BattleType != BattleType.Elite && !PopupManager.instance.IsRootPopup();

    public int NextBattleTextLayer() => BattleTextLayer = BattleTextLayer < LastTextLayer ? BattleTextLayer + 1 : FirstTextLayer;

    public void SpawnHitEffect(HitEffType hitEffType, CharSize charSize, Vector2 pos)
    {
        if (hitEffType != HitEffType.None)
            SpawnPassing<HitEffBase>(MyStrings.GetHitEffName(hitEffType), pos)?.Init(charSize, isShowInUI: false);
    }

    public void SpawnExplosion_ef(Vector2 pos) =>
        SpawnPassing<SkillEffBase>(MyStrings.explosion_ef, pos, scale: 2)?.Init(CharSize.Small, isAutoDestroy: true);

    public void SpawnFontEffect(string effName, Vector2 pos) => SpawnPassing<FontEffBase>(effName, pos)?.Init();

    public void SpawnHealText(bool isUnit, Vector2 pos, double healValue) =>
        SpawnNumber(isUnit ? DamageText.HealMe : DamageText.HealEnemy, pos, healValue);

    public void SpawnDamageText(bool isUnit, bool isCritical, Vector2 pos, double damageValue)
    {
        if (damageValue < 0)
        {
            MyDebug.LogError($"SpawnDamageText damageValue < 0, damageValue: {damageValue}");
            return;
        }

        var enemyStyle = isCritical ? DamageText.DamageEnemyCri : DamageText.DamageEnemy;
        SpawnNumber(isUnit ? DamageText.DamageMe : enemyStyle, pos, damageValue);
    }

    /// <param name="localScale">The parent's scale, which the effect undoes to keep its own size.</param>
    public SkillEffBase SpawnSkillTypeEff(
        Vector2 pos, Node? parentTr, float localScale, CharSize charSize, string effName, int orderInLayer, bool isAutoDestroy)
    {
        var effect = Pool_Eff.instance.Spawn<SkillEffBase>(effName, parentTr, pos).Scaled(1 / localScale).Ordered(orderInLayer);
        effect.Init(charSize, isAutoDestroy);
        foreach (var (namePart, sound) in SkillEffSounds)
        {
            if (effName.Contains(namePart))
            {
                SoundManager.instance.PlayBattleSFX(sound);
                break;
            }
        }

        return effect;
    }

    /// <summary>The block around a frozen unit. It stays until it is despawned.</summary>
    public SkillEffBase SpawnIceHardEfItem(Vector2 pos, Node parentTr, float localScale, CharSize charSize, int orderInLayer)
    {
        var size = charSize switch
        {
            CharSize.Small => 0.4f,
            CharSize.Mid => 0.5f,
            CharSize.Large => 0.7f,
            _ => 1,
        };
        var ice = Pool_Eff.instance.Spawn<SkillEffBase>(MyStrings.hard_ef, parentTr, pos).Scaled(size / localScale)
            .Ordered(orderInLayer);
        ice.Loop(Rand.Pick(IceClips));
        SoundManager.instance.PlayBattleSFX(SfxType.sfx_userskill2_2);
        return ice;
    }

    void SpawnNumber(Template template, Vector2 pos, double value)
    {
        if (!IsCovered)
            ((DamageText)Pool_Battle.instance.Spawn(template, position: pos)).ShowText(value);
    }

    T? SpawnPassing<T>(string name, Vector2 pos, float scale = 1) where T : Node =>
        IsCovered
            ? null
            : Pool_Eff.instance.Spawn<T>(name, position: pos).Scaled(scale).Ordered(BattleUtils._defaultEffSpineLayer);
}
