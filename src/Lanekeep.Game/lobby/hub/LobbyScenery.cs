namespace Lanekeep.Game;

/// <summary>The village behind the lobby, with its drifting clouds and turning windmill.</summary>
public sealed class LobbyScenery : Node
{
    /// <summary>A cloud is out of sight this far from the middle.</summary>
    const float SkyReach = 1180;

    public LobbyScenery() => this.With(
        Ui.Backdrop("scene_lobby"),
        Cloud(-200, 440, scale: 0.5f),
        Cloud(820, 410, scale: 0.7f),
        Cloud(-780, 350, scale: 0.85f),
        Cloud(170, 335, scale: 1),
        Ui.Icon("img_lobby_sails", 304).At(520, 85).Spinning(secondsPerTurn: 18));

    /// <summary>The larger a cloud, the nearer it is and the faster it crosses the sky.</summary>
    static Image Cloud(float x, float y, float scale)
    {
        var start = (x + SkyReach) / (2 * SkyReach);
        return Ui.Icon("img_lobby_cloud", 380 * scale).At(x, y).With(
            new WidgetTween(150 / scale, (cloud, t) => cloud.LocalX = float.Lerp(-SkyReach, SkyReach, (start + t) % 1))
            {
                Style = TweenStyle.Loop,
                Ease = Ease.Linear,
            });
    }
}
