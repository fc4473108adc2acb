namespace Lanekeep.Game;

/// <summary>A member of the player's deck, or of a PvP opponent's.</summary>
public sealed class StageDeckCharItem : PowerPortrait
{
    /// <summary>Never drawn: it is the card that the upgrade screens work on.</summary>
    public readonly CharItem formalCharItemObj;

    public StageDeckCharItem() : base(new CharMiniItem()) => formalCharItemObj = Add(new CharItem().Hidden());

    /// <summary>To be set before the portrait is filled.</summary>
    public bool IsPvPEnemy { get; set; } = true;

    bool HasOwner => !IsPvPEnemy || BattleManager.instance.otherFirebaseUserInfo is not null;

    public void SetStageDeckCharItem(GD_Char gd_char)
    {
        charMiniItem.SetCharMiniItem(gd_char);
        formalCharItemObj.SetHaveCharItem(gd_char);
        if (HasOwner)
            levelLabel.Text = TeamPower.OfChar(gd_char, charMiniItem.CharInfo, IsPvPEnemy).ToString();
    }

    /// <summary>After an upgrade. Like the deck screen's refresh, it goes by the table's attack speed.</summary>
    public void UpdatePower()
    {
        SetStageDeckCharItem(GameData.instance.GetGDCharFromObjectId(GD_Char.objectId));
        formalCharItemObj.UpdatePower();
        levelLabel.Text = formalCharItemObj.powerLabel.Text;
    }

    public override void OnShowCharInfo()
    {
        if (!HasOwner)
            return;
        // Only the pre-battle panel lets a character be upgraded from its portrait.
        var mode = IsPvPEnemy ? PopupCharInfoType.PvPEnemyChar
            : FindAbove<StageCharInfoManager>() is null ? PopupCharInfoType.DummyChar
            : PopupCharInfoType.BattleChar;
        PopupManager.instance.ShowCharInfoManager(mode, formalCharItemObj.GD_Char, _ => { });
    }
}
