/*
 * Checks a compiled rig and returns its faults as text, which RigSet ties to the drawing's path.
 * Faults chooses one group of rules by the role from the tables, and the groups are put together
 * from small helpers that yield nothing when a rule holds. A missing clip or slot does not throw:
 * Count gives 0 and Locate the zero vector, so one omission can bring several faults.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>What the battle takes for granted of a rig. A unit that lacked any of it would hang, or never hit.</summary>
sealed class RigRules(Rig rig, RigTables tables)
{
    const int MostAttackEvents = 6;

    // A camp stands on the ground near y 15, and its missile falls short from below y 50.
    const float LowestMuzzle = 35;
    const float HighestMuzzle = 40;

    readonly RigRole _role = tables.RoleOf(rig.Name);

    /// <summary>
    /// A figure without a row in the character table counts as a camp's part if its name has a dot,
    /// as an effect otherwise.
    /// </summary>
    public IEnumerable<string> Faults() => (_role.Kind, _role.Fighter) switch
    {
        (RigKind.Figure, { IsCamp: true }) => Camp(),
        (RigKind.Figure, { } fighter) => Unit(fighter),
        (RigKind.Figure, null) => rig.Name.Contains('.') ? CampPart() : Effect(),
        _ => _role.Attack is { HasBullet: true } attack ? Bullet(attack) : ["the tables give nobody this projectile"],
    };

    /// <summary>
    /// The reach rule is for melee only. With range 5 and radius 1 the unit stops at 6, so AtkPos
    /// must be at least 4 ahead; the default from StrikeDistance is 5 and passes.
    /// </summary>
    IEnumerable<string> Unit(Fighter fighter) =>
    [
        .. Clips("idle", "walk", "atk", "groggy", "die", "cast", "skill"),
        .. fighter.HasSkillCast ? Clips("skillcast") : [],
        .. Slots("HPBarPos", "HitPos", "CurrPos"),
        .. Blows("atk"),
        .. Blows("skill"),
        .. Require(Count("die", "dieStopMoveBack") == 1, "\"die\" must raise \"dieStopMoveBack\" once"),
        .. Require(rig.FindSkin("1") != null && rig.FindSkin("2") != null, "a unit has the skins 1 and 2"),
        .. Require(
            fighter.Attack is var (_, range, radius, _)
                && (fighter.Attack.HasBullet || Locate("AtkPos").X + radius + 1 >= RigRole.StopFactor * range),
            "it stops where its blow cannot reach: move AtkPos forward, or leave it out"),
    ];

    IEnumerable<string> Camp() =>
    [
        .. Clips("idle", "atk", "hit", "die"),
        .. Slots("HPBarPos", "HitPos", "BulletPos"),
        .. Blows("atk"),
        .. Require(Count("die", "dieCompleted") == 1, "\"die\" must raise \"dieCompleted\" once"),
        .. Require(
            Locate("BulletPos").Y is >= LowestMuzzle and <= HighestMuzzle,
            $"BulletPos must be {LowestMuzzle * Rig.PixelsPerUnit:0} to {HighestMuzzle * Rig.PixelsPerUnit:0} pixels up"),
    ];

    IEnumerable<string> CampPart() =>
    [
        .. Clips("idle", "atk", "hit", "die"),
        .. Require(rig.Clips.All(clip => clip.Events.Length == 0), "only a camp's body raises events: say \"set silent yes\""),
    ];

    IEnumerable<string> Effect() => Require(
        rig.Clips.Any(clip => clip.Name is "idle" || clip.Name.StartsWith("play", StringComparison.Ordinal)),
        "it is not in the character table, so it needs a clip \"play\" or \"idle\"");

    IEnumerable<string> Bullet(Attack attack)
    {
        var plays = rig.Clips.Where(clip => clip.Name.StartsWith("play", StringComparison.Ordinal)).ToList();
        // The skunk's skill projectile is judged as "piercing" whatever its bullet type, so it
        // needs "move" but no blow in "hit".
        var plan = _role.Kind == RigKind.SkillBullet && rig.Name.Contains(MyStrings.skunk) ? "piercing" : _role.DefaultPlan;
        // These plans do not fly: each clip whose name starts with "play" must strike once by
        // itself.
        if (plan is "stationary" or "ahead" or "jet")
            return plays.Count == 0 ? Clips("play") : plays.SelectMany(clip => Blows(clip.Name));

        // Only an arrow's AtkPos is measured. For radius 2 it must be at least 0.4 ahead, and the
        // default of half the radius gives 1.
        return
        [
            .. Require(plays.Count == 0 && rig.FindClip("start") == null, "a flying projectile has no \"play\" or \"start\""),
            .. plan == "missile" ? [] : Clips("move"),
            .. plan is "arrow" or "missile" or "bomb" ? Blows("hit") : [],
            .. Require(plan != "arrow" || Locate("AtkPos").X >= 0.2f * attack.Radius, "AtkPos must lie further ahead"),
        ];
    }

    IEnumerable<string> Blows(string clip)
    {
        // The number comes from the tables and not from the rig, so a row with 7 hits is a fault
        // even if the clip strikes 7 times.
        var wanted = _role.Hits(clip);
        return
        [
            .. Require(Count(clip, _role.HitEvent(clip)) == wanted, $"\"{clip}\" must strike {wanted} time(s); see \"strike\""),
            .. Require(wanted <= MostAttackEvents, $"\"{clip}\" can strike {MostAttackEvents} times at most"),
        ];
    }

    IEnumerable<string> Clips(params string[] names) =>
        names.Where(name => rig.FindClip(name) == null).Select(name => $"the clip \"{name}\" is missing");

    IEnumerable<string> Slots(params string[] names) =>
        names.Where(name => rig.FindSlot(name) == null).Select(name => $"the point \"{name}\" is missing");

    /// <summary>
    /// Trailing digits are cut off, so "atk1", "atk2" and "atk3" count as three "atk" events.
    /// </summary>
    int Count(string clip, string eventName) =>
        rig.FindClip(clip)?.Events.Count(e => e.Name.TrimEnd("0123456789".ToCharArray()) == eventName) ?? 0;

    /// <summary>
    /// For a camp without BulletPos the zero vector lies below LowestMuzzle, so the height rule
    /// fails too.
    /// </summary>
    Vector2 Locate(string slot) => rig.FindSlot(slot) is { } found ? new Pose(rig).Locate(found, new ClipPlayer()) : default;

    static IEnumerable<string> Require(bool holds, string fault) => holds ? [] : [fault];
}
