/*
 * Lays out the counters for AP, gold, capsules and gems. It holds no values of its own:
 * PuzzleManager writes the labels, pops the icons and announces gains through the public fields.
 */
namespace Lanekeep.Game;

/// <summary>The counters in the HUD's top left corner.</summary>
public sealed class PuzzleTopMenuInfo : Node
{
    public readonly Label LabelGoldValue = Ui.Text(TextRole.Body);
    public readonly Label LabelCashValue = Ui.Text(TextRole.Body);
    public readonly Label LabelCntAP = Ui.Text(TextRole.Body);
    public readonly Label normalCapsuleCntLabel = Ui.Text(TextRole.Body);
    public readonly Image GoldCntImgObj = Ui.Icon("ico_gold", 72);
    public readonly Image APCntImgObj = Ui.Icon("ico_ap", 72);
    public readonly Image normalCapsuleObj = Ui.Icon("img_capsule1_01_n", 72);
    /// <summary>
    /// Placed inside the gold counter, so that it is hidden together with it; PuzzleManager
    /// announces each gold gain on it.
    /// </summary>
    public readonly GainPivot goldPointPivotTr = new GainPivot().At(-24, -40);
    public readonly GainPivot apPointPivotTr = new GainPivot().At(-24, -40);
    /// <summary>
    /// Groups gold, capsules and gems so that one switch hides them all. The AP counter stays
    /// outside and remains visible in PvP.
    /// </summary>
    readonly Node _loot;

    public PuzzleTopMenuInfo() => this.With(
        Ui.Counter(APCntImgObj, LabelCntAP, 220).At(-824, 406).With(apPointPivotTr),
        _loot = Ui.Group(
            Ui.Counter(GoldCntImgObj, LabelGoldValue, 220).At(-824, 484).With(goldPointPivotTr),
            Ui.Counter(normalCapsuleObj, normalCapsuleCntLabel, 120).At(-634, 484),
            Ui.Counter(Ui.Icon("ico_gem", 68), LabelCashValue, 180).At(-464, 484)));

    /// <summary>A PvP battle drops nothing and sells no spells.</summary>
    public void ShowLoot(bool isShown) => _loot.Active = isShown;
}
