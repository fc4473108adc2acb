namespace Lanekeep.Game;

/// <summary>A PvP player's flag and name. Both come from outside, so the name is never read as markup.</summary>
public sealed class PvPBattleSimpleInfo : Node
{
    readonly Image countrySprite;
    readonly Label idLabel;

    public PvPBattleSimpleInfo(Color nameColor) => Add(Ui.Panel(PanelStyle.Pill, 480, 64).With(
        countrySprite = Ui.Icon("", 64, 46).At(-188, 0),
        idLabel = Ui.Text(TextRole.Body, 360).Plain().Left().Tinted(nameColor).At(-144, 0)));

    /// <summary>The world's flag stands in for every country that has none of its own.</summary>
    public static Sprite FlagOf(string country) =>
        (country.Length == 2 ? Sprites.Find(MyUtils.GetCountryFlagSpriteName(country)) : null)
        ?? Sprites.Get(MyUtils.GetCountryFlagSpriteName(""));

    public void SetPvpBattleSimpleInfo(string countryCode, string id) =>
        (countrySprite.Sprite, idLabel.Text) = (FlagOf(countryCode), id);
}
