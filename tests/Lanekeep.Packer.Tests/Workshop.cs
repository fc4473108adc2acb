namespace Lanekeep.Packer.Tests;

/// <summary>An empty repository for each test, to write content into and pack.</summary>
public abstract class Workshop(IPackStep step, params IContentCheck[] checks) : IDisposable
{
    readonly ContentTree _content = new(Directory.CreateTempSubdirectory("lanekeep-pack").FullName);

    protected string Output => Path.Combine(_content.RepositoryRoot, "out");

    public void Dispose() => Directory.Delete(_content.RepositoryRoot, recursive: true);

    protected void Write(string file, string text)
    {
        Directory.CreateDirectory(_content.PathOf(Path.Combine(file, "..")));
        File.WriteAllText(_content.PathOf(file), text);
    }

    protected void Delete(string folder) => Directory.Delete(_content.PathOf(folder), recursive: true);

    protected void Erase(string file) => File.Delete(_content.PathOf(file));

    /// <summary>The names of the bundles that had to be packed.</summary>
    protected IReadOnlyList<string> Pack()
    {
        var result = Run();
        Assert.Empty(result.Errors);
        return result.Packed;
    }

    protected string Refusal() => Assert.Single(Run().Errors).ToString();

    protected Bundle Open(string bundle) => new(BundlePath(bundle));

    protected string BundlePath(string bundle) => Path.Combine(Output, bundle);

    protected PackResult Run() => new Pipeline(_content, Output, [step], checks).Run();

    /// <summary>What one more check, which sees every bundle of the step, finds wrong.</summary>
    protected List<string> Faults(IContentCheck check) =>
        [.. new Pipeline(_content, Output, [step], [.. checks, check]).Run().Errors.Select(error => error.Reason)];
}
