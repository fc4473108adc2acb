/*
 * Packs two small language bundles, damages the German one on disk in one of six ways and opens
 * both again. The damaged bundle must be refused with its own name and a fitting complaint, while
 * the English one still opens.
 */
namespace Lanekeep.Packer.Tests;

/// <summary>A packed bundle opens only as it was packed: any byte changed, cut off or added since is found.</summary>
public sealed class BundleDigestTests() : Workshop(new TextStep())
{
    [Theory]
    [InlineData("signature", "does not begin as a bundle")]
    [InlineData("digest", "do not match their digest")]
    [InlineData("index", "its index cannot be read")]
    [InlineData("text", "do not match their digest")]
    [InlineData("cut short", "cut short")]
    [InlineData("grown", "too long")]
    public void ADamagedBundleNamesItselfAndTheOthersStillOpen(string damage, string complaint)
    {
        Write("text/EN/Menu.json", """{ "Ok": "OK", "No": "Nein, danke" }""");
        Write("text/DE/Menu.json", """{ "Ok": "Gut", "No": "Nein, danke" }""");
        Pack();
        var path = BundlePath("text_de");

        var bytes = File.ReadAllBytes(path);
        // Finds the stored text by its bytes, so the "text" case hits the content itself whatever
        // the size of the index before it.
        var text = bytes.AsSpan().IndexOf("Nein"u8);
        // Byte 0 lies in the signature, byte 4 in the digest and byte 40 in the index. The other
        // two cases change the length by one byte and leave the rest as it was.
        bytes = damage switch
        {
            "cut short" => bytes[..^1],
            "grown" => [.. bytes, 0],
            _ => Flip(bytes, damage switch { "signature" => 0, "digest" => 4, "index" => 40, _ => text }),
        };
        File.WriteAllBytes(path, bytes);

        var fault = Assert.Throws<BundleException>(() => Open("text_de"));
        Assert.Equal("text_de", fault.Bundle);
        Assert.StartsWith("The bundle \"text_de\" is", fault.Message);
        Assert.Contains(complaint, fault.Message);
        Assert.Contains("OK", Open("text_en").ReadText("Menu"));
    }

    static byte[] Flip(byte[] bytes, int at)
    {
        // XOR with a value other than zero changes the byte whatever it held, so the damage is
        // never a no-op. The array is changed in place.
        bytes[at] ^= 0x5A;
        return bytes;
    }
}
