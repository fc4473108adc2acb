/*
 * Defines the object pools, which differ mainly in the name they hand to the Pool base.
 */
namespace Lanekeep.Game;

public sealed class Pool_Char() : Pool("Char"), IUnique
{
    public bool IsExistInPoolList(string itemName) => Has(itemName);

    /// <summary>
    /// Ends on its first step with nothing prepared, so a routine waiting for it carries on.
    /// </summary>
    public Routine _PrepareBattleCharAllPrefab(CharInfo charInfo, int count)
    {
        yield break;
    }
}

public sealed class Pool_Eff() : Pool("Eff"), IUnique
{
    /// <summary>
    /// Constantly true, so a wait on it never blocks.
    /// </summary>
    public bool isReady => true;
}

public sealed class Pool_Battle() : Pool("Battle"), IUnique;

public sealed class Pool_UI() : Pool("UI"), IUnique;
