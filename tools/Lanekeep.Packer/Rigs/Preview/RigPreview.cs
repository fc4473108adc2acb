/*
 * Compiles the rigs that match the given patterns and draws them on one sheet, without a packed
 * bundle. Save turns patterns into bundle names, compiles the bundles side by side and passes each
 * to Show, which adds the resting looks, the faces and, unless "--still" is given, a strip for
 * each chosen clip. Frame and Picture turn a pose or a sprite into quads for the sheet. Content
 * errors in one bundle are collected and do not stop the others.
 */
using System.IO.Enumeration;

namespace Lanekeep.Packer;

/// <summary>The verb "preview": draws rigs straight from their sources, posed by the game's own runtime.</summary>
sealed class RigPreview(ContentTree content, string[] options)
{
    public const string Usage = "preview <out.png> [--still] [--clips=atk,walk] [--skin=2] [--zoom=1.5] <id or pattern>...";

    const int StripFrames = 8;
    const float StripScale = 0.6f;

    // A walk repeats its step, so only its beginning is shown.
    const float WalkSeconds = 0.64f;

    readonly PreviewSheet _sheet = new(content.PathOf(Shorthands.Font));
    readonly bool _isStill = options.Contains("--still");

    float Zoom => SvgShapes.Parse(Option("zoom"), 1);

    /// <returns>What the packer would refuse. Whatever could be compiled is drawn all the same.</returns>
    public List<ContentError> Save(string path)
    {
        var tables = new RigTables(content);
        var all = RigSource.ByBundle(content).SelectMany(sources => sources).ToList();
        // Whatever does not begin with a dash is a pattern. Distinct keeps a bundle from being
        // drawn twice when several patterns or rigs lead to it.
        var bundles = options.Where(option => !option.StartsWith('-')).SelectMany(pattern => Matching(all, pattern)).Distinct();
        List<ContentError> errors = [];
        // ToList starts all the tasks before the first is waited for, while results are still
        // shown in order. The patterns are resolved here too, outside the try, so an unknown one
        // ends Save before a sheet is written.
        foreach (var compiling in bundles.Select(name => all.FindAll(source => Rigs.BundleOf(source.Id) == name))
            .Select(sources => Task.Run(() => (Set: new RigSet(sources, content, tables), Lead: sources[0]))).ToList())
        {
            try
            {
                // GetResult rethrows the task's own exception, where Wait or Result would wrap it
                // and slip past the catch below.
                var (set, lead) = compiling.GetAwaiter().GetResult();
                errors.AddRange(set.Errors);
                Show(set.Rigs, Faces.Of(lead, content));
            }
            catch (ContentException exception)
            {
                errors.AddRange(exception.Errors);
            }
        }
        _sheet.Save(path);
        return errors;
    }

    string? Option(string name) =>
        options.FirstOrDefault(o => o.StartsWith($"--{name}=", StringComparison.Ordinal))?.Split('=')[1];

    /// <summary>
    /// One matching rig brings in its whole bundle. Letter case is ignored, unlike in Drawing.Find.
    /// </summary>
    IEnumerable<string> Matching(List<RigSource> all, string pattern) =>
        all.FindAll(source => FileSystemName.MatchesSimpleExpression(pattern, source.Id)) is { Count: > 0 } found
            ? found.Select(source => Rigs.BundleOf(source.Id))
            : throw new ContentException(content.PathOf(RigSource.Folder), $"there is no rig \"{pattern}\"");

    void Show(List<Rig> rigs, IEnumerable<SpriteImage> faces)
    {
        foreach (var rig in rigs)
            _sheet.Add([.. Looks(rig).Select(skin => (rig.Name, Frame(rig, skin, new ClipPlayer(), Zoom)))]);
        // No more faces are shown than the first rig has distinct looks.
        _sheet.Add([.. faces.Take(Looks(rigs[0]).Count()).Select(face => ("face", Picture(face.ToSprite(), 0.75f)))]);
        if (_isStill)
            return;

        foreach (var rig in rigs)
        {
            // Without "--clips" each clip gets a strip.
            foreach (var clip in rig.Clips.Where(clip => Option("clips")?.Split(',').Contains(clip.Name) ?? true))
                Strip(rig, clip);
        }
    }

    /// <summary>
    /// Skins whose slots hold sprites of the same names look alike, so only the first of them is
    /// kept.
    /// </summary>
    static IEnumerable<Skin> Looks(Rig rig) =>
        rig.Skins.DistinctBy(skin => string.Join(' ', skin.Attachments.SelectMany(slot => slot, (_, sprite) => sprite?.Name)));

    /// <summary>Evenly spaced frames, the nearest of which is moved onto each event.</summary>
    void Strip(Rig rig, Clip clip)
    {
        // The frames start at 0 and stop one step short of the end; a walk is sampled every 0.64 /
        // 8 = 0.08 seconds.
        var step = (clip.Name == "walk" ? WalkSeconds : clip.Duration) / StripFrames;
        var moments = Enumerable.Range(0, StripFrames).Select(i => new ClipEvent(i * step, i == 0 ? clip.Name : "")).ToArray();
        // With a step of 0.1, an event at 0.34 takes over frame 3, with its time and name. Frame 0
        // is left out because it carries the clip's name, and of two events on one frame the later
        // in the list wins.
        foreach (var e in clip.Events.Where(e => e.Time < clip.Duration))
            moments[Math.Clamp((int)MathF.Round(e.Time / step), 1, StripFrames - 1)] = e;

        var skin = rig.FindSkin(Option("skin") ?? "") ?? rig.Skins[0];
        // Measured at full size first, so that eight cells fit on a line. A cell may be 225.5
        // wide: a strip 500 wide is scaled by 0.451, while one 250 wide stops at 0.6. The zoom is
        // applied on top and can make the strip wrap.
        var width = PreviewSheet.Cover(Frames(1)).Width;
        _sheet.Add(Frames(Zoom * Math.Min(StripScale, PreviewSheet.CellWidth(StripFrames) / width)));

        List<(string, Quad[])> Frames(float scale) =>
        [
            .. moments.Select(moment =>
            {
                // A new player for each moment makes a frame depend on its time alone.
                var player = new ClipPlayer();
                player.Play(clip, loop: false);
                player.Advance(moment.Time);
                return ($"{moment.Time:0.00} {moment.Name}", Frame(rig, skin, player, scale));
            }),
        ];
    }

    static Quad[] Frame(Rig rig, Skin skin, ClipPlayer player, float scale) =>
        Quads(list => new Pose(rig).Draw(list, player, skin, Upright(scale * Rig.PixelsPerUnit), Color.White));

    public static Quad[] Picture(Sprite sprite, float scale) => Quads(list => list.Add(sprite, Upright(scale), Color.White));

    /// <summary>
    /// Flips y, which points up in a pose or sprite and down on the sheet.
    /// </summary>
    static Matrix3x2 Upright(float scale) => Matrix3x2.CreateScale(scale, -scale);

    static Quad[] Quads(Action<DrawList> draw)
    {
        var list = new DrawList { Clip = Rect.Around(Vector2.Zero, new Vector2(10000)) };
        draw(list);
        return list.Quads.ToArray();
    }
}
