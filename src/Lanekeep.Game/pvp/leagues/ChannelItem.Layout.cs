/*
 * Builds a league card for a fixed id and dresses it in one of three looks. The constructor leaves
 * texts and badge empty; SetChannelItem fills them and then calls ShowLook, which sets colours,
 * frames and button style together.
 */
namespace Lanekeep.Game;

public sealed partial class ChannelItem
{
    public readonly Label descLabel;
    readonly Label channelNameLabel;
    readonly Image channelSprite;
    readonly Image descBgSprite;
    readonly Image outLineSprite;
    readonly TextButton _goButton;

    public ChannelItem(PvPChannelId id)
    {
        pvpChannelId = id;
        // The highlight frame is 28 larger than the card both ways, so 14 show on each side.
        // Change the card's size and the frame's must follow.
        this.Sized(536, 350).With(
            outLineSprite = Ui.Panel(PanelStyle.Highlight, 564, 378),
            channelSprite = Ui.Icon("", 166, 154).At(-160, 84),
            channelNameLabel = Ui.Text(TextRole.Title, 310).At(88, 86),
            descBgSprite = Ui.Image("", 484, 58).At(0, -22),
            descLabel = Ui.Text(TextRole.Body, 440).At(0, -22),
            Ui.Button(ButtonStyle.Blue, 232, 88, OnShowRewardButtonClick).Captioned("PvP_Channel_BTN_Reward", Leagues.Sheet)
                .At(-126, -106),
            _goButton = Ui.Button(ButtonStyle.Green, 232, 88, OnGoMaching).Captioned("PvP_Channel_BTN_Go", Leagues.Sheet)
                .At(126, -106));
    }

    /// <summary>
    /// Unreachable is tested first, so it wins whatever isTopRank says. Each look is written in
    /// full, with no value left from the last one, because the same card is shown again after the
    /// team's power has changed.
    /// </summary>
    void ShowLook(bool isReachable, bool isTopRank)
    {
        (SpriteName, var nameType, var descType) =
            !isReachable ? ("img_box_table_05_d", LabelType.Disable, LabelType.Disable2)
            : isTopRank ? ("img_box_table_05_a", LabelType.Title, LabelType.Point)
            : ("img_box_table_05_n", LabelType.Title, LabelType.Point2);
        CommonData.ChangeLabel(channelNameLabel, LabelSize.XLarge, nameType, isStroke: false);
        CommonData.ChangeLabel(descLabel, LabelSize.Normal, descType, isStroke: true);
        (channelSprite.Alpha, descBgSprite.SpriteName, descBgSprite.Alpha) =
            isReachable ? (1f, "img_box_table_06", 1f) : (0.6f, "img_box_table_02", 0.34f);
        descBgSprite.Color = isTopRank ? MySprites.HexToColor("FFC262FF") : Color.White;
        (outLineSprite.Active, Color) = (isReachable, isReachable ? Color.White : Palette.Dimmed);
        // The lock is only a look: OnGoMaching tests the power itself and answers a click on a
        // locked league with a message.
        _goButton.WithIcon(isReachable ? "ico_sword_n" : "ico_lock").Style = isReachable ? ButtonStyle.Green : ButtonStyle.Grey;
    }
}
