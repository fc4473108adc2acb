namespace Lanekeep.Game;

/// <summary>Plays dropped gold as coins, one drop at a time, so that a burst of kills does not land in a single frame.</summary>
public sealed class GameMoneyGetEff : Node, IUnique
{
    readonly Queue<GameMoneyEffParams> _drops = [];
    FrameTask? _player;

    public void ShowGold(Vector2 spawnPos, int coinCount, double coinValue) =>
        _drops.Enqueue(new(spawnPos, coinCount, coinValue));

    protected override void OnStart() => _player = Tasks.RunSlow(_PlayDrops());

    protected override void OnDestroy() => _player?.Stop();

    Routine _PlayDrops()
    {
        while (true)
        {
            if (_drops.TryDequeue(out var drop))
                Play(drop);

            yield return Wait.Frame;
        }
    }

    static void Play(GameMoneyEffParams drop)
    {
        var (spawnPos, coinCount, coinValue) = drop;
        if (BattleManager.instance.IsBattleDone)
        {
            GameMoneyInfo.instance.IncreaseGold(coinValue * coinCount);
            return;
        }

        for (var i = 0; i < coinCount; i++)
            Pool_Battle.instance.Spawn<Coin>(position: spawnPos).Throw(coinValue);
    }

    readonly record struct GameMoneyEffParams(Vector2 spawnPos, int coinCount, double coinValue);
}
