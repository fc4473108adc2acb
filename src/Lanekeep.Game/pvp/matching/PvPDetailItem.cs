/*
 * Shows one buff as a picture, a name and a value. The constructor makes both a plain icon and a
 * framed character card, and SetPvPDetailItem chooses between them. PopupPvpDetail takes these
 * rows from a pool, so each call must set everything that differs between buffs.
 */
namespace Lanekeep.Game;

/// <summary>One laboratory buff, with its value at a side's level.</summary>
public sealed class PvPDetailItem : Node
{
    public readonly Label valueLabel;
    readonly Label nameLabel;
    readonly Image buffImgSprite;
    readonly Image charBgSprite;
    readonly Image charImgSprite;

    public PvPDetailItem() => Add(Ui.Panel(PanelStyle.Row, 756, 108).With(
        buffImgSprite = Ui.Icon("", 84).At(-318, 0),
        charBgSprite = Ui.Card(6, 90, 90).At(-318, 0).With(charImgSprite = Ui.Icon("", 80)),
        nameLabel = Ui.Paragraph(TextRole.Body, 430, 92).Left().At(-258, 0),
        valueLabel = Ui.Text(TextRole.Heading, 170).Right().At(354, 0)));

    /// <param name="level">0 for a buff that is not owned.</param>
    public void SetPvPDetailItem(LabBuffInfo info, int level)
    {
        // The first details entry alone gives the value and its format, so the list must not be
        // empty.
        var effect = info.LabBuffDetailsInfoList[0];
        var value = effect.ShownAt(level);
        (Name, nameLabel.Text, valueLabel.Text) = (info.BuffId, LabTexts.Name(info), LabTexts.Value(value, effect.BuffType));
        valueLabel.Color = level > 0 ? Palette.Good : Palette.Muted;

        // Card and icon share one spot, so exactly one is active. The face is a child of the card.
        var isLegend = info.BuffCat == BuffCat.Legend;
        (charBgSprite.Active, buffImgSprite.Active) = (isLegend, !isLegend);
        if (isLegend)
            charImgSprite.SpriteName = CharRules.FaceSprite(CharTable.instance.GetCharInfo(info.LegendCharId));
        else
            buffImgSprite.SpriteName = MySprites.LabBuff(effect.BuffType);
    }
}
