/*
 * Takes characters and projectiles from the pool, then places, scales and initialises them.
 * Summons of either player go through _Summon, which finds the table row and lane and waits on
 * Pooled before calling SpawnChar; the camp, waves and boss of a stage call SpawnChar directly.
 * SpawnBullet picks the projectile by its sender, and fails if the pool does not know it.
 */
namespace Lanekeep.Game;

// Units and projectiles, out of the pool "Char".
public sealed partial class BattleManager
{
    /// <summary>Summons leave the top lane to the boss.</summary>
    const int TopSummonLane = 4;

    /// <summary>Characters whose projectiles are drawn smaller, by a part of their id; the first match counts.</summary>
    static readonly (string IdPart, float Scale)[] BulletScales =
    [
        (MyStrings.cheondung, 0.7f), (MyStrings.fishman, 0.8f), (MyStrings.widowspider, 0.8f),
        (MyStrings.gongmiin, 0.8f), (MyStrings.venus, 0.7f),
    ];

    public static float ResizeBulletScale(string charId, float newScale)
    {
        // An id that contains the fishman part, with a newScale of 1.5, gives 0.8 * 1.5 = 1.2; an
        // id without a match keeps 1.5.
        foreach (var (idPart, scale) in BulletScales)
        {
            if (charId.Contains(idPart))
                return scale * newScale;
        }

        return newScale;
    }

    /// <param name="enemyHpAddBuff">A stage's bonus for its enemies, in percent; so is the next.</param>
    public CharBase SpawnChar(
        bool isUnit, GD_Char gd_char, CharInfo charInfo, Vector2 spawnPos, bool isClone = false, double enemyHpAddBuff = 0,
        double enemyAtkAddBuff = 0, float addScale = 1, string? userId = null)
    {
        var unit = Pool_Char.instance.Spawn<CharBase>(MyStrings.GetAnimCharId(charInfo.CharId), position: spawnPos);
        var scale = charInfo.Scale * addScale;
        unit.LocalScale = new Vector2(scale);
        // Stage enemies fight without enhancement, whereas a PvP opponent's units keep theirs. It
        // must be cleared before Init receives the record.
        if (!isUnit && BattleType == BattleType.Stage)
            gd_char.Enhance = 0;

        unit.Init(isUnit, charInfo, gd_char, isClone, enemyHpAddBuff, enemyAtkAddBuff, scale, userId);
        return unit;
    }

    public void SpawnMyUnit(GD_Char gd_char) => Tasks.Run(_Summon(isUnit: true, gd_char, User.UserId), SpawnTag);

    /// <summary>A summon of the PvP opponent.</summary>
    public void SpawnEnemyUnit(GD_Char gd_char)
    {
        // Without a stored opponent there is no user id to summon for, so the call does nothing.
        if (otherFirebaseUserInfo is { } opponent)
            Tasks.Run(_Summon(isUnit: false, gd_char, opponent.platformUserId), SpawnTag);
    }

    public BulletBase SpawnBullet(
        CharBase sender, CharBase? target, Vector2 pos, bool isSkill, BulletAnimOpt bulletAnimOpt, float addScale)
    {
        var charId = sender.CharInfo.CharId;
        var isOwnCamp = sender.IsCamp && sender.IsUnit;
        // A camp fires its ordinary bullet even when isSkill is set; only other characters have a
        // skill bullet looked up.
        var name = MyStrings.GetAnimCharId(
            isSkill && !sender.IsCamp ? MyStrings.GetSkillBulletName(charId) : MyStrings.GetBulletName(charId));
        if (!Pool_Char.instance.Has(name))
            throw new InvalidOperationException($"SpawnBullet Exception sender._charInfo.CharId: {charId}, bulletName: {name}");
        var bullet = Pool_Char.instance.Spawn<BulletBase>(name, position: pos);
        if (isOwnCamp)
            SoundManager.instance.PlayUISFX(UISoundType.sfx_missile_bomb);
        else
            SoundManager.instance.PlayBattleSFX(SfxType.sfx_bullet_atk);

        // A pooled bullet may still be turned from its last flight.
        bullet.Rotation = 0;
        bullet.LocalScale = new Vector2(ResizeBulletScale(charId, sender.CharInfo.Scale * addScale));
        bullet.Init(sender, target, isSkill, bulletAnimOpt);
        return bullet;
    }

    Routine _Summon(bool isUnit, GD_Char gd_char, string userId)
    {
        var row = CharTable.instance.GetCharInfo(gd_char.CharId);
        row.CharInterval = 1;
        var position = CastleOf(isUnit).SpawnPoint(Math.Clamp(row.Line - 1, 0, TopSummonLane));
        yield return Pooled(row.CharId);
        SpawnChar(isUnit, gd_char, row, position, userId: userId);
    }
}
