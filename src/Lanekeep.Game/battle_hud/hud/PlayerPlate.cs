namespace Lanekeep.Game;

/// <summary>A PvP player's flag and name. Both come from outside, so the name is never read as markup.</summary>
public sealed class PlayerPlate : Node
{
    readonly Image _flag;
    readonly Label _name;

    public PlayerPlate(Color nameColor) => Add(Ui.Panel(PanelStyle.Pill, 480, 64).With(
        _flag = Ui.Icon("", 64, 46).At(-188, 0),
        _name = Ui.Text(TextRole.Body, 360).Plain().Left().Tinted(nameColor).At(-144, 0)));

    /// <summary>The world's flag stands in for every country that has none of its own.</summary>
    public static Sprite FlagOf(string country) =>
        (country.Length == 2 ? Sprites.Find(MyUtils.GetCountryFlagSpriteName(country)) : null)
        ?? Sprites.Get(MyUtils.GetCountryFlagSpriteName(""));

    public void Show(string country, string name) => (_flag.Sprite, _name.Text) = (FlagOf(country), name);
}
