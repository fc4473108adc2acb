/*
 * Checks the deck screen: sorting and scrolling the collection, mounting, replacing and releasing
 * members, swapping them by drag, and the legend tab. Actions go through clicks and drags on the
 * screen, and results are read both from the saved team in User.Team1 and from the cards shown,
 * which have to agree. Reopening the screen or restarting the game shows what outlives it.
 */
namespace Lanekeep.Game.Tests;

public sealed class DeckScreenTests : CharacterPlay
{
    /// <summary>
    /// Read anew on each use, so it gives the order on screen at that moment.
    /// </summary>
    static List<string> Listed => [.. Deck.CollectionCards.Select(card => card.GD_Char.CharId)];

    [Fact]
    public void ACardsStarsStandBetweenItsFaceAndItsLevel()
    {
        Game.OpenDeck();
        var card = Game.DeckScreenCard(Spearman);
        var stars = card.FindAll<Image>().Single(image => image.SpriteName == MySprites.GradeStars(1)).CanvasBounds;
        Assert.False(stars.Overlaps(card.charSprite.CanvasBounds));
        Assert.False(stars.Overlaps(card.lvLabel.CanvasBounds));
    }

    /// <summary>
    /// Ties keep their order when the direction flips. By Enhance, bombie with 20 goes from first
    /// to last, while eggfry and acornshot, which are equal, stay in that order both times.
    /// </summary>
    [Theory]
    [InlineData("Grade", "acornshot bombie eggfry", "eggfry acornshot bombie")]
    [InlineData("Level", "acornshot eggfry bombie", "bombie eggfry acornshot")]
    [InlineData("Enhance", "bombie eggfry acornshot", "eggfry acornshot bombie")]
    [InlineData("Atk", "acornshot bombie eggfry", "eggfry bombie acornshot")]
    [InlineData("Hp", "acornshot bombie eggfry", "eggfry bombie acornshot")]
    [InlineData("Mana", "acornshot bombie eggfry", "eggfry bombie acornshot")]
    public void ASortButtonOrdersTheOwnedFirstAndFlipsOnItsSecondPress(string key, string first, string second)
    {
        // Each of the three leads in something else: acornshot in level with 150, bombie in
        // enhancement with 20, and eggfry's level 2 lies between the other two.
        Game.Owning(Fresh(Acorn) with { Level = 150 }, Fresh("eggfry") with { Level = 2 }, Fresh("bombie") with { Enhance = 20 });
        Game.OpenDeck();
        foreach (var expected in new[] { first, second })
        {
            Game.Click($"UNIT_SORT_{key}");
            // The three owned characters stay at the head in both directions; the ones not owned
            // follow.
            Assert.Equal(expected.Split(' '), Listed.Take(3));
        }

        // The order of the second press must still hold after the screen has been closed and
        // opened again.
        Game.PressBack();
        Game.OpenDeck();
        Assert.Equal(second.Split(' '), Listed.Take(3));
        Assert.Empty(GameMaster.instance.GetSortedGD_Char(Deck.GDCharList, SortType.Explore, isDescend: true));
    }

    [Fact]
    public void TheCollectionLeavesTheDeckOutScrollsByDragAndRewindsWhenSorted()
    {
        Game.OpenDeck();
        // Except also drops duplicates, so together with the plain count below this shows that no
        // character is listed twice.
        Assert.Equal(CharTable.RosterCount - 2, Listed.Except([Spearman, Pudding]).Count());
        // Three are owned, counting the two deck members, although the list itself leaves those
        // two out.
        Assert.Equal(($"3/{CharTable.RosterCount}", CharTable.RosterCount - 2), (Deck.allCharCount.Text, Listed.Count));
        var last = Deck.CollectionCards.Last();
        Assert.False(GameDriver.CanClick(last));

        for (var i = 0; i < 3; i++)
            Game.Drag(new(0, -400), new(0, 50));
        Assert.True(GameDriver.CanClick(last));
        // The drags began on cards, yet none may count as a tap that opens the popup.
        Assert.False(Info.Active);

        Game.Click("UNIT_SORT_Level");
        Assert.Equal(0, Deck.charScrollView.Offset);
    }

