/*
 * Moves a coin by overlapping tweens, two for height and two for sideways travel, all measured
 * from where Throw finds it. The end of the fall starts _Land, which waits, pays the gold and
 * despawns the coin.
 */
namespace Lanekeep.Game;

/// <summary>A dropped coin. It hops, lands, slides on for a moment, and pays its value as it vanishes.</summary>
public sealed class Coin : Node
{
    const float goldLobHeight = 10;
    const float goldLobTime = 0.7f;
    const float Spread = 15;
    const float Slide = 2;

    public Coin() =>
        this.Ordered(BattleUtils._defaultIceEfSpineLayer).Add(Ui.Icon("ico_coin", 44).Scaled(Battlefield.Pixel).At(0, 1.4f));

    public void Throw(double value)
    {
        var half = BattleManager.instance.GetTimeWithBattleSpeedLimit2x(goldLobTime) / 2;
        var from = LocalPosition;
        this.TweenLocalY(from.Y + goldLobHeight, half);
        this.TweenLocalY(from.Y + Rand.Range(-2f, 0f), half).Eased(Ease.InCubic).Delayed(half)
            .Then(() => StartTask(_Land(value)));

        // The slide keeps the direction of the hop: a reach of 10 ends at 12, one of -10 at -12.
        var reach = Rand.Range(-Spread, Spread);
        this.TweenLocalX(from.X + reach, half).Eased(Ease.Linear);
        this.TweenLocalX(from.X + reach + (reach > 0 ? Slide : -Slide), 1).Eased(Ease.Linear).Delayed(half);
    }

    Routine _Land(double value)
    {
        // Lies for 0.8 to 1.1 seconds, but pays after one frame if the battle is already over on
        // landing.
        yield return BattleManager.instance.IsBattleDone ? Wait.Frame : Wait.Seconds(0.9f + Rand.Range(-0.1f, 0.2f));
        GameMoneyInfo.instance.IncreaseGold(value);
        Despawn();
    }
}
