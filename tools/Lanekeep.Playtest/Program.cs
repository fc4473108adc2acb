/*
 * Looks up the verb named by the first command-line word and hands the other words to its Run. The
 * exit code tells the outcome: 0 when Run returns true, 1 when it returns false or throws
 * PlayException, and 2 after a usage error, which also lists the verbs.
 */
using Lanekeep.Playtest;

// ChildProcess starts this same program, so SaveLoop has to stand in this table for the kills verb
// to reach it.
Verb[] verbs =
[
    new("shots", "DIR [--language XX] [--only NAME,NAME] [--size 1920x1080]", ShotsVerb.Run),
    new("campaign", CampaignVerb.Usage, CampaignVerb.Run),
    new("soak", "[--actions 200000] [--seed 1]", SoakVerb.Run),
    new("kills", "[--count 25] [--seed 1]", KillsVerb.Run),
    new("bench", "[--only simulation,drawing,memory,window]", BenchVerb.Run),
    new(SaveLoop.Verb, "DIR ACTION  (started by kills)", SaveLoop.Run),
    new(WindowTour.Verb, "DIR [--chapters 10]  (started by bench)", WindowTour.Run),
    new("arena-load", ArenaLoadVerb.Usage, ArenaLoadVerb.Run),
    new("arena-kills", ArenaKillsVerb.Usage, ArenaKillsVerb.Run),
    new("arena-bursts", ArenaBurstsVerb.Usage, ArenaBurstsVerb.Run),
    new("route", "FILE [--size 1920x1080]", RouteVerb.Run),
    new("sheets", "DIR", SheetsVerb.Run),
];

try
{
    // Without arguments the name sought is null and matches no verb, so args[1..] below is reached
    // only when there is a first word.
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("Name a verb.");
    return verb.Run(new Arguments(args[1..], verb.Usage)) ? 0 : 1;
}
catch (PlayException exception)
{
    Console.WriteLine($"FAILED: {exception}");
    return 1;
}
catch (UsageException exception)
{
    Console.Error.WriteLine(exception.Message);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
    return 2;
}
