/*
 * Builds rigs for one unit, Imp, from a small set of tables, a shared plan, a script and a
 * drawing, and checks the packed result or the refusal. The constructor writes a complete, valid
 * fixture, and each test then replaces or removes one piece of it. The plan gives the clips their
 * shape, the tables give the attack its length and number of blows, and the script can extend or
 * replace what the plan says.
 */
namespace Lanekeep.Packer.Tests;

public sealed class RigsStepTests : Workshop
{
    const string Script = "rigs/units/Imp.rig";

    /// <summary>
    /// The attack is 9 long here, but the table's AtkAnimClipTime of 1.2 replaces that. The numbers
    /// after "event" and "strike" are percentages of the clip, so the blows at 25, 50 and 75 fall
    /// at 0.3, 0.6 and 0.9. The plan may move a "tail" that Imp's drawing does not have. Some tests
    /// remove lines by their exact text, so a change here must be made there too.
    /// </summary>
    const string Plan = """
        set fighter yes
        clip idle 1
        clip walk 1
        clip cast 1
        clip groggy 1
        clip skillcast 1
        clip die 1
          event 50 dieStopMoveBack
        clip skill 1
          strike 0 50 100
        clip atk 9
          body,tail x 25:0 50:27 75:0
          strike 25 50 75
        """;

    /// <summary>
    /// TipPos lies inside the body's group and so moves with it. The hat belongs to the evolved
    /// look and appears in the second skin only.
    /// </summary>
    const string Imp = """
        <g id="body" data-pivot="0 -27">
          <circle cy="-54" r="20" fill="red"/>
          <circle id="TipPos" cx="27" cy="-54"/>
        </g>
        <rect id="hat" class="evolved" y="-99" width="20" height="20"/>
        """;

    /// <summary>
    /// Kept apart from the body so that a test can draw the unit without a face.
    /// </summary>
    const string Face = """<circle id="face" cy="-54" r="30"/>""";

    public RigsStepTests() : base(new RigsStep())
    {
        // AtkCount=3 is why the attack must strike three times. The attack has no bullet, but the
        // skill's BulletType below is Spawn, which calls for the rig Imp_bullet_skill.
        Write("tables/characters.csv", Sheet("""
            CharId=Imp Kind=Enemy AtkCount=3 AtkAnimClipTime=1.2 AtkRange=10 DamageRange=4 BulletType=None BulletMoveSpeed=0
            Grade=1 Chapter=1 Tribe=Devil CharType=Dealer SpecialSkillType=Damage CharSize=Mid IsAir=0 Line=1 MP=0 CharInterval=1
            Atk=1 Hp=1 PhyDef=0 MagDef=0 MoveSpeed=100 AtkType=Physical AtkRangeType=Single AtkHitEffType=Short AtkDelay=1
            """));
        Write("tables/skills.csv", Sheet("""
            CharId=Imp AtkRange=10 BulletType=Spawn SkillType=Damage Range=4 SkillEff=None
            CoolTime=9 TriggerRate=50 BulletMoveSpeed=0 SkillTarget=Enemy RangeType=Single SkillValue=1 SkillDuration=0
            """));
        // A heading without rows: the table must be there, but no character evolves.
        Write("tables/evolutions.csv", "CharId");
        Write("rigs/plans/simple.rig", Plan);
        Write("rigs/plans/stationary.rig", "clip play 1\n  strike 0 50 100");
        Write(Script, "plan simple\nset mood grumpy");
        Write("rigs/units/Imp_bullet_skill.svg", Svg("""<circle r="9"/>"""));
        Write("rigs/units/Imp.svg", Svg(Imp + Face));
    }

    [Fact]
    public void TheTablesTimeTheAttackAndEachBlowLandsOnItsKey()
    {
        Pack();
        var rig = Assert.Single(Rigs.In(Open("imp")), rig => rig.Name == "Imp");
        var attack = Assert.Single(rig.Clips, clip => clip.Name == "atk");
        Assert.Equal(["atk1", "atk2", "atk3", "atkCompleted"], attack.Events.Select(e => e.Name));
        Assert.Equal([0.3, 0.6, 0.9, 1.2], attack.Events.Select(e => Math.Round(e.Time, 3)));

        var tip = Assert.Single(rig.Slots, slot => slot.Name == "TipPos");
        var (player, pose, reach) = (new ClipPlayer(), new Pose(rig), new List<double>());
        // The tip is located inside the event handler, at the very moment of each blow. Advancing
        // by 2 passes the end of the 1.2 long clip, so one call raises all four events.
        player.Event += _ => reach.Add(Math.Round(pose.Locate(tip, player).X, 2));
        player.Play(attack, loop: false);
        player.Advance(2);
        // The three blows reach equally far although the plan moves the body by 27 at the second
        // one only. At the end the tip is back at rest: drawn 27 across and 54 up, it comes out at
        // 2 and 4, so 13.5 drawing units make one unit here.
        Assert.Equal([reach[0], reach[0], reach[0], 2], reach);
        Assert.True(reach[0] > 2.5);
        Assert.Equal(4, pose.Locate(tip, player).Y, tolerance: 0.01);
        // The plan has a "skillcast" clip, but it is not carried over into this unit's rig.
        Assert.Null(rig.FindClip("skillcast"));
    }

