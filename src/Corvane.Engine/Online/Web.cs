/*
 * Turns each web request into a task whose WebAnswer carries either a body or an error, so callers
 * test the answer instead of catching. The public methods choose the verb, the content and how
 * much of the reply to wait for, then all go through Send. Send works on the thread pool with one
 * shared HttpClient, which holds the time and size limits.
 */
namespace Corvane.Engine.Online;

/// <summary>Web requests that run off the main thread, give up after a while, and never throw.</summary>
public static class Web
{
    /// <summary>
    /// 1,048,576 bytes; a longer buffered answer makes the request fail rather than arrive cut
    /// short.
    /// </summary>
    private const int LargestAnswerBytes = 1 << 20;
    private const int TimeoutSeconds = 8;

    private static HttpClient? client;

    /// <summary>
    /// First calls that race may each build a client, but only one is kept and all of them use it.
    /// </summary>
    private static HttpClient Client =>
        LazyInitializer.EnsureInitialized(
            ref client,
            () =>
                new()
                {
                    Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
                    MaxResponseContentBufferSize = LargestAnswerBytes,
                }
        );

    /// <summary>Fetches a text.</summary>
    public static Task<WebAnswer> Get(string address) =>
        Send(HttpMethod.Get, address, null, HttpCompletionOption.ResponseContentRead);

    /// <summary>Finds out whether a server answers, without reading what it sends.</summary>
    public static Task<WebAnswer> Probe(string address) =>
        Send(HttpMethod.Get, address, null, HttpCompletionOption.ResponseHeadersRead);

    /// <summary>Posts text fields as an HTML form.</summary>
    public static Task<WebAnswer> PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(HttpMethod.Post, address, new FormUrlEncodedContent(fields), HttpCompletionOption.ResponseContentRead);

    /// <summary>Posts a JSON text.</summary>
    public static Task<WebAnswer> PostJson(string address, string json) =>
        Send(
            HttpMethod.Post,
            address,
            new StringContent(json, null, "application/json"),
            HttpCompletionOption.ResponseContentRead
        );

    private static Task<WebAnswer> Send(
        HttpMethod method,
        string address,
        HttpContent? content,
        HttpCompletionOption completion
    ) =>
        Task.Run<WebAnswer>(async () =>
        {
            // The request is built inside the try, so a malformed address also ends as an error
            // answer.
            try
            {
                using var request = new HttpRequestMessage(method, address) { Content = content };
                using var response = await Client.SendAsync(request, completion);
                if (!response.IsSuccessStatusCode)
                    return new($"HTTP status {(int)response.StatusCode}");
                // A probe stops at the headers, so its body stays empty even on success.
                var body =
                    completion == HttpCompletionOption.ResponseContentRead
                        ? await response.Content.ReadAsStringAsync()
                        : "";
                return new(null, body, response.Headers.Date?.LocalDateTime);
            }
            catch (Exception exception)
            {
                // Only the kind of failure is kept, as a message can name the host; a timeout
                // gives "TaskCanceledException".
                return new(
                    exception is HttpRequestException failure
                        ? failure.HttpRequestError.ToString()
                        : exception.GetType().Name
                );
            }
        });
}
