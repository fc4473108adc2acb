/*
 * Puts a power figure under a small character card and opens the character's details on a click.
 * Subclasses fill the card and the figure, and choose the details popup by overriding
 * OnShowCharInfo.
 */
namespace Lanekeep.Game;

/// <summary>A small card with the character's power under it, which opens the character's details.</summary>
public abstract class PowerPortrait : Button
{
    public readonly Label levelLabel;
    protected readonly CharMiniItem charMiniItem;

    protected PowerPortrait(CharMiniItem card) => this.Sized(card.Width, card.Height).WhenClicked(OnShowCharInfo).With(
        charMiniItem = card,
        Ui.Row(2, Ui.Icon("ico_power", 32), levelLabel = Ui.Text(TextRole.Small, 124).Tinted(Palette.Gold)).At(0, -98));

    public GD_Char GD_Char => charMiniItem.GD_Char;

    public abstract void OnShowCharInfo();
}

public sealed class StageEnemyItem : PowerPortrait
{
    public readonly Image newObj;

    public StageEnemyItem() : base(new CharMiniEnemyItem()) => newObj = Add(Ui.Icon("ico_new", 84).At(-48, 60).Pulsing(1.12f));

    public void SetStageEnemyItem(GD_Char gd_char, bool isNew)
    {
        charMiniItem.SetCharMiniItem(gd_char);
        // An enemy's power depends on the stage, which is read from the pre-battle panel, so the
        // panel has to set its StageInfo before it fills these portraits.
        levelLabel.Text = StagePower.OfEnemy(StageCharInfoManager.instance.StageInfo, gd_char).ToString();
        newObj.Active = isNew;
    }

    public override void OnShowCharInfo() =>
        PopupManager.instance.ShowCharInfoManager(PopupCharInfoType.EnemyChar, GD_Char, _ => { });
}
