namespace Lanekeep.Game;

/// <summary>The full card: a portrait with level, enhancement and power.</summary>
public partial class CharItem : CharCard
{
    public bool IsHaveChar { get; private set; }

    /// <param name="isShowEff">Flashes the card as one just drawn for the first time.</param>
    public void SetHaveCharItem(GD_Char gd_char, bool isShowEff = false) =>
        Show(gd_char, isShowEff, isOwned: true, isPvPEnemy: false);

    /// <summary>The card is dimmed, and shows a level only over the PvP preview, where the teams are compared.</summary>
    public void SetNotHaveCharItem(GD_Char gd_char, bool isShowEff = false, bool isPvPEnemy = false) =>
        Show(gd_char, isShowEff, isOwned: false, isPvPEnemy);

    /// <summary>The deck screen's refresh, which goes by the table's attack speed and not the buffed one.</summary>
    public void UpdatePower() =>
        powerLabel.Text = TeamPower.Of(TeamPower.DetailStat(GD_Char, CharInfo), CharInfo.AtkSpeed).ToString();

    public void ShowEff(bool isShowEff)
    {
        _newEffect.Active = isShowEff;
        WidgetTween.RestartAll(_newEffect);
    }

    public void UIDepthUp() => SortingOrder = UiOrder.Floating;

    public void UIDepthDown() => SortingOrder = null;

    void Show(GD_Char gd_char, bool isShowEff, bool isOwned, bool isPvPEnemy)
    {
        Fill(gd_char);
        ShowEff(isShowEff);
        IsHaveChar = isOwned;
        var isGrown = isOwned || PopupPvpMach.instance.Active;
        notHaveSprite.Active = !isOwned;
        selectSprite.Active = false;
        upSprite.Active = isOwned && CharRules.CanEnhance(gd_char, CharInfo.Grade);
        lvLabel.Text = $"Lv.{(isGrown ? gd_char.Level : 0)}";
        enhanceLabel.Text = $"+{(isGrown ? gd_char.Enhance : 0)}";
        powerLabel.Text = TeamPower.OfChar(gd_char, CharInfo, isPvPEnemy).ToString();
        if (gd_char.Transcend != 0)
            typeBgSprite.SpriteName = $"img_unit_medal_0{gd_char.Transcend}";
    }
}
