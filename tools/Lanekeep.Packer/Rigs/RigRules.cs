using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>What the battle takes for granted of a rig. A unit that lacked any of it would hang, or never hit.</summary>
sealed class RigRules(Rig rig, RigTables tables)
{
    const int MostAttackEvents = 6;
    const int MostSkillEvents = 11;
    const int MostBulletEvents = 9;

    // A camp stands on the ground near y 15, and its missile falls short from below y 50.
    const float LowestMuzzle = 35;
    const float HighestMuzzle = 40;

    readonly RigRole _role = tables.RoleOf(rig.Name);

    public IEnumerable<string> Faults() => (_role.Kind, _role.Row) switch
    {
        (RigKind.Figure, { IsCamp: true } row) => Camp(row),
        (RigKind.Figure, { }) => Unit(),
        (RigKind.Figure, null) => rig.Name.Contains('.') ? CampPart() : Effect(),
        (_, { }) => Bullet(),
        _ => ["its shooter is not in the character table"],
    };

    IEnumerable<string> Unit()
    {
        IEnumerable<string> faults =
        [
            .. Clips("idle", "walk", "atk", "groggy", "die", "cast"),
            .. _role.Skill == null ? [] : Clips("skill").Concat(Blows("skill", MostSkillEvents)),
            .. _role.HasSkillCast ? Clips("skillcast") : [],
            .. Slots("HPBarPos", "HitPos", "CurrPos"),
            .. Blows("atk", MostAttackEvents),
            .. Require(Count("die", "dieStopMoveBack") == 1, "\"die\" must raise \"dieStopMoveBack\" once"),
            .. Require(rig.FindSkin("1") != null && rig.FindSkin("2") != null, "a unit has the skins 1 and 2"),
        ];
        var rows = tables.Characters.Values.Where(row => MyStrings.GetAnimCharId(row.CharId) == rig.Name);
        return faults.Concat(rows.SelectMany(Attack));
    }

    IEnumerable<string> Attack(CharInfo row)
    {
        var ahead = row.AtkPosType == AtkPosType.AtkPos ? Locate("AtkPos").X : 0;
        return
        [
            .. Require(
                row.AtkAnimClipTime == rig.FindClip("atk")?.Duration && row.AtkCount == Count("atk", "atk"),
                $"{row.CharId} must have the AtkAnimClipTime and AtkCount of the clip \"atk\""),
            .. Require(
                row.HasBullet || ahead + row.DamageRange + 1 >= RigRole.StopFactor * row.AtkRange,
                $"{row.CharId} stops where its blow cannot reach: move AtkPos forward, or leave it out"),
        ];
    }

    IEnumerable<string> Camp(CharInfo row) =>
    [
        .. Clips("idle", "atk", "hit", "die"),
        .. Slots("HPBarPos", "HitPos", "BulletPos"),
        .. Blows("atk", MostAttackEvents),
        .. Require(Count("die", "dieCompleted") == 1, "\"die\" must raise \"dieCompleted\" once"),
        .. Require(
            !row.HasBullet || Locate("BulletPos").Y is >= LowestMuzzle and <= HighestMuzzle,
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

    IEnumerable<string> Bullet()
    {
        var plays = rig.Clips.Where(clip => clip.Name.StartsWith("play", StringComparison.Ordinal)).ToList();
        var plan = _role.Kind == RigKind.SkillBullet && rig.Name.Contains(MyStrings.skunk) ? "piercing" : _role.DefaultPlan;
        if (plan is "stationary" or "ahead" or "jet")
            return plays.Count == 0 ? Clips("play") : plays.SelectMany(clip => Blows(clip.Name, MostBulletEvents));

        return
        [
            .. Require(plays.Count == 0 && rig.FindClip("start") == null, "a flying projectile has no \"play\" or \"start\""),
            .. plan == "missile" ? [] : Clips("move"),
            .. plan is "arrow" or "missile" or "bomb" ? Blows("hit", MostBulletEvents) : [],
            .. Require(plan != "arrow" || Locate("AtkPos").X >= 0.2f * _role.ArrowReach, "AtkPos must lie further ahead"),
        ];
    }

    IEnumerable<string> Blows(string clip, int most)
    {
        var wanted = _role.Hits(clip);
        return
        [
            .. Require(Count(clip, _role.HitEvent(clip)) == wanted, $"\"{clip}\" must strike {wanted} time(s); see \"strike\""),
            .. Require(wanted <= most, $"\"{clip}\" can strike {most} times at most"),
        ];
    }

    IEnumerable<string> Clips(params string[] names) =>
        names.Where(name => rig.FindClip(name) == null).Select(name => $"the clip \"{name}\" is missing");

    IEnumerable<string> Slots(params string[] names) =>
        names.Where(name => rig.FindSlot(name) == null).Select(name => $"the point \"{name}\" is missing");

    int Count(string clip, string eventName) =>
        rig.FindClip(clip)?.Events.Count(e => e.Name.TrimEnd("0123456789".ToCharArray()) == eventName) ?? 0;

    Vector2 Locate(string slot) => rig.FindSlot(slot) is { } found ? new Pose(rig).Locate(found, new ClipPlayer()) : default;

    static IEnumerable<string> Require(bool holds, string fault) => holds ? [] : [fault];
}
