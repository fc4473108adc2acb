namespace Lanekeep.Game;

// The values of the player's own upgrades. They come from the row copy in the save, and are 0 for an upgrade not owned.
public sealed partial class LabBuffTable
{
    public double BattleBuffValue(string buffId, BuffType type) => OwnedValue(BuffCat.Battle, buffId, type);

    public double SpellBuffValue(string buffId, BuffType type, bool isDecrease = false) =>
        OwnedValue(BuffCat.Spell, buffId, type);

    public double CampBuffValue(string buffId, BuffType type) => OwnedValue(BuffCat.Camp, buffId, type);

    static double OwnedValue(BuffCat category, string buffId, BuffType type)
    {
        if (!GameData.instance.IsExistLabBuff(category, buffId))
            return 0;
        var owned = GameData.instance.GetLabBuff(category, buffId);
        return owned.LabBuff.ValueAt(type, owned.BuffLv);
    }
}
