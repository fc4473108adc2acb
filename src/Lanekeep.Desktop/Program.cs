/*
 * Runs the launcher on the default or given data folder; other arguments return 2.
 */
using Lanekeep.Desktop;

if (args is not ([] or ["--data-dir", { Length: > 0 }]))
{
    Console.Error.WriteLine("Usage: Lanekeep.Desktop [--data-dir DIR]");
    return 2;
}

return Launcher.Run(args is [_, var chosen] ? chosen : DataFolder.DefaultPath);
