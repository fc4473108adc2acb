namespace Lanekeep.Game;

// Changing the deck: a character chosen in the info popup takes the place that is tapped next.
public sealed partial class CharSettingManager
{
    const float SwapDelay = 0.06f;

    /// <summary>Mounting mode: the selected character waits for its place.</summary>
    public bool IsUseRelease { get; private set; }

    public void BeginMounting() => SetMounting(CurrentSelectChar is not null);

    public void SelectChar(CharItem card)
    {
        if (IsUseRelease)
        {
            Mount(chosen => DeckRules.Replace(card.GD_Char.objectId, chosen));
            return;
        }
        CurrentSelectChar = card;
        PopupManager.instance.ShowCharInfoManager(PopupCharInfoType.CharInfo, card.GD_Char, _ => UpdateTeamPower());
    }

    /// <summary>Redraws both lists and tells the player.</summary>
    public void ShowChangedDeck()
    {
        ShowChars();
        ShowChangedOrder();
    }

    /// <summary>Swaps two members once the dropped card has settled.</summary>
    public void SwapMembers(int from, int to) => Invoke(() =>
    {
        if (DeckRules.Swap(from, to))
            ShowChangedOrder();
    }, SwapDelay);

    void SelectInDechCharBg()
    {
        if (IsUseRelease)
            Mount(DeckRules.Add);
    }

    void Mount(Func<string, bool> place)
    {
        if (CurrentSelectChar is { } chosen && place(chosen.GD_Char.objectId))
            ShowChangedDeck();
        else
            EndMounting();
    }

    void ShowChangedOrder()
    {
        ShowDeckChar();
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.DeckSetting);
    }

    void EndMounting()
    {
        SetMounting(false);
        CurrentSelectChar = null;
    }

    void SetMounting(bool isOn)
    {
        IsUseRelease = mountHint.Active = isOn;
        foreach (var card in DeckCards)
            card.selectSprite.Active = isOn;
        foreach (var (index, slot) in inDeckCharBgs.Index())
            slot.selectPointSprite.Active = isOn && !slot.IsLock && index >= deckCharsGrid.Children.Count;
        CurrentSelectChar?.selectSprite.Active = isOn;
    }
}
