namespace Lanekeep.Packer;

/// <summary>Holds the tables against each other, against the English texts and against what the game's code expects.</summary>
public sealed class TablesCheck : IContentCheck
{
    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles)
    {
        var tables = new TableSet(content);

        // The other rules index the constants' arrays, so those must be sound first.
        if (new ConstantRules(tables).Check().ToList() is { Count: > 0 } errors)
            return errors;

        TableRules[] rules =
        [
            new CharacterRules(tables), new SkillRules(tables), new StageRules(tables), new LaboratoryRules(tables),
            new ShopRules(tables), new RewardRules(tables), new TableTextRules(tables),
        ];
        return rules.SelectMany(set => set.Check()).Distinct();
    }
}
