/*
 * Shows one source of a character as a row with an icon and a line of text. Each public setter
 * picks the icon, the text key and the values for one kind of source, and Show applies them, so a
 * row can be set again for another source.
 */
namespace Lanekeep.Game;

/// <summary>One place where a character can be won.</summary>
public sealed class CharGetInfoItem : Node
{
    public readonly Label descLabel;
    readonly Image imgSprite;

    public CharGetInfoItem() => Add(Ui.Panel(PanelStyle.Row, 956, 118).With(
        imgSprite = Ui.Icon("", 88).At(-404, 0),
        descLabel = Ui.Text(TextRole.Heading, 780).Left().At(-336, 0)));

    public void SetCharGetInfoItemByCapsule(CharInfo charInfo) =>
        Show("img_capsule1_01_n", MyUIStrings.UNIT_GETFROM_Capsule, charInfo.Chapter);

    public void SetCharGetInfoItemByStageClearReward(int chapter, int chapterStageNum, DifficultyType type) =>
        Show("ico_sword_n", MyUIStrings.UNIT_GETFROM_StageClear, $"{chapter}-{chapterStageNum}", StageNames.Of(type));

    public void SetCharGetInfoItemByStarReward(int chapter, DifficultyType type) =>
        Show("ico_star_03", MyUIStrings.UNIT_GETFROM_CapterReward, chapter, StageNames.Of(type));

    /// <summary>
    /// The order of values must follow the placeholders of the localized text: a stage clear passes
    /// "2-5" first and the difficulty name second.
    /// </summary>
    void Show(string icon, string key, params object[] values) =>
        (imgSprite.SpriteName, descLabel.Text) = (icon, Language.Format(key, MyStrings.LanSheet_UIEtc, values));
}
