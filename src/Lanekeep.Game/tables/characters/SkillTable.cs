namespace Lanekeep.Game;

/// <summary>The active skills, by base character id.</summary>
public sealed class SkillTable() : Table(MyStrings.SkillTableFileName), IUnique
{
    readonly Dictionary<string, SkillInfo> _dict = [];

    public IEnumerable<SkillInfo> Skills => _dict.Values;

    /// <summary>An id without a row answers false and a skill with no range, chance or effects.</summary>
    public bool GetSkillInfo(string charId, out SkillInfo skillInfo)
    {
        bool found = _dict.TryGetValue(charId, out var stored);
        skillInfo = found ? stored : new SkillInfo();
        return found;
    }

    protected override void Add(TableRow row) => row.Store("CharId", SkillInfo.Read(row), _dict);
}
