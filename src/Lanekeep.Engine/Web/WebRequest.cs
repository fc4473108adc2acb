using System.Text;

namespace Lanekeep.Engine;

/// <summary>
/// An HTTP request under way. A frame task waits with <c>Wait.Until(() => request.IsDone)</c> and then reads
/// <see cref="Error"/> or the body. Nothing is thrown: a bad address or a dead host is an error like any other.
/// </summary>
public sealed class WebRequest
{
    public const float DefaultTimeout = 10;
    public const int MaxBodyBytes = 8 << 20;

    // A redirect is an error: following one could carry a request to an address that was never checked.
    static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        MaxResponseContentBufferSize = MaxBodyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    readonly Task<Answer> _answer;

    WebRequest(HttpMethod method, string url, HttpContent? body, float timeoutSeconds) =>
        _answer = Task.Run(() => Send(method, url, body, timeoutSeconds));

    public bool IsDone => _answer.IsCompleted;

    /// <summary>Why the request failed (address, network, time-out, size or HTTP status), or null when it succeeded.</summary>
    public string? Error => Result.Error;

    public byte[] Bytes => Result.Body;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>
    /// The body that came with an HTTP error status, in which a server may say why; empty otherwise. It is never in
    /// <see cref="Bytes"/>, which only a success fills.
    /// </summary>
    public string ErrorText => Result.ErrorText;

    Answer Result => IsDone ? _answer.Result : throw new InvalidOperationException("The request is still under way.");

    public static WebRequest Get(string url, float timeoutSeconds = DefaultTimeout) =>
        new(HttpMethod.Get, url, null, timeoutSeconds);

    /// <summary>Sends the fields as a URL-encoded form in UTF-8.</summary>
    public static WebRequest Post(
        string url, IEnumerable<KeyValuePair<string, string>> form, float timeoutSeconds = DefaultTimeout) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(form), timeoutSeconds);

    /// <summary>True for https, and for plain http to this machine.</summary>
    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    static async Task<Answer> Send(HttpMethod method, string url, HttpContent? body, float timeoutSeconds)
    {
        if (!IsAllowed(url))
            return new Answer([], "The address must use https, or http to this machine.");
        try
        {
            using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
            using var request = new HttpRequestMessage(method, url) { Content = body };
            using var response = await Client.SendAsync(request, deadline.Token);
            return response.IsSuccessStatusCode
                ? new Answer(await response.Content.ReadAsByteArrayAsync(deadline.Token), null)
                : new Answer([], $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}", await ErrorTextOf(response, deadline.Token));
        }
        catch (OperationCanceledException)
        {
            return new Answer([], "The request timed out.");
        }
        catch (HttpRequestException exception)
        {
            return new Answer([], exception.Message);
        }
    }

    /// <summary>What the body of an error says, or nothing when it can't be read: the status is the error either way.</summary>
    static async Task<string> ErrorTextOf(HttpResponseMessage response, CancellationToken deadline)
    {
        try
        {
            return (await response.Content.ReadAsStringAsync(deadline)).TrimStart('\uFEFF');
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            return "";
        }
    }

    sealed record Answer(byte[] Body, string? Error, string ErrorText = "");
}
