using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lanekeep.Server;

/// <summary>The backend behind HTTP, for players who share one.</summary>
public static partial class ArenaServer
{
    /// <summary>Answers at once, without reading or writing a record: it says that the server is up.</summary>
    public const string HealthPath = "/health";

    /// <summary>URL encoding makes up to three bytes of each of the data's.</summary>
    const int MaxBodyBytes = 4 * BatchHandler.MaxDataLength;

    const string FormType = "application/x-www-form-urlencoded";

    /// <param name="args">--data-dir DIR, and ASP.NET Core's own, such as --urls URL.</param>
    /// <exception cref="StartRefusedException">The settings, the data folder or the house teams can't be used.</exception>
    public static WebApplication Create(params string[] args) =>
        Create(LoadArena(Path.Combine(AppContext.BaseDirectory, ArenaData.FileName)), args);

    /// <param name="arena">The house teams and the limits of records, which the packer builds from the game's tables.</param>
    /// <param name="args">As for <see cref="Create(string[])"/>.</param>
    /// <exception cref="StartRefusedException">The settings, the data folder or the house teams can't be used.</exception>
    public static WebApplication Create(ArenaData arena, params string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // A start that fails is told in one line by Listen, not by the host's trace.
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical);
        CheckAddresses(builder.Configuration["urls"]);
        ConnectionLimit();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        ILogger? log = null;
        var suffix = CertificateSuffix;
        var (handler, found) = OpenRecords(builder.Configuration["data-dir"] ?? DefaultFolder, suffix, arena,
            LogBound(builder.Configuration["log-bound"]), fault => log?.LogError(fault, "A request failed"));
        // The host closes the records when it ends.
        builder.Services.AddSingleton(_ => handler);
        builder.Services.AddSingleton(found);
        RehearseAndGate(builder.Services, handler, arena, suffix);

