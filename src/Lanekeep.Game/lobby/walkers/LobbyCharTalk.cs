namespace Lanekeep.Game;

/// <summary>A walker's speech bubble. Its position is the tip of its tail.</summary>
public sealed class LobbyCharTalk : Node
{
    const float Margin = 32;
    const float TailLength = 24;
    const float BubbleHeight = 76;

    public readonly Label talkLabel;

    readonly Image talkBgSprite;

    public LobbyCharTalk()
    {
        SortingOrder = UiOrder.Screen - 1;
        this.PoppingIn().With(
            talkBgSprite = Ui.Panel(PanelStyle.Bubble, 0, BubbleHeight).At(0, TailLength + BubbleHeight / 2).With(
                talkLabel = Ui.Text(TextRole.Body, 860).OnPaper().At(0, 2)),
            new Image(Sprites.Get("bubble_tail")).At(0, TailLength));
    }

    /// <summary>Picks the one line that this walker says until it is spawned again.</summary>
    public void SetTalk(Vector2 trianglePos, CharInfo charInfo)
    {
        LocalPosition = trianglePos;
        talkLabel.Text = UnitTexts.Talk(charInfo.CharId, UnitTexts.RandomTalkSheet());
        talkBgSprite.Width = talkLabel.TextSize.X + 2 * Margin;
    }

    protected override void OnEnable() => SlideOntoScreen();

    /// <summary>As far as the bubble can go without leaving its tail.</summary>
    void SlideOntoScreen()
    {
        var x = CanvasPosition.X;
        var limit = (Canvas.Width - talkBgSprite.Width) / 2 - Margin / 2;
        var play = Math.Max(0, talkBgSprite.Width / 2 - 2 * Margin);
        talkBgSprite.LocalX = Math.Clamp(Math.Clamp(x, -limit, limit) - x, -play, play);
    }
}
