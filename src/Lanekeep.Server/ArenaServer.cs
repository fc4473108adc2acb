using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Lanekeep.Server;

/// <summary>The backend behind HTTP, for players who share one.</summary>
public static class ArenaServer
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
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        ILogger? log = null;
        var handler = OpenRecords(builder.Configuration["data-dir"] ?? DefaultFolder, CertificateSuffix, arena,
            fault => log?.LogError(fault, "A request failed"));
        // The host closes the records when it ends.
        builder.Services.AddSingleton(_ => handler);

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
            StatusCodes.Status405MethodNotAllowed => $"{context.HttpContext.Request.Path} answers only POST.",
            var status => $"The request was refused with status {status}.",
        }));
        app.MapPost(BatchRequest.Path, async (HttpRequest request) =>
        {
            var answer = await Answer(request, handler);
            return Results.Text(answer.Body, answer.IsOk ? "application/json" : "text/plain", statusCode: answer.Status);
        });
        app.MapGet(HealthPath, () => handler.Records.IsChecked ? Results.Text("ok")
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
            ((IDisposable)app).Dispose();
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
            ((IDisposable)app).Dispose();
            throw new StartRefusedException($"It can't listen on {addresses}: {fault.Message}");
        }
    }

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
    static BatchHandler OpenRecords(string folder, string certificateSuffix, ArenaData arena, Action<Exception> onFault)
    {
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartRefusedException($"The folder {folder} for the records can't be made: {fault.Message}");
        }
        BatchHandler? handler = null;
        try
        {
            handler = new BatchHandler(folder, certificateSuffix, arena, Random.Shared.Next(), onFault);
            handler.Open(checkLater: true);
            var records = handler.Records;
            Console.WriteLine(records.IsNew ? $"The league in {folder} is new: it holds no records yet."
                : $"The league in {folder} holds {records.Count} records.");
            return handler;
        }
        catch (Exception fault) when (fault is InvalidDataException or UnauthorizedAccessException)
        {
            // These say what is wrong in words of their own.
            handler?.Dispose();
            throw new StartRefusedException(fault.Message);
        }
        catch (Exception fault) when (fault is IOException or SqliteException)
        {
            handler?.Dispose();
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
