namespace Lanekeep.Game;

/// <summary>The summon button of one deck character. Its card rises out of the tray while it can be played.</summary>
public sealed class RecallCharacterItem : HudButton
{
    const float RestY = 6;
    const float RaisedY = 58;
    const float RiseTime = 0.3f;

    readonly CharMiniItem charItem;

    public RecallCharacterItem() : base(168, 152)
    {
        charItem = Face.Add(new CharMiniItem(Width, Height));

        // The price is what the player reads most, so it is enlarged and lies over the recharge's shade.
        CharContentsObj.Add(charItem.mpTag).Scaled(1.3f).At(-24, Height / 2 - 12);
        CharContentsObj.LocalY = RestY;
        Clicked += ClickBtnRecall;
    }

    public int NeedMp => charItem.NeedMp;
    public bool IsRunCoomTime => CoolTimeLeft > 0;
    public bool IsReady => !IsRunCoomTime && User.MP >= NeedMp;

    /// <summary>Covers the card wherever it stands, so that it never slips away from under the pointer.</summary>
    public override Rect? HitArea => Bounds with { Height = Height + RaisedY };

    public void Init(GD_Char gd_char) => charItem.SetCharMiniItem(gd_char);

    public void ClickBtnRecall()
    {
        PPManager.SetFirstRecallChar(1);
        Hud.firstRecallArrowObj.Active = false;
        if (IsRunCoomTime || !Hud.TrySpendMp(NeedMp))
            return;
        CoolTimeLeft = 1;
        Flash();
        Hud.OnMpChanged();
        Hud.AddPopulation(charItem.CharInfo.Population);
        SoundManager.instance.PlayClick();
        BattleManager.instance.SpawnMyUnit(charItem.GD_Char);
    }

    public void CheckAbleChar()
    {
        var isAffordable = User.MP >= NeedMp;
        charItem.mpLabel.Color = isAffordable ? Palette.Mana : Palette.Bad;
        charItem.charSprite.Color = isAffordable ? Color.White : Palette.Muted;
        if (IsLit == IsReady)
            return;
        IsLit = IsReady;
        CharContentsObj.KillTweens();
        CharContentsObj.TweenLocalY(IsLit ? RaisedY : RestY, RiseTime).Eased(IsLit ? Ease.OutQuad : Ease.InQuad);
    }

    protected override void OnUpdate()
    {
        if (!BattleManager.instance.IsBattleDone && Recharge(charItem.CharInfo.CharInterval))
            CheckAbleChar();
    }
}
