/*
 * Shows how far the camp has come, judged by the number of upgrades bought.
 * SetLaboratoryCampDescItem turns that number into a step, and the step into picture, title and
 * progress; a change in the number shows only after another call.
 */
namespace Lanekeep.Game;

/// <summary>The camp's portrait in the laboratory, with its step and the way to the next.</summary>
public sealed partial class LaboratoryCampDescItem : Image
{
    public void SetLaboratoryCampDescItem()
    {
        var table = CampUpgradeTable.instance;
        var bought = GameData.instance.userInfo.CampUpgradeCount;
        var step = table.GetCampLevel(bought);
        var portrait = MySprites.Camp(step);
        // The tweens restart only when the picture changes, so a refresh within the same step does
        // not replay them.
        if (campSprite.SpriteName != portrait)
        {
            campSprite.SpriteName = portrait;
            WidgetTween.RestartAll(campSprite);
        }
        campLevelLabel.Text = LabTexts.CampStep(step);

        // The last step has no next row, so it must return before step + 1 is looked up.
        if (step == table.campUpgradeList.Count)
        {
            (pointLabel.Text, _progress.Value) = ("MAX LEVEL", 1);
            return;
        }
        var from = table.GetCampUpgradeInfoByStep(step).LabBuffUpgrade;
        var to = table.GetCampUpgradeInfoByStep(step + 1).LabBuffUpgrade;
        pointLabel.Text = LabTexts.Get(MyUIStrings.LABBUFF_CAMP_Need, to - bought);
        // With thresholds of 10 and 30 and 15 bought, the label asks for 15 more and the bar
        // stands at 5 / 20 = 0.25. Without the cast, integer division would give 0.
        _progress.Value = (float)(bought - from) / (to - from);
    }

    public void OnShowInfoButtonClick()
    {
        SoundManager.instance.PlayClick();
        PopupManager.instance.ShowpopupCampLevelUpDescObj(_ => { });
    }
}
