namespace Lanekeep.Packer;

/// <summary>One SVG under content/rigs, with the .rig file beside it if it has one.</summary>
sealed record RigSource(string SvgPath)
{
    public const string Folder = "rigs";
    public const string PlanFolder = Folder + "/" + RigScript.PlanFolder;

    public string Id => Path.GetFileNameWithoutExtension(SvgPath);
    public string ScriptPath => Path.ChangeExtension(SvgPath, ".rig");
    public string[] Files => [SvgPath, ScriptPath];

    /// <summary>The sources by bundle. In each, a shooter comes before its projectiles.</summary>
    public static ILookup<string, RigSource> ByBundle(ContentTree content) => content.Files(Folder, "*.svg", recursive: true)
        .Select(path => new RigSource(path))
        .OrderBy(source => source.Id, StringComparer.Ordinal)
        .ToLookup(source => Rigs.BundleOf(source.Id));
}
