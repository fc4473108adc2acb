namespace Lanekeep.Playtest;

/// <summary>Prints each figure beside its baseline and its goal, and counts the misses.</summary>
sealed class Scoreboard
{
    public int Goals { get; private set; }
    public int Missed { get; private set; }

    public static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    public void Note(string text) => Console.WriteLine($"        {text}");

    public void Check(bool isMet, string figure, string goal)
    {
        Goals++;
        Missed += isMet ? 0 : 1;
        Console.WriteLine($"{(isMet ? "ok" : "MISSED"),-8}{figure}  [goal: {goal}]");
    }
}
