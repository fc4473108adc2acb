using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Options;

namespace Lanekeep.Server;

public static partial class ArenaServer
{
    /// <summary>
    /// What the server may open beside its connections once it has counted what it holds, just before it listens: its
    /// listening sockets and what the system's sockets take to wait on them, the connection that is being turned away, and
    /// two for each thread that the runtime starts meanwhile, for as long as it takes to start it. A thread that can't be
    /// started ends the server.
    /// </summary>
    const int FilesBesideConnections = 64;

    /// <summary>
    /// Has the host's server rehearse each kind of request before it listens, and then hold its connections to the room
    /// that the limit of open files leaves; see <see cref="RehearsedServer"/> and <see cref="ConnectionGate"/>.
    /// </summary>
    static void RehearseAndGate(IServiceCollection services, BatchHandler handler, ArenaData arena, string suffix)
    {
        services.AddSingleton(provider => new ConnectionGate(
            new SocketTransportFactory(provider.GetRequiredService<IOptions<SocketTransportOptions>>(), provider.GetRequiredService<ILoggerFactory>()),
            provider.GetRequiredService<ILoggerFactory>().CreateLogger("Lanekeep.Server")));
        // The host takes the last transport that can bind an address.
        services.AddSingleton<IConnectionListenerFactory>(provider => provider.GetRequiredService<ConnectionGate>());

        var host = services.Last(service => service.ServiceType == typeof(IServer));
        services.Remove(host);
        const string Listening = "listening";
        services.Add(ServiceDescriptor.KeyedSingleton(typeof(IServer), Listening, host.ImplementationType
            ?? throw new InvalidOperationException("The host's server is not given by its type.")));
        services.AddSingleton<IServer>(provider => new RehearsedServer(provider.GetRequiredKeyedService<IServer>(Listening),
            Rehearsals(arena, suffix), () =>
            {
                handler.Rehearse();
                provider.GetRequiredService<ConnectionGate>().Room = ConnectionRoom();
            }, () =>
            {
                if (provider.GetRequiredService<ConnectionGate>().Room is { } room)
                    Console.WriteLine($"It serves {room} connections at once, which its limit of {OpenFiles.Limit} open files "
                        + "leaves room for; it turns away more.");
            }));
    }

    /// <summary>
    /// A request of each kind that the server answers before its league is checked: those that it serves, which are then
    /// answered 503 once their form is read and their digests checked, and each kind that it refuses.
    /// </summary>
    static List<Rehearsal> Rehearsals(ArenaData arena, string suffix)
    {
        var team = arena.HouseTeams.Values.SelectMany(teams => teams).FirstOrDefault() ?? new() { pvpTeam = [] };
        var id = team.platformUserId ?? "";
        byte[] Form(BatchRequest request, string? cert = null) => new FormUrlEncodedContent(
            request.ToForm(suffix).Select(field => field.Key == "cert" && cert is not null ? KeyValuePair.Create(field.Key, cert) : field))
            .ReadAsByteArrayAsync().GetAwaiter().GetResult();
        Rehearsal Post(BatchRequest request, int status) => new(HttpMethods.Post, BatchRequest.Path, status, FormType, Form(request));
        var save = new BatchRequest(LambdaFunc.SaveUserInfo, id, StoredJson.Write(team));
        return
        [
            Post(save, StatusCodes.Status503ServiceUnavailable),
            Post(new(LambdaFunc.GetPvPOpponentUserInfo, id, Channel: PvPChannelId.Gold), StatusCodes.Status503ServiceUnavailable),
            Post(new(LambdaFunc.UpdatePvPPoint2, id, StoredJson.Write(new PvPPoint_DB { pvpPoint = 0 })), StatusCodes.Status503ServiceUnavailable),
            Post(new(LambdaFunc.DeleteUser, id), StatusCodes.Status503ServiceUnavailable),
            new(HttpMethods.Post, BatchRequest.Path, StatusCodes.Status403Forbidden, FormType, Form(save, cert: "0")),
            Post(save with { Data = new string(' ', BatchHandler.MaxDataLength + 1) }, StatusCodes.Status413PayloadTooLarge),
            new(HttpMethods.Post, BatchRequest.Path, StatusCodes.Status400BadRequest, FormType, Encoding.ASCII.GetBytes("func=%00")),
            new(HttpMethods.Post, BatchRequest.Path, StatusCodes.Status415UnsupportedMediaType, "text/plain", Form(save)),
            new(HttpMethods.Get, HealthPath, StatusCodes.Status503ServiceUnavailable),
            new(HttpMethods.Head, HealthPath, StatusCodes.Status503ServiceUnavailable),
            new(HttpMethods.Get, BatchRequest.Path, StatusCodes.Status405MethodNotAllowed),
            new(HttpMethods.Post, "/", StatusCodes.Status404NotFound, FormType, Form(save)),
        ];
    }
}
