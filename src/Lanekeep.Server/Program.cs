using Lanekeep.Server;

try
{
    ArenaServer.Create(args).Run();
    return 0;
}
catch (StartRefusedException refusal)
{
    Console.Error.WriteLine($"The Arena's server does not start. {refusal.Message}");
    return 2;
}
