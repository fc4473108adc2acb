/*
 * Base for the character tests: boots a game, reduces the collection to three known characters,
 * and offers shortcuts to the screens' singletons.
 */
namespace Lanekeep.Game.Tests;

/// <summary>A player in the lobby, with a deck of two and one more character in the collection.</summary>
public abstract class CharacterPlay : IDisposable
{
    protected const string Spearman = "skelspearman";
    protected const string Pudding = "pudding";
    protected const string Acorn = "acornshot";

    /// <summary>
    /// Game is already booted here, since property initialisers run before the constructor's body.
    /// The collection is emptied first, so only the two deck members and the acorn are owned.
    /// </summary>
    protected CharacterPlay()
    {
        Game.DismissPopups();
        GameData.instance.charList.Clear();
        Game.WithDeck(level: 1, Spearman, Pudding).Owning(Fresh(Acorn));
    }

    protected static GD_UserInfo User => GameData.instance.userInfo;
    protected static CharSettingManager Deck => CharSettingManager.instance;
    protected static CharInfoManager Info => CharInfoManager.instance;
    protected static CharDetail Detail => CharDetail.instance;

    protected GameDriver Game { get; } = new GameDriver().Boot();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GD_Char Fresh(string charId) => GD_Char.Fresh(charId, count: 0);

    protected static GD_Char Owned(string objectId) => GameData.instance.GetGDCharFromObjectId(objectId);

    /// <summary>
    /// Looks for the translated text inside the visible labels, so a longer label also matches.
    /// </summary>
    protected static void AssertShown(string key, string sheet = MyStrings.LanSheet_NoticeTicker) =>
        Assert.Contains(GameDriver.VisibleTexts(), text => text.Contains(Language.Get(key, sheet)));
}
