/*
 * Holds the pointer on icons and labels one at a time and checks which explanation the help bubble
 * puts up. Explain sends a list of icons through the driver's Hold, HoldAt does the same for a
 * bare point, and both read the result through Shown, which recognises a kind by its localised
 * text. The expected kinds are compared as sequences, so the order in which the icons are found
 * matters as much as the set.
 */
namespace Lanekeep.Game.Tests;

/// <summary>Stats and chests explain themselves in the help bubble while the player holds their icon.</summary>
public sealed class HelpIconTests : CharacterPlay
{
    static readonly HelpNoticeType[] ChestKinds =
    [
        HelpNoticeType.NormalTreasureChest, HelpNoticeType.MagicTreasureChest,
        HelpNoticeType.EpicTreasureChest, HelpNoticeType.LegendTreasureChest,
    ];

    [Fact]
    public void EveryStatOfTheDetailExplainsItselfAndTheBubbleGoesOnRelease()
    {
        Game.OpenDeck();
        Game.OpenChar(Spearman);
        // Each icon is released before the next is held, so one bubble cannot answer for two
        // icons.
        var explained = Explain(Detail.statTable.FindAll<HelpIconItem>());
        HelpNoticeType[] stats =
        [
            HelpNoticeType.PhyAtk, HelpNoticeType.Hp, HelpNoticeType.PhyDef, HelpNoticeType.MagDef,
            HelpNoticeType.CriPercent, HelpNoticeType.CriDamage, HelpNoticeType.AtkSpeed, HelpNoticeType.MoveSpeed,
            HelpNoticeType.AtkRange, HelpNoticeType.Evade,
        ];
        Assert.Equal(stats, explained);
        Assert.Null(Shown());
    }

    /// <summary>A stat's name and value, not its small icon alone, explain it while held.</summary>
    [Fact]
    public void EveryStatsNameAndValueExplainItLikeItsIcon()
    {
        Game.OpenDeck();
        Game.OpenChar(Spearman);
        foreach (var icon in Detail.statTable.FindAll<HelpIconItem>())
        {
            var expected = Game.Hold(icon, Shown);
            var texts = icon.Parent!.FindAll<Label>().Where(label => label.Text.Length > 0).ToList();
            // Exactly two non-empty labels, the name and the value, must share the icon's parent;
            // a third would fail here before any hold.
            Assert.Equal(2, texts.Count);
            Assert.All(texts, text => Assert.Equal(expected, HoldAt(text.CanvasBounds.Center)));
        }

        Assert.Null(Shown());
    }

    [Fact]
    public void TheFourChestsExplainThemselvesWhereTheyAreSoldAndWhereTheirContentsAreListed()
    {
        Game.OpenShop(ShopTabType.ChestShop);
        Assert.Equal(ChestKinds, Explain(ChestShopManager.instance.FindAll<HelpIconItem>()));

        PopupManager.instance.ExplainChest(ChestBoxInfoType.Rare);
        Assert.Equal(ChestKinds, Explain(PopupChestBoxDesc.instance.FindAll<HelpIconItem>()));
    }

    [Fact]
    public void ATappedUnitsAttackAndHealthExplainThemselves()
    {
        Game.EnterStage().Click(PuzzleManager.instance.ListRecallCaracterItem[0]);
        Game.Run(2);
        var unit = BattleManager.instance.GetUnitFriend().First(unit => !unit.IsCamp);
        Game.ClickAt(unit.CanvasPosition + new Vector2(0, 60));
        var panel = CharSkillInfoViewer.instance;
        Assert.True(panel.Active);
        Assert.Equal([HelpNoticeType.PhyAtk, HelpNoticeType.Hp], Explain(panel.FindAll<HelpIconItem>()));
    }

    /// <summary>
    /// An icon that brings up nothing counts as None, which no expected list contains, so a silent
    /// icon fails the comparison instead of dropping out of it.
    /// </summary>
    List<HelpNoticeType> Explain(IEnumerable<HelpIconItem> icons) => [.. icons.Select(icon => Game.Hold(icon, Shown) ?? HelpNoticeType.None)];

    /// <summary>
    /// The bubble is read between press and release, with a step after each so the game handles the
    /// input; the second step also clears the bubble for the next hold.
    /// </summary>
    HelpNoticeType? HoldAt(Vector2 point)
    {
        Input.PostPress(point);
        Game.Step();
        var shown = Shown();
        Input.PostRelease(point);
        Game.Step();
        return shown;
    }

    /// <summary>The kind whose explanation the bubble shows, if it is up.</summary>
    static HelpNoticeType? Shown()
    {
        var texts = HelpNotice.instance.FindAll<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.Text).ToList();
        // The cast to a nullable type makes FirstOrDefault return null when nothing matches,
        // rather than the enum's zero value.
        return Enum.GetValues<HelpNoticeType>().Where(kind => kind != HelpNoticeType.None)
            .Cast<HelpNoticeType?>()
            .FirstOrDefault(kind => texts.Any(text => text.Contains(Language.Get($"MS_HELO_INFO_{kind}", MyStrings.LanSheet_UICommon))));
    }
}
