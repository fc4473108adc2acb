namespace Lanekeep.Game;

/// <summary>A card of the deck screen, the only place where a full card can be selected.</summary>
public class RosterCharItem : CharItem
{
    public RosterCharItem() => Clicked += () => CharSettingManager.instance.SelectChar(this);
}
