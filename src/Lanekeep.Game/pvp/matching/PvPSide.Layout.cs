/*
 * Builds one side's panel: name plate and team power on top, cards in the middle, camp figures
 * below. The constructor's isMe picks the plate's colour and is kept for Show and the buffs
 * button, which read the matching record.
 */
namespace Lanekeep.Game;

public sealed partial class PvPSide
{
    public readonly Label teamPowerLabel;
    public readonly Label campAtkLabel;
    public readonly Label campHpLabel;
    readonly PvPBattleSimpleInfo _plate;
    /// <summary>
    /// Lies over a second grid of blank cards, one for each deck slot. Show empties this one alone,
    /// so the blanks remain where a team is short.
    /// </summary>
    readonly Grid teamGrid;
    readonly Image campSprite;
    readonly Label campLevelLabel;

    public PvPSide(bool isMe)
    {
        _isMe = isMe;
        Add(Ui.Panel(PanelStyle.Inset, 780, 700).With(
            _plate = new PvPBattleSimpleInfo(isMe ? Palette.Mana : Palette.Bad).At(-124, 296),
            Ui.Row(6, Ui.Icon("ico_power", 56), teamPowerLabel = Ui.Text(TextRole.Title, 170)).Pivoted(1, 0.5f).At(364, 296),
            Cells().With(Enumerable.Range(0, DeckRules.SlotCount)
                .Select(_ => Ui.Card(0, CharMiniItem.Side, CharMiniItem.Side))).Set(grid => grid.Reposition()),
            teamGrid = Cells(),
            Ui.Panel(PanelStyle.Row, 740, 140).At(0, -262).With(
                campSprite = Ui.Icon("", 136).At(-290, 4),
                campLevelLabel = Ui.Text(TextRole.Body, 340).Left().At(-206, 30),
                Ui.Icon("ico_stat_atk", 46).At(-186, -24),
                campAtkLabel = Ui.Text(TextRole.Small, 110).Left().At(-158, -24),
                Ui.Icon("ico_stat_stamina", 46).At(-16, -24),
                campHpLabel = Ui.Text(TextRole.Small, 124).Left().At(12, -24),
                Ui.Button(ButtonStyle.Blue, 204, 88, OnDetailButtonClick).Captioned("PvP_Match_BTN_Buffs", Leagues.Sheet)
                    .WithIcon("ico_lab").At(250, 0))));
    }

    /// <summary>
    /// Both grids come from here so that their cells line up: four columns of 180 make 720, from
    /// -360 to 360.
    /// </summary>
    static Grid Cells() => Ui.Grid(180, 208, columns: 4).Pivoted(0, 1).At(-360, 266);
}
