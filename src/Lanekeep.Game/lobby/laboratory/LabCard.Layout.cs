/*
 * Lays out the shell that laboratory cards share; subclasses add what is special to them through
 * the picture and body nodes. The purchase button and the mark for a finished buff lie at the same
 * place, and UpdateLevelUpValue shows exactly one of them. That method and Show fill the texts,
 * which are empty until then.
 */
namespace Lanekeep.Game;

public abstract partial class LabCard
{
    public const float CardWidth = 572;
    public const float CardHeight = 222;

    protected const float ButtonX = 172;
    protected const float ButtonY = -42;
    protected const float ButtonWidth = 192;
    protected const float ButtonHeight = 100;

    public readonly Label nameLabel;
    public readonly Label levelLabel;
    public readonly Label levelUpValueLabel;
    /// <summary>
    /// The click goes through a virtual method, so a subclass that overrides
    /// OnLabBuffLevelUpButtonClick decides whether the purchase request is sent on.
    /// </summary>
    public readonly TextButton levelUpBtnObj;
    public readonly Image moneySprite;
    public readonly Label moneyLabel;
    public readonly Node maxBtnObj;

    /// <summary>The place of a picture 150 square.</summary>
    protected readonly Node picture;

    /// <summary>
    /// Keeps the standard layout at the bottom of a taller card by moving down half the extra
    /// height: at 300 the offset is (222 - 300) / 2 = -39, which leaves 78 free at the top.
    /// </summary>
    protected readonly Node body;

    /// <summary>
    /// Two bursts, over the picture and over the value, which ShowLevelUp restarts after a
    /// purchase.
    /// </summary>
    readonly Node _flash;

    /// <param name="height">A taller card has its extra room at the top.</param>
    protected LabCard(float height = CardHeight) => this.Sized(CardWidth, height).Add(body = Ui.Group(
        picture = new Node().At(-190, 18),
        Ui.Panel(PanelStyle.Inset, 150, 48).At(-190, -68).With(levelLabel = Ui.Text(TextRole.Small, 130).Tinted(Palette.Gold)),
        nameLabel = Ui.Paragraph(TextRole.Body, 362, 84).OnPaper().Left().At(-96, 54),
        Ui.Panel(PanelStyle.Inset, 164, ButtonHeight - 4).At(-16, ButtonY).With(
            Ui.Caption("LABBUFF_LBL_Now", MyStrings.LanSheet_UILabBuff, TextRole.Tiny, 140).Tinted(Palette.Muted).At(0, 23),
            levelUpValueLabel = Ui.Text(TextRole.Heading, 140).At(0, -14)),
        levelUpBtnObj = Ui.Button(ButtonStyle.Gold, ButtonWidth, ButtonHeight, OnLabBuffLevelUpButtonClick).Named("Upgrade")
            .At(ButtonX, ButtonY).With(
                Ui.Caption("LABBUFF_BTN_Upgrade", MyStrings.LanSheet_UILabBuff, TextRole.Tiny, 160).At(0, 26),
                Ui.Row(6, moneySprite = Ui.Icon("", 38), moneyLabel = Ui.Text(TextRole.Body, 124)).At(0, -10)),
        maxBtnObj = Ui.Row(8,
            Ui.Icon("ico_crown", 68),
            Ui.Caption("LABBUFF_LBL_Max", MyStrings.LanSheet_UILabBuff, TextRole.Heading, 112)).At(ButtonX, ButtonY),
        _flash = Ui.Group(Ui.Burst(260).At(-190, 18), Ui.Burst(200).At(-16, ButtonY))).At(0, (CardHeight - height) / 2));
}
