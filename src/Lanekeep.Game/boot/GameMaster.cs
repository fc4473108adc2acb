namespace Lanekeep.Game;

/// <summary>Brings the pools, tables and managers into being, a few a frame, and owns them until the game restarts.</summary>
public sealed partial class GameMaster : Node, IUnique
{
    const float FpsSmoothing = 0.1f;

    readonly List<Node> _created = [];
    float _fpsDeltaTime;

    /// <summary>Everything has been created. The player is loaded after that: see <see cref="GameData.isReady"/>.</summary>
    public bool isReady { get; private set; }

    public float GetCurrentFPS() => 1 / _fpsDeltaTime;

    protected override void OnWake()
    {
        if (GameMaster.current != this)
            Destroy();
    }

    protected override void OnStart() => Tasks.Run(_StartLoadTable());

    protected override void OnUpdate() => _fpsDeltaTime += (Time.UnscaledDelta - _fpsDeltaTime) * FpsSmoothing;

    protected override void OnDestroy() => _created.ForEach(node => node.Destroy());

    void Create(params IEnumerable<Node> nodes) => _created.AddRange(nodes.Select(Scenes.Persistent.Add));

    Routine _StartLoadTable()
    {
        Create(new BuffCacheManager(), new Pool_UI(), new Pool_Char(), new Pool_CharUI(), new GameData(), new CharTable());
        foreach (var (index, createTable) in Table.Templates.Index())
        {
            Create(createTable());
            if (index % 2 == 0)
                yield return Wait.Frame;
        }

        // A table that failed has recorded why, and the title shows that.
        if (!_created.OfType<Table>().All(table => table.isReady))
            yield break;
        Create(new Pool_Battle(), new Pool_Eff(), new StatUtils(), new BuffUtils());
        yield return Wait.Frame;
        Create(new BattleManager());
        isReady = true;
    }
}
