using System.Text.RegularExpressions;

namespace Lanekeep.Game;

/// <summary>
/// The more-games pictures, fetched once and then kept in the data folder under the last segment of their address.
/// </summary>
static partial class MoreGameImageCache
{
    const string Folder = "moregame";

    /// <summary>Letters, digits, dashes and inner dots, and not the name of a Windows device.</summary>
    [GeneratedRegex(
        @"^(?!(con|prn|aux|nul|com\d|lpt\d)(\.|$))(?=.{1,128}\z)[a-z0-9_-]+(\.[a-z0-9_-]+)*\z", RegexOptions.IgnoreCase)]
    private static partial Regex PlainFileName { get; }

    /// <param name="onLoaded">Not called when the picture can't be had.</param>
    public static Routine Load(string address, Action<Sprite> onLoaded)
    {
        var name = address[(address.LastIndexOf('/') + 1)..];
        if (WebAddress.Parse(address) is null || !PlainFileName.IsMatch(name))
        {
            MyDebug.LogError($"Refused the image address {address}");
            yield break;
        }

        var folder = Platform.Current.PathOf(Folder);
        var file = Path.Combine(folder, name);
        if (Png.TryRead(name, ServiceFile.TryRead(file) ?? []) is { } cached)
        {
            onLoaded(Sprite.Of(cached));
            yield break;
        }

        ServiceFile.Try(() => File.Delete(file));
        var request = WebRequest.Get(address + ".png");
        yield return Wait.Until(() => request.IsDone);
        if (Png.TryRead(name, request.Bytes) is not { } fetched)
        {
            MyDebug.LogError($"{address}: {request.Error ?? "not a picture"}");
            yield break;
        }

        onLoaded(Sprite.Of(fetched));
        ServiceFile.Try(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(file, Png.Encode(fetched));
        });
    }
}
