namespace Lanekeep.Headless;

/// <summary>Clicks through the deck screen and the character info popup.</summary>
public static class DeckRoutes
{
    extension(GameDriver game)
    {
        /// <summary>Gives the player these records, in place of any of the same characters.</summary>
        public GameDriver Owning(params GD_Char[] records)
        {
            GameData.instance.charList.RemoveAll(owned => records.Any(record => record.objectId == owned.objectId));
            GameData.instance.charList.AddRange(records);
            GameMaster.instance.UpdateAllyBuffInfoList();
            return game;
        }

        public void OpenDeck() => game.Click("LOBBY_BTN_Deck");

        /// <summary>The deck screen's card of a character, in either of its forms.</summary>
        public CharItem DeckScreenCard(string baseId) =>
            CharSettingManager.instance.FindCharObjByCharId(baseId)
            ?? CharSettingManager.instance.FindCharObjByCharId(MyStrings.Ev_ + baseId)
            ?? throw new PlayException($"No card shows \"{baseId}\".");

        public void OpenChar(string baseId) => game.Click(game.DeckScreenCard(baseId));

        /// <summary>Opens a character of the collection and sets it waiting for its place in the deck.</summary>
        public void BeginMounting(string baseId)
        {
            game.OpenChar(baseId);
            game.Click("UNIT_INFO_BTN_Mount");
        }

        /// <summary>Presses a button of the info popup's upgrade tab: row 0 evolves, the rows below it transcend.</summary>
        public void PressUpgradeRow(int row)
        {
            game.Click("UNIT_INFO_TAB_Upgrade");
            game.Click(CharUpgrade.instance.Rows.ElementAt(row).upgradeButton);
        }
    }
}
