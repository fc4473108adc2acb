using System.Runtime.InteropServices;

namespace Lanekeep.Desktop;

static partial class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBlock = 256 * 1024;

    /// <summary>
    /// Left alone, Linux's allocator learns from the first freed picture to keep blocks of that size, and the process then
    /// never gives back what decoding and uploading borrowed. A fixed threshold stops it learning.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            SetOption(MapThresholdOption, LargeBlock);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
