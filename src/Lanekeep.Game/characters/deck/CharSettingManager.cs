/*
 * Runs the deck screen from opening to closing. InitShowChars opens the popup, sets the slots'
 * locks and spawns pooled cards into two grids, the team in deckCharsGrid and the other characters
 * in charsGrid. After a change a grid is emptied and rebuilt from the game data, and DeckCards and
 * CollectionCards read the grids' children, so there is no second list of cards to keep in step.
 * CloseCharSetting gives the cards back and saves.
 */
namespace Lanekeep.Game;

/// <summary>The deck screen: the team, the rest of the collection, and the legends' laboratory on a second tab.</summary>
public sealed partial class CharSettingManager : Popup, IUnique
{
    /// <summary>The card that the info popup shows, and that upgrades and mounting act on.</summary>
    public CharItem? CurrentSelectChar { get; set; }

    /// <summary>The collection in the order shown.</summary>
    public List<GD_Char> GDCharList { get; private set; } = [];

    public SortType SortType { get; private set; } = SortType.Grade;
    public bool IsSortDescend { get; private set; } = true;
    public bool IsCharSettingManagerActive => Active;
    public IEnumerable<DeckCharItem> DeckCards => deckCharsGrid.Children.OfType<DeckCharItem>();
    public IEnumerable<RosterCharItem> CollectionCards => charsGrid.Children.OfType<RosterCharItem>();

    static GameData Data => GameData.instance;

    public void InitShowChars(Action<bool> callback)
    {
        Open(callback);
        ShowCharSettingContents(isButtonSound: false);
        allCharCount.Text = $"{Data.charList.Count}/{CharTable.RosterCount}";
        ShowDeckCharBg();
        ShowChars();
        ShowDeckChar();
    }

    public void OnCharSettingButtonClick() => ShowCharSettingContents(isButtonSound: true);

    /// <summary>
    /// Also run on opening, without the click sound. Coming back from the laboratory doesn't
    /// rebuild the cards, so their power and mana cost are recalculated here.
    /// </summary>
    public void ShowCharSettingContents(bool isButtonSound)
    {
        if (isButtonSound)
            SoundManager.instance.PlayClick();
        (charSettingContents.Active, laboratoryLegendManager.Active) = (true, false);
        laboratoryLegendManager.RemoveLaboratoryLengend();
        UpdateAllCharPower();
        UpdateTeamPower();
    }

    public void OnLegendLabButtonClick()
    {
        SoundManager.instance.PlayClick();
        ShowLegendLabContents();
    }

    public void ShowLegendLabContents()
    {
        // A second press on the open tab stops here, so the laboratory isn't initialised twice
        // without RemoveLaboratoryLengend in between.
        if (laboratoryLegendManager.Active)
            return;
        (charSettingContents.Active, laboratoryLegendManager.Active) = (false, true);
        laboratoryLegendManager.InitLaboratoryLegend();
    }

    public void ShowDeckChar()
    {
        // The old cards must go first, since Spawn adds to the grid and the team would otherwise
        // show twice.
        DestroyDeckChar();
        foreach (var member in Decks.OfPlayer())
            Pool_UI.instance.Spawn<DeckCharItem>(deckCharsGrid).SetHaveCharItem(member);
        deckCharsGrid.Reposition();
        UpdateTeamPower();
    }

    public void ShowChars()
    {
        DestroyChars();
        // The cards are spawned in the order of this list, so GDCharList and the grid agree until
        // the next rebuild.
        GDCharList = GameMaster.instance.GetSortedGD_Char(Collection(), SortType, IsSortDescend);
        foreach (var record in GDCharList)
        {
            var card = Pool_UI.instance.Spawn<RosterCharItem>(charsGrid);
            // A record without an object id isn't a character the player owns, so its card takes
            // the look of a missing one.
            if (record.objectId == MyStrings.None)
                card.SetNotHaveCharItem(record);
            else
                card.SetHaveCharItem(record);
        }
        charsGrid.Reposition();
        charScrollView.ScrollToStart();
        foreach (var button in charSortBtns)
            button.SetCharSortButtonImg(SortType, IsSortDescend);
    }

    public void UpdateTeamPower() => teamPowerLabel.Text = TeamPower.GetTeamPower().ToString();

    public void UpdateAllCharPower()
    {
        // Refreshes the cards where they lie. Unlike ShowChars, this keeps the scroll position,
        // the selection and mounting mode.
        foreach (var card in DeckCards.Concat(CollectionCards))
        {
            card.UpdatePower();
            card.UpdateNeedMp();
        }
    }

    /// <summary>The character's card in the deck row or in the collection.</summary>
    public CharItem? FindCharObjByCharId(string charId) =>
        DeckCards.Concat(CollectionCards).FirstOrDefault(card => card.GD_Char.CharId == charId);

    public override void OnCloseButtonClick() => CloseCharSetting();

    public void CloseCharSetting()
    {
        // Goes before the deck cards, because it ends mounting mode, which switches off the marks
        // on the cards still in the deck grid.
        DestroyChars();
        DestroyDeckChar();
        laboratoryLegendManager.RemoveLaboratoryLengend();

        // Over a battlefield the walkers wait for the way back to the lobby.
        if (MenuManager.instance.IsMenu)
            LobbyCharManager.instance.ReSpawnLobbyChars();
        MenuManager.instance.MissionCheck();
        CommonData.CheckCharUpgradeable();
        CommonData.SaveUserInfoInLocal();
        Close(true);
    }

    /// <summary>Every character outside the deck: the player's own record, or one for show.</summary>
    static List<GD_Char> Collection() =>
    [
        .. CharTable.instance.Roster
            .Where(row => !Data.IsCharInDeckFromCharId(row.CharId))
            .Select(row => Data.IsExistGDCharFromCharId(row.CharId)
                ? Data.GetGDCharFromCharId(row.CharId)
                : CharRules.DefaultSetGDChar(row, 0, isFake: true)),
    ];

    /// <summary>
    /// A press on the active key turns its direction round, and another key starts with its own.
    /// From Grade descending, Grade gives ascending, Mana then starts ascending, and Grade after
    /// that starts descending again.
    /// </summary>
    void OnCharSortButtonClick(CharSortBtn button)
    {
        SoundManager.instance.PlayClick();
        (SortType, IsSortDescend) = (button.type, button.IsActive ? !button.IsDescend : button.IsDescend);
        ShowChars();
    }

    void ShowDeckCharBg()
    {
        foreach (var (index, slot) in inDeckCharBgs.Index())
            slot.SetInDeckCharBg(index);
    }

    void DestroyDeckChar() => deckCharsGrid.DespawnChildren();

    /// <summary>The selection is one of these cards, so it ends with them.</summary>
    void DestroyChars()
    {
        // Must come before the despawn: it clears the mark on the selected card, which would
        // otherwise go back to the pool still lit.
        EndMounting();
        charsGrid.DespawnChildren();
    }
}
