namespace Plumora.Game.MiniGame;

/// <summary>Starts the event's manager once the remote values are read, and keeps it in step with the calendar.</summary>
public sealed class EventClock(Manager manager) : Component
{
    DateTime today;
    bool weekToCheck;

    protected override void Start()
    {
        today = Time.Now.Date;
        manager.InitFirebaseRemoteConfig();
        manager.InitData();
    }

    protected override void Update()
    {
        manager.UpdateRemainingEventTime();

        // A game that is left open must see the eggs come, the weekend close the event and Monday open it. A week that
        // turns while the popup is open begins once it is closed.
        if (today != Time.Now.Date)
        {
            today = Time.Now.Date;
            weekToCheck = manager.IsPlayInHand;
            manager.StartMiniGameEvent();
            manager.CheckToResetEgg();
        }
        else if (weekToCheck && !manager.IsPlayInHand)
        {
            weekToCheck = false;
            manager.StartMiniGameEvent();
        }
    }
}
