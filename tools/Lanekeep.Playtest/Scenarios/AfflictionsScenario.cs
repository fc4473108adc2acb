/*
 * Enters one stage, stands a row of posed units across the view, gives each its own aura and takes
 * them all in a single picture. On the same battlefield it then starts one spell after another and
 * photographs each. Pose makes the units, and Play puts the aura on a unit by calling its
 * OnContinueSkill with itself as the argument.
 */
namespace Lanekeep.Playtest;

/// <summary>What skills and spells leave on the units: every aura, the ice, and the three spells that play in the HUD.</summary>
sealed class AfflictionsScenario : Scenario
{
    /// <summary>
    /// The order matters: Play uses the index as the place in the row and poses the first five, the
    /// buffs, on skelspearman and the rest, the debuffs, on E_grub. Another buff belongs among the
    /// first, and the 5 in Play has to grow with it.
    /// </summary>
    static readonly (SkillType Type, string Effect)[] Auras =
    [
        (SkillType.Invincible, "buff_invincible"), (SkillType.Reflect, "buff_reflect"), (SkillType.Detect, "buff_detect"),
        (SkillType.PhyShield, "buff_physhield"), (SkillType.MagShield, "buff_magshield"), (SkillType.Stun, "debuff_stun"),
        (SkillType.Hold, "debuff_movespeed_down"), (SkillType.Curse, "debuff_curse"), (SkillType.Silence, "debuff_silence"),
        (SkillType.Aggro, "debuff_aggro"), (SkillType.Fear, "debuff_fear"), (SkillType.Confusion, "debuff_confusion"),
    ];

    static BattleManager Battle => BattleManager.instance;

    public override void Play(GameDriver game, Photographer shots)
    {
        game.Boot().WithDeck(level: 4, "skelspearman", "pudding", "acornshot", "dewbell").EnterStage(7);
        game.Run(6);
        foreach (var (place, aura) in Auras.Index())
        {
            var unit = Pose(place, isUnit: place < 5);
            unit.OnContinueSkill(unit, SkillItems.OnSelf(aura.Type, 2, 0, aura.Effect));
        }

        shots.Take("auras", settleSeconds: 0.5f);
        foreach (var spell in new[] { UserSkillType.Freeze, UserSkillType.Invincible, UserSkillType.Heal, UserSkillType.Fear })
        {
            game.Run(2);
            Battle._StartUserSkillItem(spell);
            shots.Take(spell.ToString().ToLowerInvariant(), settleSeconds: 0.7f);
        }
    }

    /// <summary>A sturdy unit that stands still and harms nobody, in a row across the view.</summary>
    static CharBase Pose(int place, bool isUnit)
    {
        // The with expression changes a copy, so the table's own row keeps its speed and range for
        // other units.
        var row = CharTable.instance.GetCharInfo(isUnit ? "skelspearman" : "E_grub") with { MoveSpeed = 0, AtkRange = 0 };
        var record = new GD_Char { objectId = MyStrings.None, CharId = row.CharId, Level = 99 };
        // Places are 11 apart: place 0 stands 62 left of the camera and place 11 stands 59 right
        // of it, so twelve auras lie about evenly around the middle.
        var spot = new Vector2(BattleCamera.instance.Position.X - 62 + place * 11, Battle.MinBottomLanePosY);
        var unit = Battle.SpawnChar(isUnit, record, row, spot);
        unit.SetCurrCharStat(CharStatType.SkillTrigger, -1);
        return unit;
    }
}
