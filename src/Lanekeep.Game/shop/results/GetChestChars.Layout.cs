/*
 * Builds the widgets of the chest popup and sets out its row of reward cells. The buttons lead to
 * NextChar, CloseGetChestChar and RePurchase. InitGetChestChar fills in what holds for the whole
 * chest, and SetGetChestChar what changes with each character. LayOutCells has to run before the
 * first character is shown, because SetGetChestChar picks its cell by the draw's index.
 */
namespace Lanekeep.Game;

public sealed partial class GetChestChars
{
    const string Sheet = MyStrings.LanSheet_UIShop;

    public readonly Label countLabel;
    public readonly TextButton skipBtnObj;
    public readonly TextButton rePurchaseButton;
    readonly Label nameLabel;
    readonly Label getGoldLabel;
    readonly Label rePurchaseLabel;
    readonly Image rePurchaseSprite;
    readonly Image chestBoxSprite;
    readonly CharMiniItem charMiniItem;
    readonly Grid chestRewards;
    /// <summary>
    /// Holds what moves again for each character: SetGetChestChar restarts the tweens under this
    /// node, so a widget that should stay still belongs outside it.
    /// </summary>
    readonly Node effPivot;
    /// <summary>
    /// Takes the same strip as skipBtnObj, so the two are switched together: this one shows only
    /// after the last draw.
    /// </summary>
    readonly Node getCompleteObj;

    public GetChestChars() => this.With(
        Ui.Showcase(),
        Ui.Rays(1100).At(-440, 110),
        Ui.Ribbon(nameLabel = Ui.Title(), 1000).At(0, 456),
        effPivot = Ui.Group(
            chestBoxSprite = Ui.Icon("", 430, 396).At(0, -190).PoppingIn(from: 0.8f),
            Ui.Group(
                    charMiniItem = new CharMiniItem().Scaled(1.7f),
                    countLabel = Ui.Text(TextRole.Banner).Left().At(140, -80))
                .With(new WidgetTween(0.35f, WidgetTween.Move(new Vector2(0, -170), new Vector2(0, 170))) { Ease = Ease.OutBack })
                .PoppingIn(),
            Ui.Burst(760)).At(-440, 20),
        Ui.Panel(PanelStyle.Window, 980, 560).At(400, 40).With(
            Ui.Panel(PanelStyle.Inset, 910, 380).At(0, 54),
            chestRewards = Ui.Grid(224, 320).At(0, 80),
            Ui.Counter(Ui.Icon("ico_gold", 96), getGoldLabel = Ui.Text(TextRole.Heading), 340).At(0, -196)),
        skipBtnObj = Ui.Button(ButtonStyle.Gold, 440, 130, NextChar).Captioned("CHEST_BTN_Next", Sheet).At(0, -430),
        getCompleteObj = Ui.Group(
            Ui.Button(ButtonStyle.Blue, 400, 130, CloseGetChestChar).Captioned(MyUIStrings.BTN_Ok, MyStrings.LanSheet_UICommon)
                .At(-480, 0),
            rePurchaseButton = Ui.Button(ButtonStyle.Green, 440, 130, RePurchase).Named("CHEST_BTN_Again").At(480, 0).With(
                Ui.Caption("CHEST_BTN_Again", Sheet, TextRole.Body, 380).At(0, 30),
                Ui.Row(8, rePurchaseSprite = Ui.Icon("", 52), rePurchaseLabel = Ui.Text(TextRole.Heading)).At(0, -20)))
                    .At(0, -430));

    const float CellStep = 224;

    /// <summary>Every cell has its place from the start, so that the row does not shift as they turn up.</summary>
    void LayOutCells(int count)
    {
        // Cells of the chest before must go, since a cell is found by its place among the
        // children.
        chestRewards.DestroyChildren();
        chestRewards.With(Enumerable.Range(0, count).Select(_ => new ChestReward())).Reposition();
        // One cell, or more than four, stays where the grid has put it.
        if (count is < 2 or > 4)
            return;
        // Two cells come to X -114 and 110, three to -224, 0 and 224, four to -334, -110, 114 and
        // 338.
        var cells = chestRewards.FindAll<ChestReward>().ToList();
        for (var i = 0; i < cells.Count; i++)
            cells[i].LocalPosition = cells[i].LocalPosition with { X = FirstCellX(count) + i * CellStep };
    }

    /// <summary>Where the first of two, three or four cells stands; each next one is a step to its right.</summary>
    static float FirstCellX(int count) => count switch { 4 => -334, 3 => -224, _ => -114 };
}
