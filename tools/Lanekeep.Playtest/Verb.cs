namespace Lanekeep.Playtest;

/// <param name="Usage">What follows the name; only the options that it mentions are accepted.</param>
/// <param name="Run">Prints its figure last, and answers whether what it checks held.</param>
sealed record Verb(string Name, string Usage, Func<Arguments, bool> Run);

sealed class UsageException(string message) : Exception(message);

/// <summary>What follows a verb: plain words, and options that each take a value.</summary>
sealed class Arguments
{
    readonly List<string> _words = [];
    readonly Dictionary<string, string> _options = [];

    public Arguments(string[] args, string usage)
    {
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                _words.Add(args[i]);
            else if (usage.Contains(args[i] + " ") && i + 1 < args.Length)
                _options[args[i]] = args[++i];
            else
                throw new UsageException($"{args[i]} is unknown or lacks its value.");
        }
    }

    public string Word(int index) => _words.ElementAtOrDefault(index) ?? throw new UsageException("An argument is missing.");

    public string? Option(string name) => _options.GetValueOrDefault(name);

    public int Number(string name, int fallback) =>
        Option(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"{name} takes a whole number.");

    /// <summary>Gives the engine's screen the size that "--size" names, if it is there.</summary>
    public void ApplyWindowSize()
    {
        if (Option("--size") is not { } size)
            return;
        if (size.Split('x') is not [var across, var down]
            || !int.TryParse(across, out var width) || !int.TryParse(down, out var height))
            throw new UsageException($"\"{size}\" is not a size.");
        Screen.Resize(width, height);
    }
}
