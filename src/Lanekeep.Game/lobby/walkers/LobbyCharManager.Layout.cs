/*
 * Builds the lobby's camp with its decorations, the point where walkers appear, and a click area
 * and a button that both open the camp's laboratory. The constants lay out the road that AddWalker
 * sends the walkers along.
 */
namespace Lanekeep.Game;

public sealed partial class LobbyCharManager
{
    const float CampX = -640;
    const float CampY = -230;

    /// <summary>Canvas pixels to a unit of the camp's rig.</summary>
    const float CampScale = 11;

    /// <summary>
    /// Lanes run from Y 40 down to 40 - 8 * 10 = -40, and their sorting orders from 11 up to 19.
    /// </summary>
    const int LaneCount = 9;
    const float BackLaneY = 40;
    const float LaneSpacing = 10;
    const int BackLaneOrder = 11;

    /// <summary>From the camp's gate to well beyond the right edge of the screen.</summary>
    const float WrapDistance = 2 * -CampX + 720;

    public readonly CampSkinUtils campSkinUtils;
    public readonly Node spawnPivotTr;

    readonly Label _campStepLabel;

    public LobbyCharManager()
    {
        var camp = Add(new SkeletonAnimation(Rigs.Get(MyStrings.unit_camp)).At(CampX, CampY).Scaled(CampScale));
        camp.SetAnimation(Clips.Idle, loop: true);
        campSkinUtils = CampSkinUtils.AddTo(camp) ?? throw new InvalidOperationException("The camp has no decorations.");
        campSkinUtils.InitForLobby();

        // Walkers are children of this node, so their X counts from the gate, and they start over
        // at 2 * 640 + 720 = 2000.
        spawnPivotTr = Add(new Node().At(CampX, -298));
        Add(new Widget().Sized(340, 500).Named("Camp").WhenClicked(OnCampBoxButtonClick).At(CampX, CampY + 250));
        _campStepLabel = Add(Ui.Button(ButtonStyle.Green, 290, 72, OnCampBoxButtonClick).WithIcon("ico_upgrade").Named("CampStep")
            .Ordered(UiOrder.Screen).At(CampX, 370).Bobbing(0, 8)).Label;
    }
}
