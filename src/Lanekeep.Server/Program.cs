using Lanekeep.Server;

try
{
    var server = ArenaServer.Create(args);
    ArenaServer.Start(server);
    server.WaitForShutdown();
    return 0;
}
catch (StartRefusedException refusal)
{
    Console.Error.WriteLine($"The Arena's server does not start. {refusal.Message}");
    return 2;
}