    [Fact]
    public void MountingFillsTheFirstFreePlaceAndClosingSavesIt()
    {
        // Having reached exactly the stage in the table still leaves the fourth place locked; it
        // opens one stage later.
        User.BestStage_Easy = CommonTable.instance.CharSlotOpen[3];
        Game.OpenDeck();
        Assert.True(Deck.inDeckCharBgs[3].IsLock);
        Game.PressBack();

        User.BestStage_Easy++;
        Game.OpenDeck();
        Game.BeginMounting(Acorn);
        Assert.False(GameDriver.CanClick(Deck.inDeckCharBgs[4]));
        // The fourth place is pressed while the third is empty. The acorn goes to the first free
        // place, so the saved team has no gap.
        Game.Click(Deck.inDeckCharBgs[3]);
        AssertShown("DeckSetting");
        Assert.DoesNotContain(Acorn, Listed);
        Assert.Equal($"{TeamPower.GetTeamPower()}", Deck.teamPowerLabel.Text);

        Game.PressBack();
        // The game is killed straight after the screen closes, so only a team saved on closing can
        // come back.
        Game.KillAndRestart();
        Assert.Equal([Spearman, Pudding, Acorn], User.Team1);
    }

    [Fact]
    public void MountingOnAMemberReplacesItAndAFullDeckTakesNobodyMore()
    {
        Game.OpenDeck();
        Game.BeginMounting(Acorn);
        // While mounting, pressing a member's card swaps it out instead of opening its popup.
        Game.OpenChar(Spearman);
        Assert.Equal([Acorn, Pudding], User.Team1);
        Assert.Equal(Spearman, Listed[0]);

        Game.Owning(Fresh("bombie"));
        // The spearman takes the third place, which fills the deck, and the next character is
        // turned away.
        Assert.True(DeckRules.Add(Spearman));
        Assert.False(DeckRules.Add("bombie"));
        Assert.Equal([Acorn, Pudding, Spearman], User.Team1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SortingOrTappingTheCollectionCancelsMounting(bool bySorting)
    {
        Game.OpenDeck();
        Game.BeginMounting(Acorn);
        if (bySorting)
            Game.Click("UNIT_SORT_Hp");
        else
            Game.OpenChar("reaper");

        // If mounting were still under way, this press would replace the pudding by the acorn.
        // Opening its popup proves the cancellation.
        Game.OpenChar(Pudding);
        Assert.Equal([Spearman, Pudding], User.Team1);
        Assert.Equal((true, Pudding), (Info.Active, Info.GD_Char.CharId));
    }

    [Fact]
    public void EveryMemberButTheLastCanBeReleased()
    {
        Game.OpenDeck();
        // The first release succeeds; the second would empty the deck, so it is refused with a
        // notice and the pudding stays.
        foreach (var member in new[] { Spearman, Pudding })
        {
            Game.OpenChar(member);
            Game.Click("UNIT_INFO_BTN_Release");
        }

        AssertShown("UNIT_INFO_DESC_TeamCount", UnitTexts.Sheet);
        Assert.Equal([Pudding], User.Team1);
        Assert.Contains(Spearman, Listed);
    }

    /// <summary>
    /// A card dropped 119 below the neighbour's centre still swaps and one dropped 121 below does
    /// not, so the reach ends between them. The third place is empty, so even a direct hit on it
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 119, true)]
    [InlineData(1, 121, false)]
    [InlineData(2, 0, false)]
    public void ADraggedCardSwapsOnlyWithAMemberNearby(int slot, float below, bool swaps)
    {
        Game.OpenDeck();
        var places = Deck.inDeckCharBgs.Select(place => place.CanvasBounds.Center).ToList();
        Game.Drag(places[0], places[slot] with { Y = places[slot].Y - below });
        Game.Run(0.3f);

        Assert.Equal(swaps ? [Pudding, Spearman] : [Spearman, Pudding], User.Team1);
        Assert.Equal(User.Team1, Deck.DeckCards.Select(card => card.GD_Char.CharId));
        // After a swap or a failed drop, the cards must rest exactly on their places, and no
        // sorting order from the drag may remain.
        Assert.Equal(Deck.inDeckCharBgs.Take(2).Select(place => place.LocalPosition),
            Deck.DeckCards.Select(card => card.LocalPosition));
        Assert.All(Deck.DeckCards, card => Assert.Null(card.SortingOrder));
        Assert.False(Info.Active);
    }

    [Fact]
    public void TheLegendTabHoldsItsCardsOnlyWhileShown()
    {
        Game.OpenDeck();
        Game.Click("UNIT_TAB_LegendLab");
        Assert.NotEmpty(Deck.FindAll<LabCard>());
        Assert.False(Deck.charScrollView.ActiveInHierarchy);

        // Reopening returns to the collection, and the legend cards must be gone rather than
        // merely hidden.
        Game.PressBack();
        Game.OpenDeck();
        Assert.Empty(Deck.FindAll<LabCard>());
        Assert.True(Deck.charScrollView.ActiveInHierarchy);
    }
}
