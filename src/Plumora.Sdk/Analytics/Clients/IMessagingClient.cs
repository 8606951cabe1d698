namespace Plumora.Sdk.Analytics;

/// <summary>Push messages. The events may be raised on any thread.</summary>
public interface IMessagingClient
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    Task<string> GetTokenAsync();

    Task DeleteTokenAsync();

    Task SubscribeAsync(string topic);

    Task UnsubscribeAsync(string topic);
}

/// <summary>A message that was pushed to this installation.</summary>
public sealed record PushMessage(string From);
