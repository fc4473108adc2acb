/*
 * Writes a fixed series of PNG sheets into one folder, so that the art can be looked over at a
 * glance. Save runs the sheets in turn: rigs go through RigPreview, while sprites and camp steps
 * are laid out on a PreviewSheet here. Begin is called once for each sheet and gives its path.
 * Problems do not leave Save as content exceptions but collect as text in one list, which it
 * returns.
 */
using Lanekeep.Game;

namespace Lanekeep.Packer;

/// <summary>All the art on a few sheets, drawn from its sources.</summary>
public sealed class ContactSheets(ContentTree content, string folder)
{
    const float IconSide = 130;
    const float ScenerySide = 620;

    static readonly string[] BodyPlans = ["biped", "blob", "quadruped", "flyer", "plant", "fish", "spider", "giant"];

    readonly List<string> _faults = [];

    /// <summary>
    /// Counts sheets as they are begun, so an empty one, or one that fails while being drawn, is
    /// included.
    /// </summary>
    public int Count { get; private set; }

    /// <returns>What is missing or broken.</returns>
    public IReadOnlyList<string> Save()
    {
        Directory.CreateDirectory(folder);
        try
        {
            // The check comes first so that its findings are kept even if a later sheet throws.
            _faults.AddRange(RigsCompleteCheck.Missing(content));
            SaveRigs("roster", RigsIn("heroes"), "--still");
            SaveRigs("enemies", RigsIn("enemies"), "--still");
            SaveRigs("camps", RigsIn("camps"), "--still", "--zoom=0.6");
            SaveCampSteps();
            SaveRigs("effects", RigsIn("effects"), "--zoom=0.6", "--clips=play,play_M,idle");
            // Heroes lead the list, so a body plan is shown by a hero if one follows it, and
            // otherwise by an enemy.
            List<RigSource> units = [.. RigsIn("heroes"), .. RigsIn("enemies")];
            foreach (var plan in BodyPlans)
                SaveRigs($"plan_{plan}", [.. units.Where(rig => Follows(rig, plan)).Take(1)]);
            SaveSprites("backgrounds", "art/backgrounds", ScenerySide);
            SaveSprites("icons", "art/ui", IconSide);
        }
        catch (ContentException exception)
        {
            // A content exception that gets this far ends the series: the sheets after it are not
            // written.
            _faults.AddRange(exception.Errors.Select(error => $"{error}"));
        }
        return _faults;
    }

    /// <summary>
    /// The script needs a line of exactly these two words; a rig without a script follows no plan.
    /// </summary>
    static bool Follows(RigSource rig, string plan) =>
        File.Exists(rig.ScriptPath) && SourceLine.ReadAll(rig.ScriptPath).Any(line => line.Words.SequenceEqual(["plan", plan]));

    List<RigSource> RigsIn(string group) =>
        [.. content.Files($"{RigSource.Folder}/{group}", "*.svg").Select(path => new RigSource(path))];

    void SaveRigs(string name, List<RigSource> rigs, params string[] options)
    {
        // The ids are passed on as patterns. An empty group is noted as a fault by Begin, yet its
        // sheet is still saved, without cells.
        var errors = new RigPreview(content, [.. options, .. rigs.Select(rig => rig.Id)]).Save(Begin(name, rigs.Count));
        _faults.AddRange(errors.Select(error => $"{error}"));
    }

    void SaveSprites(string name, string source, float longestSide)
    {
        // Rendering runs in parallel, and AsOrdered keeps the sprites in file order.
        var sprites = content.Files(source, "*.svg", recursive: true)
            .SelectMany(path => SpriteSource.In(SvgFile.Load(path, content)))
            .AsParallel().AsOrdered().Select(drawing => drawing.Render().ToSprite()).ToList();
        var sheet = new PreviewSheet(content.PathOf(Shorthands.Font));
        foreach (var sprite in sprites)
        {
            // Only shrinks: with a limit of 130, a sprite 260 wide is halved and one 64 wide keeps
            // its size.
            var scale = Math.Min(1, longestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
            sheet.Add([(sprite.Name, RigPreview.Picture(sprite, scale))]);
        }
        sheet.Save(Begin(name, sprites.Count));
    }

    /// <summary>The player's camp as it grows, assembled from its parts as the battle shows it.</summary>
    void SaveCampSteps()
    {
        var steps = CampPortraits.OfSteps([.. RigSource.ByBundle(content)[MyStrings.unit_camp]], content).ToList();
        var sheet = new PreviewSheet(content.PathOf(Shorthands.Font));
        // Added in one call, the steps get cells of one size and can be compared.
        sheet.Add([.. steps.Select(step => (step.Name, RigPreview.Picture(step.ToSprite(), 1)))]);
        sheet.Save(Begin("camp_steps", steps.Count));
    }

    string Begin(string name, int pictures)
    {
        if (pictures == 0)
            _faults.Add($"there is nothing for the sheet \"{name}\"");
        Count++;
        return Path.Combine(folder, name + ".png");
    }
}
