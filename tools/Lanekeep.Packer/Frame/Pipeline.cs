/*
 * Brings the output folder up to date with what the steps plan, repacking a bundle only when its
 * fingerprint no longer matches. Run holds a lock file while it plans, deletes stale files, packs
 * in parallel, checks the bundles and writes the file list. Each later stage starts only while no
 * error has been collected. Planning, packing, checks and the list run inside Collect, which turns
 * exceptions into entries of the shared _errors bag.
 */
using System.Collections.Concurrent;

namespace Lanekeep.Packer;

public sealed record PackResult(IReadOnlyList<string> Packed, IReadOnlyList<ContentError> Errors);

/// <summary>Brings a folder of bundles up to date with the content, then checks the whole.</summary>
public sealed class Pipeline(ContentTree content, string output, IEnumerable<IPackStep> steps, IEnumerable<IContentCheck> checks)
{
    const string ChecksResult = ".checks";

    /// <summary>
    /// These paths enter the fingerprint of every bundle, beside the step's own code and the job's
    /// sources, so a change in one of them repacks everything.
    /// </summary>
    static readonly string[] SharedCode =
        ["tools/Lanekeep.Packer/Frame", "src/Lanekeep.Engine/Content/Bundle.cs", "Directory.Packages.props"];

    /// <summary>
    /// Pack runs on several threads, hence concurrent bags. They keep no useful order, so Run sorts
    /// both before it returns them.
    /// </summary>
    readonly ConcurrentBag<string> _packed = [];
    readonly ConcurrentBag<ContentError> _errors = [];

    public PackResult Run()
    {
        Directory.CreateDirectory(output);
        var state = Directory.CreateDirectory(Path.Combine(output, ".state")).FullName;
        // Taken before any fingerprint is compared or any bundle touched, and held until Run
        // returns.
        using var turn = WaitForTurn(Path.Combine(state, "lock"));
        var fingerprints = new Fingerprints(content, state);

        var jobs = Plan();
        // After a failed plan the job list may lack bundles that are still wanted, and RemoveStale
        // would delete them.
        if (_errors.IsEmpty)
        {
            RemoveStale(jobs.Keys);
            // Without buffering a thread takes one job at a time, so no thread sits on a batch of
            // slow jobs while others idle.
            var oneAtATime = Partitioner.Create(jobs.Values, EnumerablePartitionerOptions.NoBuffering);
            var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.ForEach(oneAtATime, cores, planned => Pack(planned.Step, planned.Job, fingerprints));
        }
        // Plain jobs write a raw file rather than a bundle, so neither the checks nor the file
        // list get to see them.
        var bundles = jobs.Where(planned => !planned.Value.Job.IsPlain).Select(planned => planned.Key).ToList();
        if (_errors.IsEmpty)
            Check(bundles, fingerprints);
        if (_errors.IsEmpty)
            Collect(content.PathOf(FileList.FontFolder), () => WriteFileList(bundles));
        return new PackResult([.. _packed.Order()], [.. _errors.Distinct().OrderBy(e => e.File).ThenBy(e => e.Line)]);
    }

    Dictionary<string, (IPackStep Step, PackJob Job)> Plan()
    {
        var jobs = new Dictionary<string, (IPackStep, PackJob)>();
        foreach (var step in steps)
        {
            // Each step has its own Collect, so one that throws does not keep the others from
            // reporting their errors too.
            Collect(content.PathOf("."), () =>
            {
                foreach (var job in step.Plan(content))
                {
                    // The first job to claim a name keeps it. The error for the second stops all
                    // packing in this run.
                    if (!jobs.TryAdd(job.Bundle, (step, job)))
                        _errors.Add(new ContentError(Blame(job), $"another source already makes the bundle \"{job.Bundle}\""));
                }
            });
        }
        return jobs;
    }

    void RemoveStale(ICollection<string> wanted)
    {
        // Only files directly in the folder are looked at, so ".state" with its lock survives. The
        // file list is no job's bundle and must be spared by name.
        var stale = new DirectoryInfo(output).GetFiles().Where(file => !wanted.Contains(file.Name) && file.Name != FileList.FileName);
        foreach (var file in stale)
            file.Delete();
    }

