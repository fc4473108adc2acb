namespace Lanekeep.Server;

/// <summary>The backend behind HTTP, for players who share one.</summary>
public static class ArenaServer
{
    /// <summary>Answers at once, without reading or writing a record: it says that the server is up.</summary>
    public const string HealthPath = "/health";

    /// <summary>URL encoding makes up to three bytes of each of the data's.</summary>
    const int MaxBodyBytes = 4 * BatchHandler.MaxDataLength;

    /// <param name="args">--data-dir DIR, and ASP.NET Core's own, such as --urls URL.</param>
    public static WebApplication Create(params string[] args)
    {
        var builder = WebApplication.CreateBuilder(args);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        var folder = Directory.CreateDirectory(builder.Configuration["data-dir"] ?? DefaultFolder).FullName;
        var handler = new BatchHandler(folder, Settings.Shipped.CertificateSuffix, Random.Shared.Next());

        var app = builder.Build();
        app.MapPost(BatchRequest.Path, async (HttpRequest request) =>
        {
            var answer = await Answer(request, handler);
            if (answer.Status >= StatusCodes.Status500InternalServerError)
                app.Logger.LogError("{Reason}", answer.Body);
            return Results.Text(answer.Body, answer.IsOk ? "application/json" : "text/plain", statusCode: answer.Status);
        });
        app.MapGet(HealthPath, () => "ok");
        return app;
    }

    static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanekeep.Server");

    static async Task<BatchAnswer> Answer(HttpRequest request, BatchHandler handler)
    {
        if (request.GetTypedHeaders().ContentType?.MediaType != "application/x-www-form-urlencoded")
            return new(StatusCodes.Status415UnsupportedMediaType, "The body must be a URL-encoded form.");
        try
        {
            var form = await request.ReadFormAsync();
            return handler.Handle(
                form.SelectMany(field => field.Value, (field, value) => KeyValuePair.Create(field.Key, $"{value}")));
        }
        catch (Exception fault) when (fault is BadHttpRequestException or InvalidDataException)
        {
            return new((fault as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest, fault.Message);
        }
    }
}
