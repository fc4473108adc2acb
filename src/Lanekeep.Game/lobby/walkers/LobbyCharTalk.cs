namespace Lanekeep.Game;

/// <summary>A walker's speech bubble. Its position is its walker's head, which the tip of its tail points at.</summary>
public sealed class LobbyCharTalk : Node
{
    const float Margin = 32;
    const float TailLength = 24;
    const float BubbleHeight = 76;

    /// <summary>How far the tail may lean from the middle of the bubble and still meet it.</summary>
    const float TailPlay = 2 * Margin;

    public readonly Label talkLabel;
    public readonly Image talkBgSprite;
    public readonly Image triangleSprite;

    public LobbyCharTalk()
    {
        SortingOrder = UiOrder.Screen - 1;
        this.PoppingIn().With(
            talkBgSprite = Ui.Panel(PanelStyle.Bubble, 0, BubbleHeight).At(0, TailLength + BubbleHeight / 2).With(
                talkLabel = Ui.Text(TextRole.Body, 860).OnPaper().At(0, 2)),
            triangleSprite = new Image(Sprites.Get("bubble_tail")).At(0, TailLength));
    }

    /// <summary>Picks the one line that this walker says until it is spawned again.</summary>
    public void SetTalk(Vector2 trianglePos, CharInfo charInfo)
    {
        LocalPosition = trianglePos;
        talkLabel.Text = UnitTexts.Talk(charInfo.CharId, UnitTexts.RandomTalkSheet());
        talkBgSprite.Width = talkLabel.TextSize.X + 2 * Margin;
    }

    /// <summary>
    /// Keeps the bubble and its tail on the screen, wherever the walker stands and wherever the lobby is being moved: the
    /// bubble slides along its tail, and near an edge the tail leaves the walker's head to stay with it. A walker who has
    /// gone past the edge says nothing that can be seen.
    /// </summary>
    protected override void Arrange()
    {
        var toCanvas = WorldMatrix * Camera.ViewOf(EffectiveLayer);
        var (x, scale) = (toCanvas.Translation.X, Math.Max(toCanvas.M11, 0.001f));
        Alpha = Math.Abs(x) <= Canvas.Width / 2f ? 1 : 0;
        var half = talkBgSprite.Width / 2;
        var bodyLimit = Math.Max(0, Canvas.Width / 2f - Margin / 2 - half * scale);
        var tailLimit = bodyLimit + Math.Max(0, half - TailPlay) * scale;
        var tail = Math.Clamp(x, -tailLimit, tailLimit);
        var body = Math.Clamp(tail, -bodyLimit, bodyLimit);
        triangleSprite.LocalX = (tail - x) / scale;
        talkBgSprite.LocalX = (body - x) / scale;
    }
}
