/*
 * Puts up a notice together with a screen and checks, frame by frame, that no notice plate
 * overlaps the texts that matter there. Each test brings about one such pairing and hands
 * AssertInSight the screen and a predicate choosing the labels to protect.
 */
namespace Lanekeep.Game.Tests;

/// <summary>The notice line stands clear of what a screen's player has to read there, for as long as it shows.</summary>
public sealed class NoticePlaceTests : CharacterPlay
{
    [Fact]
    public void TheGemsSpentOnAChestLeaveTheNewMonstersNameAndTheTitleInSight()
    {
        SimpleNotice.instance.AddSimpleNotice(NoticeTickerType.CashUse, "60");
        PopupManager.instance.GreetNewChars([Owned(Acorn)]);
        var name = Language.Get(Acorn, MyStrings.LanSheet_CharName);
        AssertInSight(PopupNewChar.instance, text => text.Contains(name) || text == Language.Get("NEWCHAR_Title", MyStrings.LanSheet_UIEtc));
    }

    [Fact]
    public void TheFirstDefeatsGiftLeavesItsAmountsInSight()
    {
        User.IsFirstFail = false;
        Game.EnterStage().Lose();
        var screen = StageFirstFailInfo.instance;
        Game.Click(screen.getButton);
        string[] amounts = [$"{CommonTable.instance.FirstFailGold}", $"{CommonTable.instance.FirstFailCash}"];
        // This matches labels whose whole text is one of the amounts, not labels that merely
        // contain the digits.
        AssertInSight(screen, amounts.Contains);
    }

    [Fact]
    public void TheLevelCapRefusalLeavesTheCapsInSight()
    {
        Game.OpenDeck();
        Game.OpenChar(Spearman);
        SimpleNotice.instance.AddRefusal("MaxLvUpNotEnough");
        AssertInSight(Detail, text => text == Detail.maxLvLabel.Text || text.Contains(Language.Get("UNIT_INFO_LBL_MaxLevel", UnitTexts.Sheet)));
    }

    /// <summary>Follows the lines until they have gone, and fails if one has covered a text that must be read.</summary>
    void AssertInSight(Node screen, Func<string, bool> mustBeRead)
    {
        List<Label> kept = [.. screen.FindAll<Label>().Where(label => label.ActiveInHierarchy && mustBeRead(label.Text))];
        // Without a matching label the loop would pass without checking anything, and the same
        // goes for a notice that never shows, which the flag below catches.
        Assert.NotEmpty(kept);
        var seen = false;
        // The check is repeated over 120 frames because the lines move and fade while they show.
        for (var frame = 0; frame < 120; frame++)
        {
            var lines = SimpleNotice.instance.FindAll<Image>().Where(plate => plate.ActiveInHierarchy).ToList();
            seen |= lines.Count > 0;
            foreach (var line in lines)
            {
                var covered = kept.Find(label => TextBounds(label).Overlaps(line.CanvasBounds));
                Assert.True(covered is null, $"A notice covers \"{covered?.Text}\".");
            }

            Game.Step();
        }

        Assert.True(seen);
    }

    /// <summary>
    /// Measures the drawn text rather than the label's box, and takes it through the label's world
    /// matrix and its layer's camera view, so that it can be compared with a plate's canvas bounds.
    /// </summary>
    static Rect TextBounds(Label label) =>
        label.ContentBounds.Transform(label.WorldMatrix * Camera.ViewOf(label.EffectiveLayer));
}
