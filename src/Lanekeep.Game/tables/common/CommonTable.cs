using System.Collections.Frozen;
using System.Reflection;

namespace Lanekeep.Game;

/// <summary>The named balance constants. Each row fills the property of its name; rows with other names are skipped.</summary>
public sealed partial class CommonTable() : Table(MyStrings.CommonTableFileName), IUnique
{
    static readonly FrozenDictionary<string, PropertyInfo> Constants = typeof(CommonTable)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .ToFrozenDictionary(property => property.Name);

    public static IEnumerable<string> ConstantNames => Constants.Keys;

    protected override void Add(TableRow row)
    {
        if (Constants.TryGetValue(row.Text("Name"), out var constant))
            constant.SetValue(this, row.Value("Value", constant.PropertyType));
    }
}