    void Pack(IPackStep step, PackJob job, Fingerprints fingerprints) => Collect(Blame(job), () =>
    {
        var path = Path.Combine(output, job.Bundle);
        var fingerprint = fingerprints.Of([.. SharedCode, .. step.Code, .. job.Sources]);
        // The fingerprint alone is not enough: a bundle that someone deleted has to be packed
        // again.
        if (File.Exists(path) && fingerprints.Matches(job.Bundle, fingerprint))
            return;

        var blobs = new Dictionary<string, byte[]>();
        job.Pack(blobs);
        // Forgotten before the write and recorded after it. If the write breaks off, no old
        // fingerprint can vouch for the half-written file once the sources are changed back.
        fingerprints.Forget(job.Bundle);
        // A plain job must fill a blob named like its bundle; without one Single throws and the
        // job is reported as broken.
        if (job.IsPlain)
            File.WriteAllBytes(path, blobs.Single(blob => blob.Key == job.Bundle).Value);
        else
            Bundle.Write(path, blobs);
        fingerprints.Record(job.Bundle, fingerprint);
        _packed.Add(job.Bundle);
    });

    void Check(IEnumerable<string> names, Fingerprints fingerprints)
    {
        // Checks also hold content against the game's code, so any new build of it runs them again.
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "Lanekeep.*.dll").Order();
        // The whole content root counts here, not just the bundles' sources. The assemblies are
        // sorted because the order of GetFiles is not guaranteed.
        var fingerprint = fingerprints.Of([content.PathOf("."), .. assemblies]);
        if (fingerprints.Matches(ChecksResult, fingerprint))
            return;

        var bundles = names.ToDictionary(name => name, name => new Bundle(Path.Combine(output, name)));
        foreach (var check in checks)
            Collect(content.PathOf("."), () => check.Check(content, bundles).ToList().ForEach(_errors.Add));
        // Recorded only after a clean pass, so failing checks run again and repeat their errors in
        // the next build.
        if (_errors.IsEmpty)
            fingerprints.Record(ChecksResult, fingerprint);
    }

    /// <summary>
    /// Lists every bundle and font with its size and digest, for the game to hold them against at start. It is rewritten only
    /// when it changes, so that an unchanged build copies nothing.
    /// </summary>
    void WriteFileList(IEnumerable<string> bundles)
    {
        // A workshop of content for a test has no fonts.
        var fonts = content.PathOf(FileList.FontFolder);
        // Only an absent folder is let off. Where it exists, a missing font throws below, and Run
        // collects that as an error.
        var fontNames = Directory.Exists(fonts) ? Fonts.FileNames : [];
        var list = new FileList(
            new(bundles.ToDictionary(name => name, name => ListedFile.Of(Path.Combine(output, name))), StringComparer.Ordinal),
            new(fontNames.ToDictionary(name => name, name => File.Exists(Path.Combine(fonts, name))
                ? ListedFile.Of(Path.Combine(fonts, name))
                : throw new ContentException(fonts, $"the font \"{name}\" that the game draws with is missing")), StringComparer.Ordinal));
        var path = Path.Combine(output, FileList.FileName);
        var json = list.ToJson();
        if (!File.Exists(path) || File.ReadAllText(path) != json)
            File.WriteAllText(path, json);
    }

    /// <summary>
    /// The first source stands for the job in errors; a job without sources falls back to the
    /// content root.
    /// </summary>
    string Blame(PackJob job) => job.Sources.Count > 0 ? job.Sources[0] : content.PathOf(".");

    /// <summary>Turns whatever goes wrong into errors, so that one build reports every broken bundle.</summary>
    void Collect(string suspect, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            // Parallel work may wrap several failures, even nested ones, so each cause is reported
            // by itself. A ContentException brings its own places; anything else is pinned on the
            // suspect with its full text.
            IEnumerable<Exception> causes = exception is AggregateException many ? many.Flatten().InnerExceptions : [exception];
            var errors = causes.SelectMany(cause =>
                cause is ContentException known ? known.Errors : [new ContentError(suspect, cause.ToString())]);
            errors.ToList().ForEach(_errors.Add);
        }
    }

    /// <summary>Two builds may share the folder; the second waits and then finds nothing to do.</summary>
    static FileStream WaitForTurn(string lockFile)
    {
        // An open handle with FileShare.None makes another build's open fail with an IOException,
        // which is retried every 100 ms. After ten minutes the filter stops matching and the
        // exception leaves Run. The file may stay behind, since the handle is the lock and not the
        // file's existence.
        var giveUp = DateTime.UtcNow.AddMinutes(10);
        while (true)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUp)
            {
                Thread.Sleep(100);
            }
        }
    }
}
