namespace Lanekeep.Packer;

/// <summary>A .rig file together with the plans it names. What is said later overrides what was said before.</summary>
sealed class RigScript(string planFolder)
{
    public const string PlanFolder = "plans";

    /// <summary>A clip, or a move that clips are put together from.</summary>
    public sealed record Block(SourceLine Header, float? Seconds, List<SourceLine> Lines);

    public Dictionary<string, Block> Clips { get; } = [];
    public Dictionary<string, Block> Moves { get; } = [];
    public Dictionary<string, string> Settings { get; } = [];
    public string[] Skins { get; private set; } = ["1", "2"];

    /// <summary>"parent A B C": B and C hang on A, where the drawing has A.</summary>
    public List<SourceLine> Parents { get; } = [];

    /// <summary>"always MOVE A B": A and B repeat the move throughout every clip.</summary>
    public List<SourceLine> Always { get; } = [];

    /// <param name="defaultPlan">The plan of a rig that names none.</param>
    public void Load(RigSource source, string? defaultPlan)
    {
        var hasScript = File.Exists(source.ScriptPath);
        if (defaultPlan != null && !(hasScript && SourceLine.ReadAll(source.ScriptPath).Any(line => line[0] == "plan")))
            Obey(new SourceLine(source.SvgPath, 1, false, ["plan", defaultPlan]));
        if (hasScript)
            Read(source.ScriptPath);
        if (Clips.Count == 0)
            throw new ContentException(source.SvgPath, $"it has no clips: {source.Id}.rig must name a plan or write some");
    }

    void Read(string file)
    {
        Block? block = null;
        foreach (var line in SourceLine.ReadAll(file))
        {
            if (line.IsIndented)
                (block ?? throw line.Error("an indented line belongs under clip, move or extend")).Lines.Add(line);
            else
                block = Obey(line);
        }
    }

    public Block Move(SourceLine asker, string name) =>
        Moves.GetValueOrDefault(name) ?? throw asker.Error($"there is no move \"{name}\"");

    Block? Obey(SourceLine line)
    {
        switch (line[0])
        {
            case "clip" or "move":
                var seconds = line.Words.Length > 2 ? line.Float(line[2]) : (float?)null;
                if (seconds <= 0)
                    throw line.Error("a length must be above zero");
                return (line[0] == "clip" ? Clips : Moves)[line[1]] = new Block(line, seconds, []);
            case "extend":
                return Clips.GetValueOrDefault(line[1]) ?? Move(line, line[1]);
            case "attack" or "skill":
                // The plan's clips "atk" and "skill" use the moves of these two names.
                return Moves[line[0]] = new Block(line, null, [line with { Words = ["use", line[1]] }]);
            case "plan":
                var file = Path.Combine(planFolder, line[1] + ".rig");
                Read(File.Exists(file) ? file : throw line.Error($"there is no plan \"{line[1]}\""));
                break;
            case "parent":
                Parents.Add(line);
                break;
            case "always":
                Always.Add(line);
                break;
            case "skins":
                Skins = [line[1], .. line.Words[2..]];
                break;
            case "set":
                Settings[line[1]] = line[2];
                break;
            default:
                throw line.Error($"\"{line[0]}\" is not a known word");
        }
        return null;
    }
}
