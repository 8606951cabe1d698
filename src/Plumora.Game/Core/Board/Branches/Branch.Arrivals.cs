namespace Plumora.Game.Core;

// Flights to one branch overlap, and a short one can overtake a long one. So the branch counts what it still waits for,
// and acts only when the last of it is in.
public sealed partial class Branch
{
    int awaited;
    bool mayFlyAway;
    bool hasUnsavedMove;

    /// <summary>Birds are flying to the branch, or are about to leave it; it cannot be selected.</summary>
    public bool isBeingFly;

    /// <summary>Whether the branch is complete, and its flock waits only for the last bird to land.</summary>
    public bool IsAboutToFlyAway => mayFlyAway && CheckFilled();

    /// <summary>Sends the flock off if it is complete and free: at once, or when its last bird has landed.</summary>
    public void FlyUpWhenComplateItem()
    {
        if (awaited > 0)
        {
            mayFlyAway = true;
        }
        else if (CheckFilled())
        {
            StartRoutine(IeFlyUp());
        }
    }

    void Await(int arrivals)
    {
        awaited += arrivals;
        isBeingFly = true;
    }

    void OnArrival()
    {
        if (--awaited > 0)
        {
            return;
        }

        var (fliesAway, saves) = (IsAboutToFlyAway, hasUnsavedMove);
        mayFlyAway = hasUnsavedMove = false;
        if (fliesAway)
        {
            StartRoutine(IeFlyUp());
            return;
        }

        isBeingFly = false;
        Game.MoveBirdComplete = true;
        if (saves)
        {
            Game.SaveCurrentState();
        }
    }

    void ForgetFlights()
    {
        awaited = 0;
        mayFlyAway = hasUnsavedMove = isBeingFly = isMoveUp = false;
    }
}
