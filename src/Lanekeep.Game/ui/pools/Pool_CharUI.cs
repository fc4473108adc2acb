namespace Lanekeep.Game;

/// <summary>The units and hit effects that the lobby and the character screens show.</summary>
public sealed class Pool_CharUI() : RigPool(MyStrings.Pool_CharUI), IUnique
{
    /// <summary>Spawns one unit, pooling its kind first when needed. A missing template gets no callback.</summary>
    public Routine _SpawnSpineCharUI(string animCharId, Node parentTr, Action<Node> callback)
    {
        Prepare(animCharId, AssetType.Char, count: 1, CreateUnit);
        if (Has(animCharId))
            callback(Spawn(animCharId, parentTr));

        yield return Wait.Frame;
    }

    protected override void OnWake()
    {
        if (Pool_CharUI.current != this)
            Destroy();
    }

    protected override void OnStart()
    {
        StartTask(_PrepareAllCharUIPrefab());
        PrepareEffects(HitEffects, count: 1, rig => new HitEffBase(rig));
    }

    static Node CreateUnit(Rig rig) => new SkeletonAnimation(rig);

    Routine _PrepareAllCharUIPrefab()
    {
        yield return Wait.Until(() => GameData.current is { isReady: true });

        // An owned character's object id is the id of its rig, evolved or not.
        foreach (string objectId in GameData.instance.GetCurrentTeamExceptNone())
            Prepare(objectId, AssetType.Char, count: 2, CreateUnit);

        Prepare(MyStrings.charDetailsDummyCharId, AssetType.UI, count: 1, CreateUnit);
    }
}
