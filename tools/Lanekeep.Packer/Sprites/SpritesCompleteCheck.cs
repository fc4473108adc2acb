using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>Every string in the game's code that is spelt like a sprite's name, and every composed name, is drawn.</summary>
public sealed partial class SpritesCompleteCheck : IContentCheck
{
    public IEnumerable<ContentError> Check(ContentTree content, IReadOnlyDictionary<string, Bundle> bundles)
    {
        var drawn = bundles.Values.Where(bundle => bundle.Name.StartsWith(Sprites.BundlePrefix, StringComparison.Ordinal))
            .SelectMany(bundle => Atlas.Load(bundle).Sprites, (_, sprite) => sprite.Name).ToList();
        return Missing(Literals(typeof(MyStrings).Assembly.Location), drawn)
            .Union(ComposedSpriteNames.Of(new TableSet(content)).Except(drawn))
            .Select(name => new ContentError(content.PathOf("art/ui"), $"the sprite \"{name}\" is missing"));
    }

    /// <summary>The game finishes some names with a number or after a last "_", so a sprite that goes on will do.</summary>
    public static IEnumerable<string> Missing(IEnumerable<string> literals, IReadOnlyList<string> drawn) =>
        from literal in literals
        where SpriteName().IsMatch(literal)
        let stem = literal.Split('{')[0]
        where !drawn.Any(name => name.StartsWith(stem, StringComparison.Ordinal)
            && (name == stem || stem != literal || stem.EndsWith('_') || char.IsAsciiDigit(name[stem.Length])))
        select literal;

    static List<string> Literals(string assemblyPath)
    {
        using var assembly = new PEReader(File.OpenRead(assemblyPath));
        var metadata = assembly.GetMetadataReader();
        List<string> literals = [];
        for (var at = metadata.GetNextHandle(default(UserStringHandle)); !at.IsNil; at = metadata.GetNextHandle(at))
            literals.Add(metadata.GetUserString(at));
        return literals;
    }

    [GeneratedRegex("^(ico|img|btn|panel|card|bar|tab|fx|badge|bubble|scene)_")]
    private static partial Regex SpriteName();
}
