namespace Lanekeep.Game;

/// <summary>The battle's units with their projectiles and health bars. It grows battle by battle.</summary>
public sealed class Pool_Char() : RigPool(MyStrings.Pool_Char), IUnique
{
    /// <summary>Pools one kind of unit and its projectiles, with <paramref name="count"/> of each ready.</summary>
    public Routine _PrepareBattleCharAllPrefab(CharInfo charInfo, int count)
    {
        string unit = MyStrings.GetAnimCharId(charInfo.CharId);
        Prepare(unit, AssetType.Char, count, rig => new CharBase(rig));
        if (charInfo.HasBullet)
            Prepare(MyStrings.GetBulletName(unit), AssetType.Char, count, rig => new BulletBase(rig), bundle: unit);

        if (!charInfo.IsCamp && SkillTable.instance.GetSkillInfo(unit, out var skill) && skill.HasBullet)
            Prepare(MyStrings.GetSkillBulletName(unit), AssetType.Char, count, rig => new BulletBase(rig), bundle: unit);

        yield return Wait.Frame;
    }
}
