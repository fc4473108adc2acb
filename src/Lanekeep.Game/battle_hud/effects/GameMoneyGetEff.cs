namespace Lanekeep.Game;

/// <summary>Plays dropped gold as coins, one drop at a time, so that a burst of kills does not land in a single frame.</summary>
public sealed class GameMoneyGetEff : Node, IUnique
{
    private readonly Queue<(Vector2 SpawnPos, int CoinCount, double CoinValue)> _drops = [];
    private FrameTask? _player;

    public void ShowGold(Vector2 spawnPos, int coinCount, double coinValue) => _drops.Enqueue((spawnPos, coinCount, coinValue));

    protected override void OnStart() => _player = Tasks.RunSlow(_PlayDrops());

    protected override void OnDestroy() => _player?.Stop();

    private Routine _PlayDrops()
    {
        while (true)
        {
            if (_drops.TryDequeue(out var drop))
            {
                Play(drop.SpawnPos, drop.CoinCount, drop.CoinValue);
            }

            yield return Wait.Frame;
        }
    }

    private static void Play(Vector2 spawnPos, int coinCount, double coinValue)
    {
        if (BattleManager.instance.IsBattleDone)
        {
            GameMoneyInfo.instance.IncreaseGold(coinValue * coinCount);
            return;
        }

        for (var i = 0; i < coinCount; i++)
        {
            Pool_Battle.instance.Spawn<Coin>(position: spawnPos).Throw(coinValue);
        }
    }
}
