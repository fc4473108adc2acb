/*
 * Drives the popup from opening to closing. InitCharInfo stores the type, decides which controls
 * are visible and passes the record to Select, which fills the detail page and, for the player's
 * own cards, the arrows and the current selection. The tab methods hide all the pages before
 * showing theirs, and the upgrade and skill lists are built only when their tab opens. Paging and
 * the queue of new characters both go through Select again, so GD_Char stays the one record that
 * the pages are filled from.
 */
namespace Lanekeep.Game;

/// <summary>Shows one character, the player's or anybody else's, on three tabs: details, upgrades and skills.</summary>
public sealed partial class CharInfoManager : Popup, IUnique
{
    public PopupCharInfoType Type { get; private set; }

    /// <summary>The record on show. It follows paging and upgrades.</summary>
    public GD_Char GD_Char { get; set; } = new();

    /// <summary>A queue whose first entry is the one on show; the close button steps through it.</summary>
    public List<GD_Char> NewGetCharList { get; } = [];

    public bool IsCharInfoManagerActive => Active;
    /// <summary>
    /// PvP opponents are not counted here, so their upgrade tab stays visible, although CanUpgrade
    /// is false for them.
    /// </summary>
    public bool IsEnemy => Type is PopupCharInfoType.EnemyChar or PopupCharInfoType.BossEnemyChar;
    public bool CanUpgrade => ShowsOwnCards && GD_Char.objectId != MyStrings.None;

    bool ShowsOwnCards => Type is PopupCharInfoType.CharInfo or PopupCharInfoType.BattleChar;

    /// <summary>What the arrows page through: the deck for a member of it, else the collection as it is sorted.</summary>
    List<GD_Char> Sequence =>
        GameData.instance.IsCharInDeck(GD_Char.objectId) ? [.. Decks.OfPlayer()] : CharSettingManager.instance.GDCharList;

    /// <summary>
    /// Compares by CharId and gives -1 when the character is not in the sequence. SetMoveButton
    /// then turns the left arrow off, and a step to the right lands on index 0.
    /// </summary>
    int Place => Sequence.FindIndex(record => record.CharId == GD_Char.CharId);

    /// <summary>
    /// Type has to be set before Select and ShowCharDetail, because ShowsOwnCards, CanUpgrade and
    /// CheckUpgradeable all read it.
    /// </summary>
    public void InitCharInfo(PopupCharInfoType type, GD_Char gd_char, Action<bool> callback)
    {
        Open(callback);
        Type = type;
        newCharPivot.Active = type == PopupCharInfoType.NewChar;
        charInfoPivot.Active = !newCharPivot.Active;
        TabBtns[1].Active = !IsEnemy;
        // Lays the tabs out again after the upgrade tab may have been hidden or brought back.
        tabGrid.Reposition();
        money.Active = PrevCharBtnObj.Active = NextCharBtnObj.Active = ShowsOwnCards;
        Select(gd_char);
        ShowCharDetail();
    }

    /// <summary>
    /// Has no early return, unlike the other two tabs: Select has already filled the page, so
    /// showing it again costs no rebuild.
    /// </summary>
    public void ShowCharDetail()
    {
        SoundManager.instance.PlayClick();
        SwitchTo(0);
        charDetailObj.Active = true;
    }

    public void ShowCharUpgrade()
    {
        if (charUpgradeObj.Active)
            return;
        SoundManager.instance.PlayClick();
        SwitchTo(1);
        charUpgradeObj.ShowCharUpgrade(GD_Char);
    }

    public void ShowCharLevelSkill()
    {
        if (charLevelSkillObj.Active)
            return;
        SwitchTo(2);
        charLevelSkillObj.ShowCharLevelSkill(GD_Char);
    }

    public void OnPrevCharButtonClick() => Page(-1);

    public void OnNextCharButtonClick() => Page(1);

    public void CheckUpgradeable() =>
        upgradeableTicker.Active = Type != PopupCharInfoType.PvPEnemyChar && UpgradeRules.IsUpgradeable(GD_Char);

    public override void OnCloseButtonClick()
    {
        // Matches only two or more entries. With A, B and C queued, A is removed and B shown; with
        // one entry or none the popup closes.
        if (NewGetCharList is not [_, var next, ..])
        {
            CloseCharInfo();
            return;
        }
        NewGetCharList.RemoveAt(0);
        Select(next);
        ShowCharDetail();
    }

    public void CloseCharInfo()
    {
        // Emptied so that leftovers do not make the close button step through them at the next
        // opening.
        NewGetCharList.Clear();
        HidePages();
        Close(true);
    }

    void Page(int step)
    {
        var (sequence, place) = (Sequence, Place + step);
        if (place < 0 || place >= sequence.Count)
        {
            SoundManager.instance.PlayRefusal();
            return;
        }
        Select(sequence[place]);
        // ShowCharUpgrade returns early while its page is active, so without this the rows of the
        // previous character would stay.
        charUpgradeObj.Hide();
        if (charDetailObj.Active)
            ShowCharDetail();
        else
            ShowCharUpgrade();
    }

    void Select(GD_Char gd_char)
    {
        GD_Char = gd_char;
        charDetailObj.SetCharDetail(gd_char);
        CheckUpgradeable();
        if (!ShowsOwnCards)
            return;
        SetMoveButton();
        // The upgrade methods of CharSettingManager act on this card, so it must follow each
        // change of character. A battle card is looked up on the stage panel instead of in the
        // collection.
        CharSettingManager.instance.CurrentSelectChar = Type == PopupCharInfoType.BattleChar
            ? StageCharInfoManager.instance.FindCharObjByCharId(gd_char.CharId)
            : CharSettingManager.instance.FindCharObjByCharId(gd_char.CharId);
    }

    /// <summary>
    /// With five characters, place 0 lights only the right arrow, place 4 only the left, and the
    /// places between light both.
    /// </summary>
    void SetMoveButton() => (PrevCharBtnObj.LeadsOn, NextCharBtnObj.LeadsOn) = (Place > 0, Place < Sequence.Count - 1);

    void SwitchTo(int tab)
    {
        HidePages();
        TabBtns[tab].SelectTab();
    }

    void HidePages()
    {
        charDetailObj.Active = false;
        charUpgradeObj.Hide();
        charLevelSkillObj.Hide();
    }
}
