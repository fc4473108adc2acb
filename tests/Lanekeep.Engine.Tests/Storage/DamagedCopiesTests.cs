namespace Lanekeep.Engine.Tests;

public sealed class DamagedCopiesTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("lanekeep-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Repairs that come again and again must not fill the disk; a folder set aside may hold anything, and stays.</summary>
    [Fact]
    public void OnlyTheLastFewAreKeptAndNoFolderIsDeleted()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "save"));
        string folderAside = DamagedCopies.MoveAside(Path.Combine(_folder, "save"));
        var written = Enumerable.Range(0, DamagedCopies.MostKept + 3)
            .Select(i => DamagedCopies.Write(_folder, "record.json", $"text {i}")).ToList();

        Assert.Equal(written.TakeLast(DamagedCopies.MostKept), DamagedCopies.In(_folder));
        Assert.Equal("text 10", File.ReadAllText(DamagedCopies.In(_folder).Last()));
        Assert.True(Directory.Exists(folderAside));
    }
}
