using Lanekeep.Server;

try
{
    // On SIGTERM or SIGINT the host answers the requests in hand; disposing it then writes and closes the league.
    using var server = ArenaServer.Create(args);
    ArenaServer.Start(server);
    server.WaitForShutdown();
    return 0;
}
catch (StartRefusedException refusal)
{
    Console.Error.WriteLine($"The Arena's server does not start. {refusal.Message}");
    return 2;
}
