using System.Runtime.CompilerServices;

namespace Lanekeep.Game.Tests;

/// <summary>A real battle at speed 1 with no waves and a quiet enemy camp, onto which a test puts its own fighters.</summary>
sealed class Arena : IDisposable
{
    /// <param name="prepare">Changes the player before the battle loads; an opponent set here makes it a PvP battle.</param>
    public Arena(Action? prepare = null)
    {
        Game = new GameDriver().Boot();
        prepare?.Invoke();
        _ = Battle.otherFirebaseUserInfo is { } opponent ? Game.EnterPvP(opponent) : Game.EnterStage();
        Tasks.Stop(BattleManager.SpawnTag);
        Battle.ChangeBattleSpeed(1);
        Camp(isUnit: false).SetCurrCharStat(CharStatType.AtkRange, 0);
        AddUnitRig(Dummies.Unit(Dummies.Id));
    }

    public static BattleManager Battle => BattleManager.instance;

    public GameDriver Game { get; }

    public static CharBase Camp(bool isUnit) => Battle.GetMyCamp(isUnit) ?? throw new PlayException("The camp has fallen.");

    /// <summary>A point on the ground, <paramref name="x"/> to the right of a spot well in front of the player's camp.</summary>
    public static Vector2 At(float x) => new(Camp(isUnit: true).Position.X + 20 + x, Battle.MinBottomLanePosY);

    public static void AddUnitRig(Rig rig) => Pool_Char.instance.AddTemplate(new Template(rig.Name, () => new CharBase(rig)));

    public static void OwnLabBuff(BuffCat category, string buffId, int level)
    {
        var owned = GameData.instance.GetLabBuffs(category);
        owned.RemoveAll(buff => buff.LabBuff.BuffId == buffId);
        owned.Add(new LabUserBuffInfo { LabBuff = LabBuffTable.instance.GetLabBuff(buffId), BuffLv = level });
    }

    /// <summary>A fighter that never evades and never strikes a critical hit.</summary>
    public CharBase Spawn(bool isUnit, float x, CharInfo? row = null, double atkBonus = 0)
    {
        var info = row ?? Dummies.Row;
        var record = new GD_Char { objectId = MyStrings.None, CharId = info.CharId, Level = 1, IsEvolve = info.IsEvolve };
        var unit = Battle.SpawnChar(isUnit, record, info, At(x), enemyAtkAddBuff: atkBonus);
        unit.Position = At(x);
        unit.SetCurrCharStat(CharStatType.Evade, -1);
        unit.SetCurrCharStat(CharStatType.CriPercent, -1);
        return unit;
    }

    /// <summary>A fighter that neither walks nor attacks.</summary>
    public CharBase Post(bool isUnit, float x, CharInfo? row = null)
    {
        var unit = Spawn(isUnit, x, (row ?? Dummies.Row) with { AtkRange = 0 });
        unit.SetCurrCharStat(CharStatType.MoveSpeed, 0);
        unit.SetCurrCharStat(CharStatType.AtkRange, -1);
        return unit;
    }

    /// <summary>Gives a unit a skill that it uses only when ordered to.</summary>
    public static void Teach(CharBase unit, SkillInfo skill) => SkillOf(unit) = skill with { TriggerRate = -1 };

    /// <summary>Has the unit play its skill clip to the end, with these effects and a range of 10.</summary>
    public void Cast(CharBase unit, params SkillItem[] items)
    {
        Teach(unit, new SkillInfo { AtkRange = 10, SkillItemList = items });
        unit.SetSkill();
        Game.RunUntil(() => unit.State != FSM_State.SkillState);
    }

    public void Dispose() => Game.Dispose();

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_currSkillInfo")]
    static extern ref SkillInfo SkillOf(CharBase unit);
}

static class ArenaUnits
{
    extension(CharBase unit)
    {
        public double Hp => unit.CurrCharStat.Hp;

        public double Lost => unit.OrgCharStat.Hp - unit.CurrCharStat.Hp;

        public float X => unit.Position.X;

        public int Auras => unit.FindAll<SkillEffBase>().Count();

        public void Hit(CharBase target, SkillType type = SkillType.None, double value = 0, bool isCritical = false) =>
            target.OnHit(unit.AsAttacker(), type, value, isCritical);

        public void Inflict(CharBase target, SkillType type, float seconds, double value = 0) =>
            target.OnContinueSkill(unit, Dummies.Item(type, value, seconds));
    }
}
