/*
 * Groups achievement rows into chains as the base class feeds them to Add, then looks steps up by
 * chain and SubIndex.
 */
namespace Lanekeep.Game;

/// <summary>The achievement chains.</summary>
public sealed class AchieveTable() : Table(MyStrings.AchieveTableFileName), IUnique
{
    public List<AchieveGroup> tableList { get; } = [];

    /// <summary>
    /// Without a match, Find returns a default AchieveGroup whose list is null, hence the null
    /// result.
    /// </summary>
    public List<AchieveInfo>? GetGroup(int group) => tableList.Find(chain => chain.Group == group).AchieveInfoList;

    public int GetGroupLength(int group) => RequireGroup(group).Count;

    /// <summary>The step, or an empty record when the chain has no such step.</summary>
    public AchieveInfo GetAchieveInfo(int group, int subIndex) =>
        RequireGroup(group).FirstOrDefault(step => step.SubIndex == subIndex, new AchieveInfo());

    /// <summary>
    /// The first row of a chain creates it and sets its AchieveType; later rows only append, even
    /// when other chains stand between.
    /// </summary>
    protected override void Add(TableRow row)
    {
        var step = AchieveInfo.Read(row);
        if (GetGroup(step.Group) is { } steps)
            steps.Add(step);
        else
            tableList.Add(new AchieveGroup(step.Group, step.AchieveType, [step]));
    }

    List<AchieveInfo> RequireGroup(int group) =>
        GetGroup(group) ?? throw new KeyNotFoundException($"There is no achievement chain {group}.");
}
