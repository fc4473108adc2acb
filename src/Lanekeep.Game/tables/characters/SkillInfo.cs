/*
 * Turns a row of the skill table into a typed skill with its list of effects, which SkillTable
 * stores by character id. For an id without a row, SkillTable hands out new SkillInfo(), whose
 * effect list is empty rather than null, so callers can loop over it.
 */
namespace Lanekeep.Game;

/// <summary>A character's active skill. An evolved form uses the row of its base form.</summary>
public record struct SkillInfo()
{
    public const int ItemSlots = 3;

    public string CharId { get; set; } = "";
    public float CoolTime { get; set; }
    public float AtkRange { get; set; }

    /// <summary>Percent chance that the skill fires when it is due.</summary>
    public float TriggerRate { get; set; }

    public AtkPosType AtkPosType { get; set; }
    public bool HasBullet { get; set; }
    public BulletType BulletType { get; set; }
    public float BulletMoveSpeed { get; set; }
    public int AtkCount { get; set; }
    public int BulletAtkCount { get; set; }
    public IReadOnlyList<SkillItem> SkillItemList { get; set; } = [];

    /// <summary>
    /// AtkPosType is filled from the SkillAtkPosType column, the one name here that differs from
    /// its property. The effects go through SkillItem, which supplies both the reader and the test
    /// for a filled slot.
    /// </summary>
    internal static SkillInfo Read(TableRow row) => new()
    {
        CharId = row.Text("CharId"),
        CoolTime = row.Float("CoolTime"),
        AtkRange = row.Float("AtkRange"),
        TriggerRate = row.Float("TriggerRate"),
        AtkPosType = row.Enum<AtkPosType>("SkillAtkPosType"),
        HasBullet = row.Flag("HasBullet"),
        BulletType = row.Enum<BulletType>("BulletType"),
        BulletMoveSpeed = row.Float("BulletMoveSpeed"),
        AtkCount = row.Int("AtkCount"),
        BulletAtkCount = row.Int("BulletAtkCount"),
        SkillItemList = row.Slots(ItemSlots, SkillItem.Read, SkillItem.IsFilled),
    };
}
