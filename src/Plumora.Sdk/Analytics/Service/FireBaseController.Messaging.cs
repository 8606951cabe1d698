/*
 * Switches push notifications on and off and keeps the choice in a stored flag. Both switches
 * write the flag and then run RenewToken, which replaces the device token and changes the topic
 * subscription. ListenToMessages attaches the handlers during start-up, if the flag allows it.
 */
namespace Plumora.Sdk.Analytics;

public partial class FireBaseController
{
    public string DefaultTopic = "game";

    readonly PlayerPrefInt disableNoti = new("disableNoti");

    static IMessagingClient Messaging => Services.Get<IMessagingClient>();

    public bool IsNotificationDisable() => disableNoti.BoolValue;

    public void EnableNotifications()
    {
        // Written before the routine starts, because OnTokenReceived goes by this flag when a
        // token arrives.
        disableNoti.BoolValue = false;
        StartRoutine(RenewToken(Messaging.SubscribeAsync, "FirebaseManager - Subscribed To Topic - "));
    }

    public void DisableNotification()
    {
        disableNoti.BoolValue = true;
        StartRoutine(RenewToken(Messaging.UnsubscribeAsync, "FirebaseManager - UnSubscribed To Topic - "));
    }

    IEnumerator<Wait> RenewToken(Func<string, Task> changeSubscription, string outcome)
    {
        // The three steps wait for one another, so the topic is changed only after the new token
        // has been requested and waited for.
        yield return Wait.For(Messaging.DeleteTokenAsync());
        Log.Info("FirebaseManager - Deleted Token");
        yield return Wait.For(Messaging.GetTokenAsync());
        Log.Info("FirebaseManager - Got New Token");
        yield return Wait.For(changeSubscription(DefaultTopic));
        Log.Info(outcome + DefaultTopic);
    }

    void ListenToMessages()
    {
        if (!IsNotificationDisable())
        {
            // Token handling is posted to the main thread because it may start a routine; the
            // message handler only logs and runs wherever the event is raised.
            Messaging.TokenReceived += _ => MainThread.Post(OnTokenReceived);
            Messaging.MessageReceived += OnMessageReceived;
        }
    }

    void OnTokenReceived()
    {
        Log.Info("Received a registration token");
        if (IsNotificationDisable())
        {
            DisableNotification();
        }
    }

    static void OnMessageReceived(PushMessage message) => Log.Info($"Received a new message from: {message.From}");
}
