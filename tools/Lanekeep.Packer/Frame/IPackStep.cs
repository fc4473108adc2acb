namespace Lanekeep.Packer;

/// <summary>Turns one kind of source into bundles. Every class that implements this is run.</summary>
public interface IPackStep
{
    /// <summary>The folders or files, from the repository's root, whose code decides what this step writes.</summary>
    IEnumerable<string> Code { get; }

    /// <summary>Lists the bundles. This runs in every build, so leave the work to <see cref="PackJob.Pack"/>.</summary>
    IEnumerable<PackJob> Plan(ContentTree content);
}

/// <summary>One bundle. Jobs run in parallel, and only when one of their sources or their step's code has changed.</summary>
/// <param name="Sources">Every file that <paramref name="Pack"/> reads.</param>
/// <param name="Pack">Fills in the bundle's blobs, or throws <see cref="ContentException"/>.</param>
/// <param name="IsPlain">Writes the one blob, named like the job, as the whole file, for a reader that knows no bundles.</param>
public sealed record PackJob(
    string Bundle, IReadOnlyList<string> Sources, Action<Dictionary<string, byte[]>> Pack, bool IsPlain = false);
