namespace Lanekeep.Game.Tests;

/// <summary>Sends every character and enemy into a fight, with its own row, rig and projectiles.</summary>
public sealed class RosterFightTests
{
    public static TheoryData<string> Fighters()
    {
        using var game = new GameDriver().Boot();
        return [.. CharTable.instance.tableList.Where(row => !row.IsCamp).Select(row => row.CharId)];
    }

    [Theory]
    [MemberData(nameof(Fighters), DisableDiscoveryEnumeration = true)]
    public void LandsItsAttackUsesItsSkillDiesAndReturnsToItsPool(string charId)
    {
        using var arena = new Arena();
        var game = arena.Game;
        var row = CharTable.instance.GetCharInfo(charId);
        Tasks.Run(Pool_Char.instance._PrepareBattleCharAllPrefab(row, 1));
        Arena.Battle.ChangeBattleSpeed(2);

        // It walks up from beyond its range, so the blow must land from where it stops by itself.
        bool isUnit = !charId.StartsWith("E_");
        float gap = row.AtkRange * 1.2f + 2;
        var target = arena.Post(!isUnit, isUnit ? gap - 15 : -15, Dummies.Row with { Hp = 1e9 });
        var fighter = arena.Spawn(isUnit, isUnit ? -15 : gap - 15, row);
        fighter.StartBossMove();
        fighter.SetCurrCharStat(CharStatType.SkillTrigger, -1);
        game.RunUntil(() => target.Lost > 0, 10, $"the attack of {charId} to land");

        game.RunUntil(() => fighter.State == FSM_State.IdleState && !Projectiles.Any(), 10, $"the attack of {charId} to end");
        UseSkill(game, fighter, target);

        target.SetDie();
        foreach (var unit in Pool_Char.instance.Spawned.OfType<CharBase>().Where(unit => !unit.IsCamp).ToList())
            game.RunUntil(() => HasLeft(unit), 10, $"{unit.Name} to die");

        game.RunUntil(() => !Projectiles.Any(), 10, $"the projectiles of {charId} to leave");
        Assert.Empty(fighter.Children);
    }

    static IEnumerable<BulletBase> Projectiles => Pool_Char.instance.Spawned.OfType<BulletBase>();

    static void UseSkill(GameDriver game, CharBase fighter, CharBase target)
    {
        var items = fighter.CurrSkillInfo.SkillItemList;
        Assert.NotEmpty(items);

        // Give each kind of skill something to do, and leave the plain attack no way to pass for it.
        fighter.SetCurrCharStat(CharStatType.Hp, fighter.Hp / 2);
        if (items.Any(item => item.SkillType == SkillType.PhyShieldRemove))
            target.DoCharMakeShieldToMe(CharShieldType.PhyShield);

        fighter.SetCurrCharStat(CharStatType.AtkRange, 0);
        fighter.SetCurrCharStat(CharStatType.SkillTrigger, 100);
        string skill = $"the skill of {fighter.Name}";
        var before = Trace(fighter, target);
        game.RunUntil(() => fighter.State is FSM_State.SkillState or FSM_State.SkillCastState, 10, $"{skill} to begin");
        int clips = fighter.State == FSM_State.SkillState ? 1 : 2;
        game.RunUntil(() => !Trace(fighter, target).Equals(before), 5, $"{skill} to take effect");
        game.RunUntil(() => fighter.BattleStas.skillCount >= clips, 20, $"{skill} to end");
    }

    /// <summary>Everything that a skill can change.</summary>
    static object Trace(CharBase fighter, CharBase target) =>
        (Trace(fighter), Trace(target), Arena.Battle.GetUnitFriend().Count + Arena.Battle.GetUnitEnemy().Count);

    static (CharStat, int, bool, float) Trace(CharBase unit) =>
        (unit.CurrCharStat, unit.skillApplyInfoList.Count, unit.IsStealth, unit.Position.Y);

    /// <summary>Kills the unit again if it has revived.</summary>
    static bool HasLeft(CharBase unit)
    {
        unit.SetDie();
        return !unit.IsSpawned;
    }
}
