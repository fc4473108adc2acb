/*
 * Lets a deck card follow the pointer and, on release, either trade places with the nearest member
 * or glide home. Mounting mode turns dragging off, as a tap then chooses the member to replace.
 */
namespace Lanekeep.Game;

/// <summary>A member's card in the deck row. Dropped on another member, it changes places with it.</summary>
public sealed class DeckCharItem : RosterCharItem
{
    /// <summary>Canvas pixels from a slot's centre within which a drop counts.</summary>
    const float SwapReach = 120;

    /// <summary>
    /// Shorter than the 0.06 seconds that SwapMembers waits, so the card has landed before the row
    /// is rebuilt.
    /// </summary>
    const float SnapTime = 0.05f;
    const float ReturnTime = 0.1f;

    bool _isDragged;

    public DeckCharItem()
    {
        Dragged += Follow;
        Pressed += isDown =>
        {
            if (!isDown && _isDragged)
                Drop();
        };
    }

    static CharSettingManager Deck => CharSettingManager.instance;

    protected override void OnDisable()
    {
        base.OnDisable();
        _isDragged = false;
        UIDepthDown();
    }

    void Follow(Vector2 delta)
    {
        if (Deck.IsUseRelease)
            return;
        _isDragged = true;
        this.KillTweens();
        UIDepthUp();
        LocalPosition += delta;
    }

    void Drop()
    {
        _isDragged = false;
        var home = GameData.instance.GetCharIndexInCurrentTeam(GD_Char.objectId);
        // Counts occupied slots alone, so a drop on an empty one goes home. With slots 200 apart,
        // a card dragged 210 to the right is 10 from its neighbour and swaps.
        var nearest = Enumerable.Range(0, Deck.DeckCards.Count()).MinBy(DistanceTo);
        var swaps = nearest != home && DistanceTo(nearest) < SwapReach;
        this.TweenLocalPosition(SlotAt(swaps ? nearest : home), swaps ? SnapTime : ReturnTime).Then(UIDepthDown);
        if (swaps)
            Deck.SwapMembers(home, nearest);

        static Vector2 SlotAt(int index) => Deck.inDeckCharBgs[index].LocalPosition;

        float DistanceTo(int index) => Vector2.Distance(LocalPosition, SlotAt(index));
    }
}
