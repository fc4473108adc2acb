using System.Text.Json.Serialization;

namespace Lanekeep.Wire;

/// <summary>A player's PvP record. The names and the order of the fields are the wire form and the cached form.</summary>
public abstract class PvPRecord<TChar, TBuff>
{
    public string userName = "";
    public string platformUserId = "";
    public string platform = "";
    public string country = "";
    public int pvpPoint;
    public int pvpTeamPower;
    public PvPChannelId pvpChannelId;
    public double dateSortValue;

    /// <summary>Object ids in slot order, with their records in <see cref="charList"/>. Empty is not missing.</summary>
    [JsonRequired]
    public List<string> pvpTeam = [];

    public List<TChar> charList = [];
    public List<TBuff> labBattleBuffs = [];
    public List<TBuff> labLegendBuffs = [];
    public List<TBuff> labCampBuffs = [];
    public int campUpgradeCount;

    /// <summary>The same record with its characters and buffs in another form.</summary>
    public T Convert<T, TOtherChar, TOtherBuff>(Converter<TChar, TOtherChar> toChar, Converter<TBuff, TOtherBuff> toBuff)
        where T : PvPRecord<TOtherChar, TOtherBuff>, new() => new()
        {
            userName = userName,
            platformUserId = platformUserId,
            platform = platform,
            country = country,
            pvpPoint = pvpPoint,
            pvpTeamPower = pvpTeamPower,
            pvpChannelId = pvpChannelId,
            dateSortValue = dateSortValue,
            pvpTeam = pvpTeam,
            charList = charList.ConvertAll(toChar),
            labBattleBuffs = labBattleBuffs.ConvertAll(toBuff),
            labLegendBuffs = labLegendBuffs.ConvertAll(toBuff),
            labCampBuffs = labCampBuffs.ConvertAll(toBuff),
            campUpgradeCount = campUpgradeCount,
        };
}
