namespace Lanekeep.Game;

/// <summary>A reward with its amount: gold, gems, a chest or a character. A click on the last two explains them.</summary>
public sealed class RewardIcon : Button
{
    public readonly Label valueLabel;
    readonly Image _picture;
    readonly CharMiniItem _card;
    RewardType _type;

    public RewardIcon(float size, TextRole amount = TextRole.Body) => this.Sized(size, size).WhenClicked(Explain).With(
        _picture = Ui.Icon("", size),
        _card = new CharMiniItem().Scaled(size * 0.94f / CharMiniItem.Side).Hidden(),
        valueLabel = Ui.Text(amount, size * 1.3f).At(0, -size * 0.56f));

    /// <summary>Uses the pictures that are drawn for small sizes.</summary>
    public bool IsSmall { get; init; }

    /// <param name="value">The amount, or the character's id.</param>
    /// <param name="count">The copies of a character.</param>
    public void Show(RewardType type, string value, int count = 0)
    {
        var chest = ChestRules.ChestGrade(_type = type);
        _picture.SpriteName = type switch
        {
            RewardType.Gold => IsSmall ? "ico_gold_n" : "ico_gold_02",
            RewardType.Cash => IsSmall ? "ico_gem_n" : "ico_gem_02",
            _ when chest > 0 => IsSmall ? MySprites.SmallChest(chest) : MySprites.Chest(chest),
            _ => "",
        };
        _card.Active = type == RewardType.CharId;
        if (_card.Active)
            _card.SetCharMiniItem(CharRules.DefaultSetGDChar(CharTable.instance.GetCharInfo(value), 0, isFake: true));
        valueLabel.Text = _card.Active ? $"x{count}" : chest > 0 ? $"x{value}" : value;
    }

    /// <summary>Greys a reward that has been claimed.</summary>
    public void Dim(bool isDimmed) => (_picture.Color, _card.charSprite.Color, valueLabel.Color) =
        isDimmed ? (Palette.Dimmed, Palette.Dimmed, Palette.Muted) : (Color.White, Color.White, Palette.Text);

    void Explain()
    {
        if (_type == RewardType.CharId)
            PopupManager.instance.ShowCharInfoManager(PopupCharInfoType.DummyChar, _card.GD_Char, _ => { });
        else if (ChestRules.ChestGrade(_type) is > 0 and var chest)
            PopupManager.instance.ExplainChest((ChestBoxInfoType)chest);
    }
}
