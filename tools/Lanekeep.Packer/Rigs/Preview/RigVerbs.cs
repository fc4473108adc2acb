namespace Lanekeep.Packer;

/// <summary>The artists' verbs, which are run from the repository's root and write no bundles.</summary>
static class RigVerbs
{
    /// <returns>The exit code, or null when the arguments are not one of these verbs.</returns>
    public static int? Run(string[] args)
    {
        var content = new ContentTree(Environment.CurrentDirectory);
        try
        {
            return args switch
            {
                ["preview", var output, _, ..] => Report(new RigPreview(content, args[2..]).Save(output)),
                ["missing"] => Report([.. RigsCompleteCheck.Missing(content)]),
                _ => null,
            };
        }
        catch (ContentException exception)
        {
            return Report(exception.Errors);
        }
    }

    static int Report(IReadOnlyList<object> faults)
    {
        foreach (var fault in faults)
            Console.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }
}
