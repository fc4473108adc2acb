using System.Runtime.InteropServices;

namespace Lanekeep.Desktop;

/// <summary>The few things that the window needs of the SDL library under MonoGame, which MonoGame does not pass on.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, static (name, assembly, searchPath) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, searchPath) : 0);

    public enum EventType
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        FocusGained = 12,
        FocusLost = 13,
    }

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Shows the library's own box and waits for its OK. On X11 the library draws the box in a child process of its own, which
    /// would outlive this one; so a signal to end closes the box first, and the game ends as the signal's handlers decide.
    /// </summary>
    public static void ShowError(string title, string message)
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, _ => CloseBoxes());
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, _ => CloseBoxes());
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, _ => CloseBoxes());
        ShowMessageBox(flags: 0x10, title, message, window: 0);
    }

    /// <summary>Ends this process's children: before the window, and after it has closed, the box is the only one.</summary>
    static void CloseBoxes()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var self = Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            try
            {
                // "pid (name) state ppid ...": the name may hold spaces and brackets, so the fields are read after its end.
                var stat = File.ReadAllText(Path.Combine(folder, "stat"));
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                if (fields[1] == self && int.TryParse(Path.GetFileName(folder), out var child))
                    System.Diagnostics.Process.GetProcessById(child).Kill();
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException
                or InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Gone already, or not a process.
            }
        }
    }

    public static void SetIcon(nint window, Cutout picture)
    {
        fixed (uint* texels = picture.Texels)
        {
            var surface = CreateSurface(
                texels, picture.Width, picture.Height, 32, picture.Width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_GetSystemRAM")]
    public static partial int GetSystemMegabytes();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ShowMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        uint* texels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    /// <summary>A union: <see cref="Type"/> says which fields mean something.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct Event
    {
        public const byte LeftButton = 1;
        public const int EscapeKey = 27;

        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(13)] public byte KeyRepeats;
        [FieldOffset(20)] public int Key;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(20)] public int WheelNotches;
    }
}
