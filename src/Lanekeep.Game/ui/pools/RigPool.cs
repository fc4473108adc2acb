namespace Lanekeep.Game;

/// <summary>A pool whose templates are rigs from the asset bundles.</summary>
public abstract class RigPool(string poolName) : Pool(poolName)
{
    const int BundleVersion = 1;

    protected static readonly string[] HitEffects =
    [
        MyStrings.hit_short_ef, MyStrings.hit_long_ef, MyStrings.hit_boom_ef, MyStrings.hit_fire_ef, MyStrings.hit_line_ef,
        MyStrings.hit_poison_ef, MyStrings.hit_thunder_ef, MyStrings.hit_water_ef, MyStrings.hit_wind_ef,
    ];

    readonly HashSet<string> _requested = [];

    /// <summary>Whether waiting for the template is over: it can be spawned now, or it proved to be missing.</summary>
    public bool IsSettled(string itemName) => _requested.Contains(itemName);

    /// <summary>Whether the template can be spawned now.</summary>
    public bool IsExistInPoolList(string itemName) => Has(itemName);

    /// <summary>Pools a template once; the load ends within the call. A missing template is recorded as an error.</summary>
    protected void Prepare(string name, AssetType type, int count, Func<Rig, Node> create, string? bundle = null)
    {
        if (_requested.Add(name))
            Tasks.Run(MyAssetBundleManager.Instance._LoadAssetBundleCharSpine(bundle ?? name, name, BundleVersion, type, Loaded));

        void Loaded(Rig? rig)
        {
            if (rig is null)
                ErrorLog.Record($"BUG! bundleName: {bundle ?? name}, template: {name} is not exist");
            else
                AddTemplate(new Template(name, () => create(rig)), count);
        }
    }

    protected void PrepareEffects(IEnumerable<string> names, int count, Func<Rig, Node> create)
    {
        foreach (string name in names)
            Prepare(name, AssetType.Eff, count, create);
    }
}