    [Fact]
    public void AUnitBringsItsSkinsFacesSettingsAndProjectile()
    {
        Assert.Equal(["imp", "ui_faces"], Pack());
        var rigs = Rigs.In(Open("imp")).ToDictionary(rig => rig.Name);
        Assert.Equal(["Imp", "Imp_bullet_skill"], rigs.Keys.Order());
        // Counts the slots that hold exactly one attachment: the body in the first skin, the body
        // and the hat in the second. TipPos is only a point and adds none.
        Assert.Equal([1, 2], rigs["Imp"].Skins.Select(skin => skin.Attachments.Count(slot => slot is [not null])));
        Assert.Equal("grumpy", rigs["Imp"].Settings["mood"]);
        Assert.Equal(["Imp_1", "Imp_2"], Atlas.Load(Open("ui_faces")).Sprites.Select(sprite => sprite.Name).Order());
    }

    [Theory]
    [InlineData("extend idle\n  wing rot 50:10", "Imp.rig(3): error CONTENT: the drawing has no part \"wing\"")]
    [InlineData("extend idle\n  body rot 50:10 20:0", "earlier than the one before")]
    [InlineData("move a\n  use a\nextend idle\n  use a", "uses itself")]
    [InlineData("parent body hat\nparent hat body", "form a ring")]
    [InlineData("clip die 1", "dieStopMoveBack")]
    [InlineData("clip atk 1\n  event 50 hit", "must strike 3")]
    public void RefusesAScriptThatWouldBreakTheBattle(string lines, string complaint)
    {
        Write(Script, "plan simple\n" + lines);
        Assert.Contains(complaint, Refusal());
    }

    /// <summary>
    /// Each case takes one line out of the plan, matched whole and with its indent. Without "set
    /// fighter yes" the rig must have points that the drawing lacks, such as HPBarPos.
    /// </summary>
    [Theory]
    [InlineData("clip groggy 1", "the clip \"groggy\" is missing")]
    [InlineData("set fighter yes", "the point \"HPBarPos\" is missing")]
    [InlineData("  event 50 dieStopMoveBack", "\"die\" must raise \"dieStopMoveBack\" once")]
    [InlineData("  strike 0 50 100", "\"skill\" must strike 1 time(s); see \"strike\"")]
    public void RefusesAPlanWithoutAClipPointOrEventThatTheBattleWaitsFor(string line, string complaint)
    {
        Write("rigs/plans/simple.rig", string.Join('\n', Plan.Split('\n').Where(kept => kept != line)));
        // The reasons are compared as whole texts here, not searched for a part as in the test
        // above.
        Assert.Contains(complaint, Run().Errors.Select(error => error.Reason));
    }

    /// <summary>
    /// The first case cuts nothing and must give no faults, which shows that the complaints of the
    /// others come from their cuts.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("projectile", "there is no rig \"Imp_bullet_skill\"")]
    [InlineData("face", "\"Imp\" has no face")]
    [InlineData("event", "the clip \"play\" of \"healing_ef\" must raise \"buffevent\"")]
    public void RefusesAMissingRigFaceOrSpellEvent(string cut, string complaint)
    {
        Write("rigs/effects/healing_ef.svg", Svg("""<circle id="body" r="9"/>"""));
        Write("rigs/effects/healing_ef.rig", cut == "event" ? "clip play 1" : "clip play 1\n  event 50 buffevent");
        if (cut == "projectile")
            Erase("rigs/units/Imp_bullet_skill.svg");
        if (cut == "face")
            Write("rigs/units/Imp.svg", Svg(Imp));

        // The fixture draws none of the game's other effects, so only these two rigs are of interest here.
        var faults = Faults(new RigsCompleteCheck()).Where(fault => fault.Contains("Imp") || fault.Contains("healing_ef\""));
        Assert.Equal(cut == "" ? [] : [complaint], faults);
    }

    [Fact]
    public void RefusesABlowThatCannotReach()
    {
        // AtkPos is drawn beside the body and not inside its group, so the body's movement in the
        // plan does not carry it forward.
        Write("rigs/units/Imp.svg", Svg("""<circle id="body" r="20"/><circle id="AtkPos" cx="27"/>"""));
        Assert.Contains("cannot reach", Refusal());
    }

    /// <summary>
    /// The view box runs from -60 to 60 across and from -110 to 30 down. Height above the origin is
    /// therefore negative in these drawings.
    /// </summary>
    static string Svg(string shapes) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-60 -110 120 140">{shapes}</svg>""";

    /// <summary>A table of one row, from its cells written as Column=value.</summary>
    static string Sheet(string cells)
    {
        // Line breaks part cells just as spaces do, so a long row can be written over several
        // lines. A value can hold no space, comma or equals sign.
        var pairs = cells.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(cell => cell.Split('='));
        return $"{string.Join(',', pairs.Select(pair => pair[0]))}\n{string.Join(',', pairs.Select(pair => pair[1]))}";
    }
}
