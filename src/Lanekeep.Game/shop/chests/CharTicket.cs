namespace Lanekeep.Game;

/// <summary>A chest's promise of several copies of one character of a grade.</summary>
public sealed class CharTicket : Node
{
    /// <summary>How many tickets a chest shows.</summary>
    public const int CellCount = 4;

    public readonly Label countLabel;
    readonly Image _gradeSprite = Ui.Icon("", 76);
    readonly Image _stars = Ui.Icon("", 110, 26);

    public CharTicket(float width) => this.With(
        _gradeSprite.At(50 - width / 2, 6),
        _stars.At(50 - width / 2, -26).Scaled(0.85f),
        countLabel = Ui.Text(TextRole.Body, width - 104).Left().At(100 - width / 2, 0));

    /// <summary>Two by two.</summary>
    public static Grid Cells(float cellWidth, float cellHeight) => Ui.Grid(cellWidth, cellHeight, columns: 2)
        .With(Enumerable.Range(0, CellCount).Select(_ => new CharTicket(cellWidth)));

    /// <summary>Draws a chest's first slots into <see cref="Cells"/>, and hides the cells of empty ones.</summary>
    public static void Fill(Grid cells, ChestShopInfo chest, Action<CharTicket, RewardListItem> draw)
    {
        foreach (var (cell, slot) in cells.Children.OfType<CharTicket>().Zip(chest.RewardList))
        {
            cell.Active = ChestRules.TicketGrade(slot.RewardType) > 0;
            if (cell.Active)
                draw(cell, slot);
        }
        cells.Reposition();
    }

    public void SetCharTicket(RewardListItem info)
    {
        var grade = ChestRules.TicketGrade(info.RewardType);
        (_gradeSprite.SpriteName, _stars.SpriteName) = (MySprites.Ticket(grade), MySprites.GradeStars(grade));
        countLabel.Text = $"x{info.RewardValue}";
    }

    /// <summary>Also says in words what the ticket draws.</summary>
    public void SetCharTicketFromInfo(RewardListItem info)
    {
        SetCharTicket(info);
        var key = $"SHOP_CHEST_INFO_LBL_{ChestRules.RarityOf(ChestRules.TicketGrade(info.RewardType))}Char";
        countLabel.Text = Language.Format(key, MyStrings.LanSheet_UIShop, info.RewardValue);
    }
}
