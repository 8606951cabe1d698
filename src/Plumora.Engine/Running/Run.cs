namespace Plumora.Engine;

/// <summary>One life of the game, from launch to exit. It owns everything that changes.</summary>
public sealed partial class Run : IDisposable
{
    static readonly AsyncLocal<Run?> Ambient = new();

    bool hadFocus;
    bool returning;

    /// <summary>Starts a run and makes it the current one.</summary>
    public Run(Host host)
    {
        Host = host;
        Ambient.Value = this;
        Preferences = new PreferenceTable(host.Store);
        Input = new PointerInput(this);
    }

    /// <summary>The run that this code belongs to. It flows with the execution context, so other threads find it too.</summary>
    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run is current.");

    public Host Host { get; }

    public PointerInput Input { get; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Whether the game goes on while its window is out of focus. Without, it stands still and silent from a focus loss
    /// until the focus comes back; a window that has never had the focus goes on all the same.
    /// </summary>
    public bool RunsInBackground
    {
        get;
        set
        {
            field = value;
            Hold();
        }
    } = true;

    /// <summary>Whether frames are held back, as while the window is minimised: steps do nothing and the sound waits.</summary>
    public bool IsHeld { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>How many tweens and routines are under way.</summary>
    public int Activities => Tweens.Count + Routines.Count;

    internal World World { get; } = new();
    internal Clocks Clocks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Composer Composer { get; } = new();
    internal PreferenceTable Preferences { get; }
    internal RunLocals Locals { get; } = new();

    /// <summary>Makes this the current run, for a caller that keeps several side by side.</summary>
    public void Enter()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>Tells the run that its window has gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        hadFocus |= focused;
        if (HasFocus != focused)
        {
            HasFocus = focused;
            Announce(component => component.RaiseFocus(focused));
        }

        Hold();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Announce(component => component.RaisePause(paused));
        }

        Hold();
    }

    /// <summary>Closes the game as a player does: focus loss, pause, quit, and a last commit.</summary>
    public void Dispose()
    {
        if (!HasEnded)
        {
            SetFocus(false);
            SetPaused(true);
            Announce(component => component.RaiseQuit());
            Abandon();
        }
    }

    /// <summary>Ends the run with no callback and no commit, as the death of the process would.</summary>
    public void Abandon()
    {
        Enter();
        HasEnded = true;
        Services.DisposeAll();
    }

    void Hold()
    {
        var held = !HasEnded && (IsPaused || (hadFocus && !HasFocus && !RunsInBackground));
        if (IsHeld != held)
        {
            IsHeld = held;
            returning |= !held;
            Host.Sound.SetPaused(held);
        }
    }

    void Announce(Action<Component> callback)
    {
        Enter();
        foreach (var component in World.FindAll<Component>(includeInactive: false).Where(each => each.IsRunning))
        {
            Guard.Call(callback, component);
        }

        Preferences.Commit();
    }
}
