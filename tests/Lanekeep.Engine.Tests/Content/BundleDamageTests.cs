/*
 * Writes small bundles into a temporary folder, with a blob spoiled, a name held twice or a
 * language left out, and loads them through the lookups for sprites, rigs, text and sounds. A
 * failure is expected in Bundles.Fault, whether or not the lookup throws. That fault and the
 * folder in use are static, so the constructor points Bundles at the test's own folder, and
 * Dispose takes it back before deleting the folder.
 */
using System.Text;

namespace Lanekeep.Engine.Tests;

/// <summary>Bundles that match their digest but hold what no loader can read: the packer itself went wrong.</summary>
public sealed class BundleDamageTests : World
{
    static readonly byte[] Garbage = [7, 1, 2, 3, 4, 5, 6];

    readonly string _folder = Directory.CreateTempSubdirectory("lanekeep-bundles").FullName;

    public BundleDamageTests() => Bundles.UseFolder(_folder);

    public override void Dispose()
    {
        Bundles.UseFolder(null);
        Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }

    public static TheoryData<string, string> Kinds => new()
    {
        { "ui_kit", "its sprite index" },
        { "ui_art", "the picture \"atlas/dot.png\"" },
        { "imp", "the rig \"imp\"" },
        { "text_en", "the sheet \"Menu\"" },
        { "audio_ui", "the sound \"click\"" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WhatCannotBeReadNamesItsBundleAndIsKeptAsTheFault(string bundle, string what)
    {
        var dot = Sprite.Of(new Texture("dot", 2, 2, pixels => pixels.Fill(200)));
        var blobs = new Dictionary<string, byte[]>();
        Atlas.Write([dot], blobs);
        switch (bundle)
        {
            case "ui_kit":
                // The index itself is whole; it is the bytes left over after it that must be
                // refused.
                blobs["atlas"] = [.. blobs["atlas"], .. Garbage];
                break;
            case "ui_art":
                // The index stays readable, so the damage shows when the pixels are loaded and not
                // when the sprite is looked up.
                blobs["atlas/dot.png"] = blobs["atlas/dot.png"][..^30];
                break;
            case "imp":
                blobs["imp.rig"] = Garbage;
                break;
            case "text_en":
                blobs = new() { ["Menu"] = Encoding.UTF8.GetBytes("""{ "Ok": "OK" """) };
                break;
            default:
                blobs = new() { ["click"] = Garbage };
                break;
        }
        Bundle.Write(Bundles.PathOf(bundle), blobs);

        var pixels = new byte[16];
        // Filled with 99, so that the zeros checked at the end show that the failed load cleared
        // the buffer.
        pixels.AsSpan().Fill(99);
        Action load = bundle switch
        {
            "ui_kit" => () => _ = Sprites.All,
            "ui_art" => () => Sprites.Get("dot").Texture.LoadPixels(pixels),
            "imp" => () => Rigs.Find("imp"),
            "text_en" => () => Assert.Equal("Ok", Language.Get("Ok", "Menu")),
            _ => () => _ = AudioClip.All,
        };
        // Text doesn't throw: with its sheet unreadable, the lookup gives back the key "Ok" and
        // not the value "OK", and the fault is kept all the same.
        if (bundle == "text_en")
            load();
        else
            Assert.Contains(what, Assert.Throws<BundleException>(load).Message);

        Assert.Equal(bundle, Bundles.Fault?.Bundle);
        Assert.Contains(what, Bundles.Fault?.Message);
        if (bundle == "ui_art")
            Assert.All(pixels, value => Assert.Equal(0, value));
    }

    [Theory]
    [InlineData("ui_", "sprite")]
    [InlineData("audio_", "sound")]
    public void ANameThatTwoBundlesHoldIsAFaultNamingBoth(string prefix, string what)
    {
        var blobs = new Dictionary<string, byte[]>();
        if (prefix == "ui_")
            Atlas.Write([Sprite.Of(new Texture("dot", 2, 2, pixels => pixels.Fill(200)))], blobs);
        else
            blobs["dot"] = new byte[AudioClip.BytesPerFrame];
        Bundle.Write(Bundles.PathOf(prefix + "a"), blobs);
        Bundle.Write(Bundles.PathOf(prefix + "b"), blobs);

        Action load = prefix == "ui_" ? () => _ = Sprites.All : () => _ = AudioClip.All;
        var fault = Assert.Throws<BundleException>(load);
        // Bundle a is read before b, so b is the one blamed for a name that is already taken.
        Assert.Equal($"The bundle \"{prefix}b\" is damaged: it holds the {what} \"dot\", as \"{prefix}a\" does.", fault.Message);
        Assert.Equal(fault, Bundles.Fault);
    }

    [Fact]
    public void EnglishMissingIsAFaultAndAnotherLanguageMissingIsNot()
    {
        Bundle.Write(Bundles.PathOf(Language.BundleName("DE")), new Dictionary<string, byte[]> { ["Menu"] = "{}"u8.ToArray() });
        Language.Load("DE");
        // No bundle was written for FR, and still no fault is kept.
        Language.Load("FR");
        Assert.Null(Bundles.Fault);

        // A missing English bundle is kept as a fault without an exception, and the reset below
        // clears it.
        Language.Load(Language.English);
        Assert.Equal("text_en", Bundles.Fault?.Bundle);
        Assert.Contains("missing", Bundles.Fault?.Message);
        Runtime.Reset(seed: 1);
        Assert.Null(Bundles.Fault);
    }
}
