namespace Lanekeep.Game;

/// <summary>A PvP player's flag and name. Both come from outside, so the name is never read as markup.</summary>
public sealed class PlayerPlate : Node
{
    readonly Image _flag;
    readonly Label _name;

    public PlayerPlate(Color nameColor) => Add(Ui.Panel(PanelStyle.Pill, 480, 64).With(
        _flag = Ui.Icon("", 64, 46).At(-188, 0),
        _name = Ui.Text(TextRole.Body, 360).Plain().Left().Tinted(nameColor).At(-144, 0)));

    public void Show(string country, string name)
    {
        var flag = country.Length == 2 ? Sprites.Find(MyUtils.GetCountryFlagSpriteName(country)) : null;
        _flag.Sprite = flag ?? Sprites.Get(MyUtils.GetCountryFlagSpriteName(""));
        _name.Text = name;
    }
}
