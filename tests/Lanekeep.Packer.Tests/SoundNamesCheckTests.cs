/*
 * Packs two sound scripts with a misspelt and a doubled name and checks the complaints. The
 * misspelling "sfx_dei" gives two of them, since "sfx_die" is then missing and "sfx_dei" is
 * unknown.
 */
namespace Lanekeep.Packer.Tests;

public sealed class SoundNamesCheckTests() : Workshop(new SoundStep(), new SoundNamesCheck())
{
    [Fact]
    public void RefusesMissingUnknownAndDoubledSounds()
    {
        Write("audio/instruments.patch", "");
        Write("audio/one.sounds", "sound sfx_buy\n  sine\nsound sfx_dei\n  sine");
        Write("audio/two.sounds", "sound sfx_buy\n  noise");

        var reasons = Run().Errors.Select(error => error.Reason).ToList();
        Assert.Contains("the sound \"sfx_die\" is missing", reasons);
        Assert.Contains("the sound \"bgm_stage\" is missing", reasons);
        Assert.Contains("the sound \"sfx_dei\" is unknown to the game", reasons);
        // The doubled name must be reported once, not once for each file that has it.
        Assert.Equal("the sound \"sfx_buy\" is in more than one file", Assert.Single(reasons, r => r.Contains("sfx_buy")));
    }
}
