namespace Lanekeep.Game;

/// <summary>The small card of a stage's enemy, with its level in place of stars.</summary>
public sealed class CharMiniEnemyItem : CharMiniItem
{
    public readonly Label levelLabel;

    public CharMiniEnemyItem()
    {
        // Nobody pays for an enemy.
        starSprite.Active = mpTag.Active = false;
        levelLabel = Add(Ui.Text(TextRole.Small, Side - 20).At(0, 22 - Side / 2));
    }

    public override void SetCharMiniItem(GD_Char gd_char)
    {
        Fill(gd_char);
        levelLabel.Text = $"Lv.{gd_char.Level}";
    }

    protected override int CheckNeedMp() => Math.Max(0, CharInfo.MP);
}
