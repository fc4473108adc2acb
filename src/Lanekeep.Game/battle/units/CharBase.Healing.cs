/*
 * Gives health back and credits whoever caused it. OnHeal turns away camps and the dead, restores
 * at once and plays its animation 0.3 seconds later. Restore does the work without those checks
 * and is also called directly by the Heal skill.
 */
namespace Lanekeep.Game;

public partial class CharBase
{
    /// <summary>Heals by up to <paramref name="value"/>, as draining does, and credits the character with that id.</summary>
    public void OnHeal(string atkerObjectId, double value)
    {
        if (!IsCamp && !IsDie())
        {
            Restore(atkerObjectId, value);
            RunTask(_DelayedOnHealEff());
        }
    }

    Routine _DelayedOnHealEff()
    {
        yield return Wait.Seconds(0.3f);
        FlashEffect(SkillType.Blood, MyStrings.healing_each_small_ef);
    }

    void Restore(string healerObjectId, double value)
    {
        // At 90 of 100 health a value of 25 heals 10, and only those 10 are credited and shown.
        double healed = Math.Max(Math.Min(value, _orgCharStat.Hp - _currCharStat.Hp), 0);
        if ((FindById(Battle.GetUnitFriend(), healerObjectId) ?? FindById(Battle.GetUnitEnemy(), healerObjectId)) is { } healer)
            healer._battleStasInfo.heal += healed;

        Battle.SpawnHealText(IsUnit, GetBattleTextPos(), healed);
        _currCharStat.Hp = Math.Min(_currCharStat.Hp + healed, _orgCharStat.Hp);
        UpdateHpBar();
    }

    static CharBase? FindById(IReadOnlyList<CharBase> side, string objectId)
    {
        for (int i = 0; i < side.Count; i++)
        {
            // A clone is spawned with its source's GDChar, so several units can share an id; the
            // first in the list is taken.
            if (side[i].GDChar.objectId == objectId)
                return side[i];
        }

        return null;
    }
}
