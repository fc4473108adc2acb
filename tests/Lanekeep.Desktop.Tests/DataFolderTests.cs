/*
 * Checks that a data folder refuses a second holder with an IOException until the first is
 * disposed, and that the device id read afterwards is the same.
 */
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
            Assert.ThrowsAny<IOException>(() => new DataFolder(path));
        }
        using (var second = new DataFolder(path))
            Assert.Equal(id, second.ReadDeviceId());
        Directory.Delete(path, recursive: true);
    }
}
