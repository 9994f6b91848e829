/*
 * Start launches one background task, Ask, which sends HEAD requests to the endpoints in turn
 * until a response carries a date. Ask stores that date with a local timestamp and then sets the
 * state to Ready; if no endpoint gives one, Fail stores the reason and sets Failed. Now adds the
 * time elapsed since the timestamp to the date, so later changes to the device's clock do not move
 * it.
 */
namespace Solvo.Platform.Services;

/// <summary>Takes the time from the Date header of the first endpoint that answers. With no endpoint it fails at once.</summary>
public sealed class DateHeaderClock(IReadOnlyList<Uri> endpoints, TimeProvider time, HttpMessageHandler? network = null)
    : IOnlineClock
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    // Set last by the asking task, so that the game's thread sees the answer or the error complete.
    private volatile OnlineClockState state;
    private (DateTimeOffset Date, long Timestamp) answer;

    public OnlineClockState State => state;

    public DateTime Now => state == OnlineClockState.Ready
        ? TimeZoneInfo.ConvertTime(answer.Date + time.GetElapsedTime(answer.Timestamp), time.LocalTimeZone).DateTime
        : time.GetLocalNow().DateTime;

    public string Error { get; private set; } = "";

    public void Start(int retries)
    {
        if (state != OnlineClockState.NotStarted)
            return;

        state = OnlineClockState.Starting;
        if (endpoints.Count == 0)
            Fail("no time server is configured");
        else
            _ = Ask(retries);
    }

    private async Task Ask(int retries)
    {
        // A handler that was passed in outlives the client, as it belongs to the caller.
        using var client = network is null ? new HttpClient() : new HttpClient(network, disposeHandler: false);
        client.Timeout = Patience;
        var reason = "";
        // Endpoints a and b with one retry are asked a, b, a, b. A negative count is taken as
        // zero.
        foreach (var endpoint in Enumerable.Repeat(endpoints, 1 + Math.Max(retries, 0)).SelectMany(round => round))
        {
            try
            {
                using var request = new HttpRequestMessage(HttpMethod.Head, endpoint);
                request.Headers.CacheControl = new() { NoCache = true };
                using var response = await client.SendAsync(request).ConfigureAwait(false);
                answer = (response.Headers.Date ?? throw new HttpRequestException("it gave no date"), time.GetTimestamp());
                state = OnlineClockState.Ready;
                return;
            }
            catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
            {
                // A request that runs out of patience ends in OperationCanceledException, so it
                // too leads on to the next endpoint. Only the last reason reaches Fail.
                reason = $"{endpoint.Host}: {error.Message}";
            }
        }

        Fail(reason);
    }

    private void Fail(string reason)
    {
        Error = reason;
        state = OnlineClockState.Failed;
    }
}