        var app = builder.Build();
        log = app.Logger;
        app.Services.GetRequiredService<BatchHandler>();
        app.Use(async (context, next) =>
        {
            try
            {
                await next(context);
            }
            catch (Exception fault) when (!context.Response.HasStarted && fault is not OperationCanceledException)
            {
                // The details are for the server's log; the player's game is told only that the server failed.
                app.Logger.LogError(fault, "A request failed");
                context.Response.StatusCode = StatusCodes.Status500InternalServerError;
                await context.Response.WriteAsync("The server failed; its log says why.");
            }
        });
        // Whatever is refused says why, also where no endpoint answers.
        app.UseStatusCodePages(context => context.HttpContext.Response.WriteAsync(context.HttpContext.Response.StatusCode switch
        {
            StatusCodes.Status404NotFound => $"Nothing is served at {context.HttpContext.Request.Path}; the Arena answers POST {BatchRequest.Path}.",
            StatusCodes.Status405MethodNotAllowed =>
                $"{context.HttpContext.Request.Path} answers only {context.HttpContext.Response.Headers.Allow}.",
            var status => $"The request was refused with status {status}.",
        }));
        app.MapPost(BatchRequest.Path, async (HttpRequest request) =>
        {
            var answer = await Answer(request, handler);
            return Results.Text(answer.Body, answer.IsOk ? "application/json" : "text/plain", statusCode: answer.Status);
        });
        // Monitors probe with HEAD, which is answered as GET is, without the body.
        app.MapMethods(HealthPath, [HttpMethods.Get, HttpMethods.Head], () => handler.Records.IsChecked ? Results.Text("ok")
            : Results.Text("The league is being checked.", statusCode: StatusCodes.Status503ServiceUnavailable));
        return app;
    }

    /// <summary>
    /// Starts listening on the addresses of the settings, and then checks the whole league, which for many players takes
    /// some seconds: meanwhile <see cref="HealthPath"/> and every request are answered with 503.
    /// </summary>
    /// <exception cref="StartRefusedException">An address can't be bound, or the league is damaged; the server is closed.</exception>
    public static void Start(WebApplication app)
    {
        Listen(app);
        var records = app.Services.GetRequiredService<BatchHandler>();
        try
        {
            records.Check();
        }
        catch (Exception fault) when (fault is InvalidDataException or SqliteException)
        {
            app.StopAsync().GetAwaiter().GetResult();
            CloseRefused(app);
            throw new StartRefusedException(fault is InvalidDataException ? fault.Message : $"The records can't be read: {fault.Message}");
        }
        Console.WriteLine($"Its check took {records.Records.CheckTime.TotalSeconds:0.0} s; it serves the league now.");
    }

    static void Listen(WebApplication app)
    {
        try
        {
            app.Start();
        }
        catch (Exception fault) when (fault is IOException or SocketException or InvalidOperationException or FormatException)
        {
            var addresses = app.Configuration["urls"] ?? "its default address";
            CloseRefused(app);
            throw new StartRefusedException($"It can't listen on {addresses}: {fault.Message}");
        }
        catch (StartRefusedException)
        {
            // Refused just before it listens, by what the limit of open files leaves once the league is open.
            CloseRefused(app);
            throw;
        }
    }

    /// <summary>Closes a server that does not start, records and all, and leaves the data folder as it was found.</summary>
    static void CloseRefused(WebApplication app)
    {
        var found = app.Services.GetRequiredService<FoundFolder>();
        ((IDisposable)app).Dispose();
        found.Restore();
    }

    /// <summary>
    /// Before anything is opened, the limit of open files must leave room for some connections beside what the server holds
    /// open now, what the league will take and <see cref="FilesBesideConnections"/>: see <see cref="ConnectionRoom"/>.
    /// </summary>
    /// <exception cref="StartRefusedException">The limit leaves no room for connections.</exception>
    static void ConnectionLimit() => RoomBeside(RecordStore.MostOpenFiles + FilesBesideConnections);

    /// <summary>
    /// Each connection holds a file open, so past the process's limit of open files an accepted connection, a file or a
    /// thread can't be had: the connections are held to what the limit leaves beside all that the server holds open just
    /// before it listens, with the league open and every request rehearsed, and <see cref="FilesBesideConnections"/>.
    /// </summary>
    /// <returns>Null where the system sets no such limit.</returns>
    /// <exception cref="StartRefusedException">The limit leaves no room for connections.</exception>
    static long? ConnectionRoom() => RoomBeside(FilesBesideConnections);

    /// <returns>
    /// The connections that the limit of open files leaves room for beside what the process holds open now and as many
    /// more; null where the system sets no such limit.
    /// </returns>
    /// <exception cref="StartRefusedException">The room is for fewer than <see cref="LeastConnections"/>.</exception>
    static long? RoomBeside(int files)
    {
        if (OpenFiles.Limit is not { } limit)
            return null;
        var room = limit - OpenFiles.Open - files;
        return room >= LeastConnections ? room
            : throw new StartRefusedException($"Its limit of {limit} open files leaves room for no more than {Math.Max(room, 0)} "
                + $"connections, fewer than {LeastConnections}; raise it (ulimit -n).");
    }

    const int LeastConnections = 16;

    /// <summary>
    /// The addresses are checked before anything else: the host would take a port that is no number, or none at all after
    /// its colon, for port 80 of every address, and throws for one outside 0 to 65535.
    /// </summary>
    /// <param name="urls">Separated by semicolons, as the host reads them.</param>
    /// <exception cref="StartRefusedException">One of them names no host, or no port of 0 to 65535 after its colon.</exception>
    static void CheckAddresses(string? urls)
    {
        foreach (var url in (urls ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (AddressProblem(url) is { } problem)
                throw new StartRefusedException($"The address {url} {problem}.");
        }
    }

    /// <returns>What is wrong with the address, or null when the host may be given it.</returns>
    internal static string? AddressProblem(string url)
    {
        var schemeEnd = url.IndexOf("://", StringComparison.Ordinal);
        // The host says itself what is wrong with no scheme at all, and the sockets of the system have no port.
        if (schemeEnd < 0)
            return null;
        var rest = url[(schemeEnd + 3)..];
        if (rest.StartsWith("unix:", StringComparison.OrdinalIgnoreCase) || rest.StartsWith("pipe:", StringComparison.OrdinalIgnoreCase))
            return null;
        var authority = rest.Split('/', 2)[0];
        string host;
        string? port;
        if (authority.StartsWith('['))
        {
            var close = authority.IndexOf(']');
            if (close < 0)
                return "does not close the brackets of its host";
            host = authority[1..close];
            var after = authority[(close + 1)..];
            if (after.Length > 0 && after[0] != ':')
                return $"has \"{after}\" after its host, where a colon and a port belong";
            port = after.Length > 0 ? after[1..] : null;
        }
        else
        {
            var colon = authority.LastIndexOf(':');
            host = colon < 0 ? authority : authority[..colon];
            port = colon < 0 ? null : authority[(colon + 1)..];
        }
        if (host.Length == 0)
            return "names no host to listen on";
        if (port is null)
            return null;
        if (port.Length == 0)
            return "names no port after its colon";
        if (!port.All(char.IsAsciiDigit))
            return $"names no port: \"{port}\" after its colon is no number";
        return port.Length > 5 || int.Parse(port, System.Globalization.CultureInfo.InvariantCulture) > ushort.MaxValue
            ? $"names the port {port}, outside 0 to {ushort.MaxValue}"
            : null;
    }

    /// <summary>The log's bound may be moved, so that what it costs can be measured against a log that never meets it.</summary>
    static long LogBound(string? text) =>
        text is null ? RecordStore.LogBound
        : long.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var bound) && bound > 0 ? bound
        : throw new StartRefusedException($"The setting log-bound must be a number of bytes above 0, not \"{text}\".");

    static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanekeep.Server");

    /// <summary>The suffix of the digests, from the settings.json that ships beside the server, as beside the game.</summary>
    /// <exception cref="StartRefusedException">The settings can't be read, or name no suffix.</exception>
    public static string CertificateSuffix => LoadCertificateSuffix(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    static string LoadCertificateSuffix(string path)
    {
        JsonNode? suffixNode;
        try
        {
            suffixNode = JsonNode.Parse(File.ReadAllText(path)) is JsonObject settings ? settings["certificateSuffix"]
                : throw new JsonException("It holds no settings: it must be one JSON object.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartRefusedException($"The settings in {path} can't be used: {fault.Message}");
        }
        if (suffixNode is not null && !(suffixNode is JsonValue value && value.TryGetValue<string>(out _)))
            throw new StartRefusedException($"The setting \"certificateSuffix\" in {path} must be a text in quotes.");
        var suffix = suffixNode?.GetValue<string>();
        if (string.IsNullOrEmpty(suffix))
            throw new StartRefusedException($"The settings in {path} name no certificateSuffix, so no game could be served.");
        return suffix;
    }

    static ArenaData LoadArena(string path)
    {
        ArenaData arena;
        try
        {
            arena = ArenaData.Load(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartRefusedException($"The house teams and the limits of records in {path} can't be read: {fault.Message}");
        }
        return arena.Limits.IsEmpty
            ? throw new StartRefusedException($"The limits of records in {path} are empty: they allow no team, so every upload would be refused.")
            : arena;
    }

    /// <summary>Opens the records, checked whole, and says in the first lines what they hold.</summary>
    /// <returns>The records, and what the folder held before they were opened.</returns>
    static (BatchHandler, FoundFolder) OpenRecords(
        string folder, string certificateSuffix, ArenaData arena, long logBound, Action<Exception> onFault)
    {
        var found = new FoundFolder(folder);
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            found.Restore();
            throw new StartRefusedException($"The folder {folder} for the records can't be made: {fault.Message}");
        }
        BatchHandler? handler = null;
        try
        {
            handler = new BatchHandler(folder, certificateSuffix, arena, Random.Shared.Next(), onFault, logBound);
            handler.Open(checkLater: true);
            var records = handler.Records;
            Console.WriteLine(records.IsNew ? $"The league in {folder} is new: it holds no records yet."
                : $"The league in {folder} holds {records.Count} records.");
            return (handler, found);
        }
        catch (Exception fault) when (fault is InvalidDataException or UnauthorizedAccessException)
        {
            // These say what is wrong in words of their own.
            handler?.Dispose();
            found.Restore();
            throw new StartRefusedException(fault.Message);
        }
        catch (Exception fault) when (fault is IOException or SqliteException)
        {
            handler?.Dispose();
            found.Restore();
            throw new StartRefusedException($"The records in {folder} can't be opened: {fault.Message}");
        }
    }

    static async Task<BatchAnswer> Answer(HttpRequest request, BatchHandler handler)
    {
        // Media types are case-insensitive.
        if (!string.Equals(request.GetTypedHeaders().ContentType?.MediaType.Value, FormType, StringComparison.OrdinalIgnoreCase))
            return new(StatusCodes.Status415UnsupportedMediaType, $"The body must be a URL-encoded form ({FormType}).");
        try
        {
            var form = await request.ReadFormAsync();
            return await handler.HandleAsync(
                form.SelectMany(field => field.Value, (field, value) => KeyValuePair.Create(field.Key, $"{value}")));
        }
        catch (Exception fault) when (fault is BadHttpRequestException or InvalidDataException)
        {
            return new((fault as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest, fault.Message);
        }
    }
}

/// <summary>The server can't serve with what it was given; the message says what that is.</summary>
public sealed class StartRefusedException(string message) : Exception(message);
