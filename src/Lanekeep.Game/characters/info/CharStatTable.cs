/*
 * Turns a table of line definitions into a grid of stat cells, and later only rewrites their
 * texts. The constructor makes the cells with no height, so the owner must call Stretch to size
 * them and Show to fill them. Both rely on what Cell records on the way: _cells finds a value by
 * its stat, and _rows holds the areas that can be pressed.
 */
using static Lanekeep.Game.NumUtils;

namespace Lanekeep.Game;

/// <summary>A character's ten stats, in two columns. Holding a stat's row, its name and value as well as its icon, explains it.</summary>
public sealed class CharStatTable : Node
{
    /// <summary>
    /// Ten lines in two columns make five rows. Adding lines means changing this too, or Stretch
    /// computes the wrong cell height.
    /// </summary>
    const int RowCount = 5;
    const float Margin = 10;

    /// <summary>
    /// Each stat may appear once, since it is the key in _cells. Attack speed is read from
    /// CharInfo, the other nine from CharStat.
    /// </summary>
    static readonly Line[] Lines =
    [
        new(BuffType.Atk, "atk", (_, stat) => NumToString(stat.Atk)),
        new(BuffType.Hp, "stamina", (_, stat) => NumToString(stat.Hp)),
        new(BuffType.PhyDef, "defense", (_, stat) => NumToString(stat.PhyDef)),
        new(BuffType.MagDef, "magic_defense", (_, stat) => NumToString(stat.MagDef)),
        new(BuffType.CriPercent, "critical_chance", (_, stat) => $"{NumToPercentString(stat.CriPercent)}%"),
        new(BuffType.CriDamage, "critical_damage", (_, stat) => $"{NumToPercentString(stat.CriDamage)}%"),
        new(BuffType.AtkSpeed, "atk_speed", (info, _) => UnitTexts.CheckAtkSpeed(info.AtkSpeed)),
        new(BuffType.MoveSpeed, "speed", (_, stat) => UnitTexts.CheckMoveSpeed(stat.MoveSpeed)),
        new(BuffType.AtkRange, "atk_space", (_, stat) => NumToString(stat.AtkRange)),
        new(BuffType.Evade, "dodge", (_, stat) => $"{NumToPercentString(stat.Evade)}%"),
    ];

    readonly Dictionary<BuffType, (HelpIconItem Icon, Label Value)> _cells = [];
    /// <summary>Sized to their cells once the table has its height.</summary>
    readonly List<Widget> _rows = [];
    readonly Image _panel;
    readonly Grid _grid;

    public CharStatTable(float width)
    {
        _grid = Ui.Grid(width / 2 - Margin, 0, columns: 2).With(Lines.Select(Cell));
        _panel = Add(Ui.Panel(PanelStyle.Inset, width, 0).With(_grid));
    }

    /// <summary>
    /// Returns the text on display, not the number behind it, and throws for a stat that has no
    /// line.
    /// </summary>
    public string this[BuffType stat] => _cells[stat].Value.Text;

    public void Show(CharInfo info, CharStat stat)
    {
        foreach (var line in Lines)
            _cells[line.Stat].Value.Text = line.Text(info, stat);
        // Attack is the one icon that depends on the character, so it is set again on each Show.
        _cells[BuffType.Atk].Icon.SpriteName =
            info.AtkType == AtkType.Magic ? MySprites.ico_stat_magic_atk : MySprites.ico_stat_atk;
    }

    /// <summary>
    /// Takes the margin off at top and bottom and shares out the rest: a height of 520 gives (520 -
    /// 20) / 5 = 100 for each row.
    /// </summary>
    public void Stretch(float height)
    {
        _panel.Height = height;
        _grid.CellSize = _grid.CellSize with { Y = (height - 2 * Margin) / RowCount };
        // The grid's cell size is copied to the rows so that the whole cell responds to a press.
        foreach (var row in _rows)
            row.Size = _grid.CellSize;
        _grid.Reposition();
    }

    Node Cell(Line line)
    {
        // The help topic is found by the stat's own name, so a new line needs a HelpNoticeType
        // member spelled the same, or Parse throws while the table is built. Attack is exempt and
        // gets None.
        var help = line.Stat == BuffType.Atk ? HelpNoticeType.None : Enum.Parse<HelpNoticeType>(line.Stat.ToString());
        var (icon, value) = _cells[line.Stat] =
            (new HelpIconItem(help, 50) { SpriteName = $"ico_stat_{line.Icon}" }, Ui.Text(TextRole.Body, 150));
        var row = new Widget();
        row.Pressed += icon.Explain;
        _rows.Add(row);
        return row.With(
            icon.At(-206, 0),
            Ui.Caption(line.Stat.ToString(), MyStrings.LanSheet_Stat, TextRole.Small, 236).Tinted(Palette.Muted)
                .Left().At(-170, 0),
            value.Right().At(224, 0));
    }

    sealed record Line(BuffType Stat, string Icon, Func<CharInfo, CharStat, string> Text);
}
