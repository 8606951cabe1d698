using System.Security.Cryptography;
using Plumora.Sdk.Analytics;

namespace Plumora.Clients;

/// <summary>Messaging with nobody at the other end: its tokens last for one run, and no message ever comes.</summary>
public sealed class LocalMessaging : IMessagingClient
{
    const int TokenLength = 64;

    string? token;

    /// <summary>Tells each listener the token once. Later tokens go only to whoever asks for them.</summary>
    public event Action<string>? TokenReceived
    {
        add => GetTokenAsync().ContinueOnMainThread(request => value?.Invoke(request.Result));
        remove { }
    }

    public event Action<PushMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    public Task<string> GetTokenAsync() => Background.Compute(() => token ??= RandomNumberGenerator.GetHexString(TokenLength));

    public Task DeleteTokenAsync() => Background.Compute(() => token = null);

    public Task SubscribeAsync(string topic) => Task.CompletedTask;

    public Task UnsubscribeAsync(string topic) => Task.CompletedTask;
}
