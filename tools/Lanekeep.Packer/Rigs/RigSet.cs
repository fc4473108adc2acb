namespace Lanekeep.Packer;

/// <summary>The compiled rigs of one bundle, with their pictures.</summary>
sealed class RigSet
{
    public RigSet(IEnumerable<RigSource> sources, ContentTree content, RigTables tables)
    {
        List<ContentError> errors = [];
        foreach (var source in sources)
        {
            if (Rigs.Exists(rig => rig.Name == source.Id))
                throw new ContentException(source.SvgPath, $"another folder also has a rig \"{source.Id}\"");
            var compiler = new RigCompiler(source, content, tables.RoleOf(source.Id));
            Rigs.Add(compiler.Compile(shooter: Rigs.FirstOrDefault()));
            Images.AddRange(compiler.Images);
            errors.AddRange(new RigRules(Rigs[^1], tables).Faults().Select(fault => new ContentError(source.SvgPath, fault)));
        }
        Errors = errors;
    }

    public List<Rig> Rigs { get; } = [];
    public List<SpriteImage> Images { get; } = [];

    /// <summary>What would break the game, though the rigs can be shown.</summary>
    public IReadOnlyList<ContentError> Errors { get; }
}
