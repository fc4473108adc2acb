/*
 * Sells and recharges one spell. A click goes through UseSkillManager back to Cast, which checks
 * the conditions, takes the price, starts the cooldown and only then runs the spell. Refresh
 * derives the whole look from the unlock, the gems and the shade, so it must run whenever one of
 * them changes.
 */
namespace Lanekeep.Game;

/// <summary>One spell, with its own rising price and its own cooldown.</summary>
public sealed class UseSkillButton : HudButton
{
    public readonly Label labelUseSP;
    readonly Image spriteBg;
    readonly Image spriteSkillImg;
    readonly Image cashSprite;
    readonly Image lockSprite;
    readonly Row _priceTag;
    readonly SpellTerms _spell;
    bool _isAlwaysFree;
    /// <summary>
    /// Whether the next cast is free; _isAlwaysFree is what it falls back to after each cast.
    /// </summary>
    bool _isFree;
    int _step;
    double _coolTime;

    public UseSkillButton(SpellTerms spell) : base(116, 116)
    {
        _spell = spell;
        Face.With(
            spriteBg = Ui.Image("", Width, Height),
            spriteSkillImg = Ui.Icon("", 96),
            lockSprite = Ui.Icon("ico_lock", 56));
        _priceTag = Add(Ui.Row(0, cashSprite = Ui.Icon("", 34), labelUseSP = Ui.Text(TextRole.Small, 84)).At(0, -56));
        Clicked += () => UseSkillManager.instance.UseSkill(skillButtonType);
    }

    public UserSkillType skillButtonType => _spell.Type;
    public int Price => _isFree ? 0 : _spell.Prices[_step];

    /// <summary>
    /// A free spell has price 0, yet it still has to be unlocked.
    /// </summary>
    bool IsAffordable => _spell.IsUnlocked && GameData.instance.GetTotalCash() >= Price;

    /// <param name="isAlwaysFree">The player is still within the chapter of free spells. Later, only the first meteor is.</param>
    public void Init(bool isAlwaysFree)
    {
        _isAlwaysFree = isAlwaysFree;
        _isFree = isAlwaysFree || _spell.Type == UserSkillType.Meteo;
        _step = 0;
        CoolTimeLeft = 0;
        Refresh();
    }

    public void Cast()
    {
        var isCharged = CoolTimeLeft == 0;
        if (Hud.IsLoading || !Hud.TakesOrders || !isCharged || !IsAffordable || !BattleManager.instance.CanCast(_spell.Type))
            return;
        // The price is taken before the step moves, or the player would pay the next one. The step
        // stops at the last entry: with three prices, paid casts use 0, 1, 2, 2. A free cast
        // leaves it alone, so the first paid meteor costs entry 0.
        if (!_isFree)
        {
            GameData.instance.SpendCash(Price);
            _step = Math.Min(_step + 1, _spell.Prices.Count - 1);
        }
        _isFree = _isAlwaysFree;
        _coolTime = _spell.CurrentCoolTime;
        // A cooldown lowered to zero or less leaves the spell ready at once.
        CoolTimeLeft = _coolTime > 0 ? 1 : 0;
        Flash();
        Hud.UpdateGameMoneyLabel();
        // Refreshes each spell, since the gems just spent may have put others out of reach.
        UseSkillManager.instance.CheckUseAbleButton();
        RunUserSkill();
    }

    public void Refresh()
    {
        var isAffordable = IsAffordable;
        IsLit = isAffordable && CoolTimeLeft == 0;
        _priceTag.Active = _spell.IsUnlocked;
        lockSprite.Active = !_spell.IsUnlocked;
        labelUseSP.Text = _isFree ? Language.Get(MyUIStrings.LABBUFF_BTN_Free, MyStrings.LanSheet_UILabBuff) : Price.ToString();
        (spriteSkillImg.SpriteName, spriteBg.SpriteName, cashSprite.SpriteName, labelUseSP.Color) = isAffordable
            ? (_spell.ReadySprite, "img_userskill_bg", "ico_gem_n", Palette.Text)
            : (_spell.WaitingSprite, "img_userskill_bg_d", "ico_gem_d", Palette.Muted);
    }

    protected override void OnUpdate()
    {
        // Only the end of the cooldown needs a refresh here; the shade moves by itself.
        if (Recharge(_coolTime))
            Refresh();
    }

    void RunUserSkill()
    {
        BattleManager.instance._StartUserSkillItem(_spell.Type);
        SoundManager.instance.PlayClick();
    }
}
