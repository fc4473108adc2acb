namespace Lanekeep.Game;

/// <summary>A label with a fixed text. A language change restarts the game, so the text is looked up once.</summary>
public sealed class MyLocalLanguage : Label
{
    public MyLocalLanguage(string code, string lanSheet) => (Name, Text) = (code, Language.Get(code, lanSheet));
}
