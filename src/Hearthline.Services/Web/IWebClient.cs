using System.Net.Http.Headers;
using System.Text;

namespace Hearthline.Services;

/// <summary>A JSON body for an address, with a bearer token if the receiver wants one.</summary>
public sealed record WebMessage(HttpMethod Method, string Address, string Json, string? Token = null);

/// <summary>Sends requests to the servers that the build settings name.</summary>
public interface IWebClient
{
    /// <summary>Answers whether the server took the message.</summary>
    void Send(WebMessage message, Action<bool>? done = null);
}

/// <summary>Plain HTTP. Without a web address it opens no connection.</summary>
public sealed class LocalWebClient : LocalService, IWebClient
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    /// <summary>Stands in for the network in a test.</summary>
    public HttpMessageHandler? Transport { get; set; }

    public void Send(WebMessage message, Action<bool>? done = null) =>
        Later(() =>
        {
            if (IsWorking && Uri.TryCreate(message.Address, UriKind.Absolute, out Uri? to) && to.IsWebAddress())
                World.Current.Routines.Start(Await(SendAsync(message, to), done));
            else
                done?.Invoke(false);
        });

    private static IEnumerator<Wait> Await(Task<HttpResponseMessage> request, Action<bool>? done)
    {
        yield return Wait.Until(() => request.IsCompleted);
        using HttpResponseMessage? response = request.IsCompletedSuccessfully ? request.Result : null;

        // Only a warning: errors are themselves reported through here.
        if (response is not { IsSuccessStatusCode: true })
            Log.Warning($"A web request failed: {request.Exception?.Message ?? response?.ReasonPhrase ?? "no answer"}");
        done?.Invoke(response is { IsSuccessStatusCode: true });
    }

    private async Task<HttpResponseMessage> SendAsync(WebMessage message, Uri address)
    {
        using HttpClient client = Transport is null ? new() : new(Transport, disposeHandler: false);
        client.Timeout = Timeout;
        using var request = new HttpRequestMessage(message.Method, address);
        request.Content = new StringContent(message.Json, Encoding.UTF8, "application/json");
        if (message.Token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", message.Token);
        return await client.SendAsync(request).ConfigureAwait(false);
    }
}
