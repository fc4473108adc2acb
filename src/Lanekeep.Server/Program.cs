using Lanekeep.Server;

ArenaServer.Create(args).Run();
