/*
 * Derives a short id from the last 12 characters of the device id, in upper case; a shorter device
 * id makes the range throw.
 */
namespace Lanekeep.Game;

public sealed partial class MyVantorUtils
{
    public static string GetVantor12UUID() => Platform.Current.Device.DeviceId[^12..].ToUpperInvariant();
}
