namespace Lanekeep.Desktop.Tests;

public class DataFolderTests
{
    [Fact]
    public void OneGameHoldsAFolderAtATimeAndItsDeviceIdLasts()
    {
        var path = Directory.CreateTempSubdirectory("lanekeep-").FullName;
        string id;
        using (var first = new DataFolder(path))
        {
            id = first.ReadDeviceId();
            var refusal = Assert.Throws<DataFolderException>(() => new DataFolder(path));
            Assert.True(refusal.IsHeld, refusal.Message);
            Assert.StartsWith($"Another game is already running with the data folder {path}.", refusal.Message);
        }
        using (var second = new DataFolder(path))
            Assert.Equal(id, second.ReadDeviceId());

        // A folder that can't be made is no running game.
        File.WriteAllText(Path.Combine(path, "file"), "");
        var unwritable = Path.Combine(path, "file", "save");
        var refusal = Assert.Throws<DataFolderException>(() => new DataFolder(unwritable));
        Assert.False(refusal.IsHeld);
        Assert.StartsWith($"The game can't write to its data folder {unwritable}.", refusal.Message);
        Directory.Delete(path, recursive: true);
    }
}
