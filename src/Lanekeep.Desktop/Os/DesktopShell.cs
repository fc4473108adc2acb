using System.ComponentModel;
using System.Diagnostics;

namespace Lanekeep.Desktop;

sealed class DesktopShell : IShell
{
    public void OpenLink(string address)
    {
        if (WebAddress.Parse(address) is not { } page)
            return;
        try
        {
            // The system's handler gets the address as one argument; no command line is parsed.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Console.Error.WriteLine($"No browser could be started: {exception.Message}");
        }
    }

    public void CopyToClipboard(string text) => Sdl.SetClipboardText(text);

    public void Quit() => Runtime.RequestQuit();
}
