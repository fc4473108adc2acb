using Lanekeep.Packer;

namespace Lanekeep.Playtest;

/// <summary>Writes contact sheets of all the art. Run it from the repository's root.</summary>
static class SheetsVerb
{
    public static bool Run(Arguments arguments)
    {
        var sheets = new ContactSheets(new ContentTree(Environment.CurrentDirectory), arguments.Word(0));
        var faults = sheets.Save();
        foreach (var fault in faults)
            Console.WriteLine($"FAILED: {fault}");
        Console.WriteLine($"{sheets.Count} sheets; {faults.Count} missing or broken");
        return faults.Count == 0;
    }
}
