namespace Lanekeep.Game;

public enum LabPurchase
{
    Allowed,
    Complete,

    /// <summary>The spell has not opened yet, or the legend has not been recruited.</summary>
    Locked,

    TooDear,
}

/// <summary>What laboratory levels cost, give and require. Every <c>info</c> is the buff's current table row.</summary>
public static class LabRules
{
    static GameData Data => GameData.instance;

    /// <summary>0 for a buff that is not owned.</summary>
    public static int Level(LabBuffInfo info) => Entry(info).BuffLv;

    public static LabUserBuffInfo FirstLevelOf(string buffId) =>
        new() { LabBuff = LabBuffTable.instance.GetLabBuff(buffId), BuffLv = 1 };

    public static bool IsComplete(LabBuffInfo info) => Level(info) >= info.MaxUpgrade;

    /// <summary>The price of the level after the one owned.</summary>
    public static int NeedMoney(LabUserBuffInfo labBuff) =>
        (int)(labBuff.LabBuff.InitUse + labBuff.LabBuff.IncUse * labBuff.BuffLv);

    public static int Price(LabBuffInfo info) => NeedMoney(Entry(info));

    /// <summary>The main effect at the level owned.</summary>
    public static float Value(LabBuffInfo info)
    {
        var entry = Entry(info);
        return entry.LabBuff.LabBuffDetailsInfoList[0].ShownAt(entry.BuffLv);
    }

    public static bool IsOpen(LabBuffInfo info) => info.BuffCat switch
    {
        BuffCat.Puzzle or BuffCat.Battle or BuffCat.Camp => true,
        BuffCat.Legend => Data.charList.Exists(owned => owned.objectId == info.LegendCharId),

        // The meteor opens on reaching its stage, the other spells on clearing theirs.
        BuffCat.Spell when SpellOf(info) is { } spell =>
            Data.userInfo.BestStage_Easy >= OpeningStage(spell) + (spell.Type == UserSkillType.Meteo ? 0 : 1),
        _ => false,
    };

    /// <summary>The spell whose power or cooldown the buff improves.</summary>
    public static SpellTerms? SpellOf(LabBuffInfo info) => SpellTerms.Offered(CommonTable.instance)
        .FirstOrDefault(spell => info.BuffId == spell.UnlockId || info.BuffId == spell.DecreaseId);

    public static int OpeningStage(SpellTerms spell) => spell.Type switch
    {
        UserSkillType.Invincible => CommonTable.instance.InvincibleOpenStage,
        UserSkillType.Fear => CommonTable.instance.FearOpenStage,
        UserSkillType.Heal => CommonTable.instance.HealOpenStage,
        _ => CommonTable.instance.MeteoOpenStage,
    };

    public static LabPurchase Check(LabBuffInfo info) =>
        IsComplete(info) ? LabPurchase.Complete
        : !IsOpen(info) ? LabPurchase.Locked
        : Data.CheckMoney(info.PurchaseType, Price(info)) ? LabPurchase.Allowed
        : LabPurchase.TooDear;

    /// <summary>Buys the next level, if allowed; a refusal changes nothing. Saving is up to the caller.</summary>
    public static LabPurchase LevelUp(LabBuffInfo info)
    {
        if (Check(info) is not LabPurchase.Allowed and var refusal)
            return refusal;

        var entry = Entry(info);
        Data.UseMoney(info.PurchaseType, NeedMoney(entry));
        entry.BuffLv++;
        if (Data.IsExistLabBuff(info.BuffCat, info.BuffId))
            Data.SetLabBuff(info.BuffCat, entry);
        else
            Data.GetLabBuffs(info.BuffCat).Add(entry);

        if (info.BuffCat == BuffCat.Camp)
            Data.userInfo.CampUpgradeCount++;
        CommonData.CheckClearDailyMission(MissionType.LabBuffUpgrade);
        return LabPurchase.Allowed;
    }

    /// <summary>An owned buff keeps the prices and values of the row that it was first bought from.</summary>
    static LabUserBuffInfo Entry(LabBuffInfo info) =>
        Data.IsExistLabBuff(info.BuffCat, info.BuffId) ? Data.GetLabBuff(info.BuffCat, info.BuffId) : new() { LabBuff = info };
}
