namespace Lanekeep.Game;

/// <summary>One-line notices over every screen of the main scene: small refusals, confirmations and gains.</summary>
public sealed partial class SimpleNotice : Node, IUnique
{
    const float StaySeconds = 0.3f;
    const float DefaultDelay = 0.3f;

    readonly HUDText hudText;

    /// <summary>
    /// Above the row of buttons or cards along the bottom, and below the titles and headings that screens keep in their
    /// upper half, so that the lines rise over content and cover no title.
    /// </summary>
    const float TickerY = -330;

    public SimpleNotice() => hudText = Add(new HUDText().Ordered(UiOrder.Notice).At(0, TickerY));

    /// <summary>Shows a finished text; the kind only picks the sound.</summary>
    public void AddNotice(string message, NoticeTickerType type = NoticeTickerType.None, bool isWithSound = true)
    {
        Place();
        hudText.Add(message, StaySeconds);
        if (isWithSound)
            SoundManager.instance.PlayUISFX(SoundOf(type));
    }

    /// <param name="param1">The amount, or for <see cref="NoticeTickerType.CharId"/> the character's id.</param>
    /// <param name="param2">The number of that character's copies.</param>
    public void AddSimpleNotice(NoticeTickerType type, string? param1 = null, string? param2 = null, bool isWithSound = true) =>
        AddNotice(LineOf(type, param1, param2), type, isWithSound);

    /// <summary>Says why something was refused, by a key of the notices' sheet that has no kind of its own.</summary>
    public void AddRefusal(string key) => AddNotice(Language.Get(key, MyStrings.LanSheet_NoticeTicker));

    public void AddSimpleNoticeWithRewardType(RewardType type, string? param1, string? param2 = null, bool isWithSound = true) =>
        AddSimpleNotice(KindOf(type), param1, param2, isWithSound);

    public void DelayedAddSimpleNotice(NoticeTickerType type, string? param1 = null, bool isWithSound = true) =>
        MyUtils.WaitOneFrame(() => AddSimpleNotice(type, param1, null, isWithSound), DefaultDelay);

    public void DelayedAddSimpleNoticeWithRewardType(
        RewardType type, string? param1, string? param2 = null, bool isWithSound = true, float delay = DefaultDelay) =>
        MyUtils.WaitOneFrame(() => AddSimpleNoticeWithRewardType(type, param1, param2, isWithSound), delay);

    /// <summary>Lines that are showing go along when another screen comes to the front.</summary>
    protected override void OnLateUpdate() => Place();

    void Place()
    {
        if (NoticePlace.Front is { } place)
            hudText.CanvasPosition = place.CanvasPosition;
        else
            hudText.LocalPosition = new Vector2(0, TickerY);
    }
}
