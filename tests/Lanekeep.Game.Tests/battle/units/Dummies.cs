namespace Lanekeep.Game.Tests;

/// <summary>Fighters with round numbers and bare rigs, so that tests of the rules depend on neither balance nor art.</summary>
static class Dummies
{
    public const string Id = "dummy";

    public static CharInfo Row => new()
    {
        CharId = Id,
        Grade = 1,
        Scale = 1,
        CharSize = CharSize.Mid,
        AtkType = AtkType.Physical,
        AtkRangeType = AtkRangeType.Single,
        AtkCount = 1,
        BulletAtkCount = 1,
        AtkDelay = 1,
        AtkSpeed = 1.5f,
        Atk = 100,
        Hp = 1000,
        MoveSpeed = 100,
        AtkRange = 5,
        DamageRange = 6,
        BulletMoveSpeed = 30,
        BulletRange = 40,
    };

    public static Rig Unit(string name, params Clip[] more) => Rig(name,
    [
        Clip("idle"), Clip("walk"), Clip("atk", "atk1"), Clip("skill", "skill1"), Clip("groggy"), Clip("die", "dieStopMoveBack"),
        .. more,
    ]);

    public static Rig Rig(string name, params Clip[] clips) => new(
        name, [new Bone("origin", -1, Vector2.Zero)], [], [new Skin("1", [])], clips, default, new Dictionary<string, string>());

    /// <summary>Half a second long, with the given events half way and its completion event at the end.</summary>
    public static Clip Clip(string name, params string[] events) =>
        new(name, 0.5f, [], [.. events.Select(e => new ClipEvent(0.25f, e)), new ClipEvent(0.5f, name + "Completed")]);

    public static SkillItem Item(SkillType type, double value = 0, float seconds = 0, TargetType target = TargetType.Enemy) =>
        SkillItems.OnSelf(type, seconds, value, MyStrings.buff_reflect) with { SkillTarget = target, Range = 3 };
}
