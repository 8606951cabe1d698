namespace Plumora.Game.Core;

public sealed partial class Bird
{
    const int ShortestRest = 2;
    const int LongestRest = 6;

    static readonly string[] ClipNames = Enum.GetNames<State>();
    static readonly string[] TimedClips = ["Cheer", "Fly2", "Fly3", "Idle", "Idle2", "Select", "Sleep"];

    Routine? playIdleAnim;

    /// <summary>The clip that was last asked for.</summary>
    public State state = State.None;

    /// <summary>The lengths of the clips that something waits for, at the values of their states.</summary>
    public List<BirdAnimation> AnimationStates = [.. TimedClips.Select(name => new BirdAnimation(name, 1))];

    /// <summary>What a bird can be doing. Each member is the name of a clip.</summary>
    public enum State
    {
        None = -1,
        Cheer = 0,
        Fly2 = 1,
        Fly3 = 2,
        Idle = 3,
        Idle2 = 4,
        Select = 5,
        Sad_story = 6,
        Sad2_story = 7,
        Sleep = 8,
    }

    public float GetDuration(State state) => AnimationStates[(int)state].duration;

    public void SetAnimation(State state, bool isLoop)
    {
        this.state = state;
        highlight.IsOn = state == State.Select;

        // Each bird joins a steady loop at a point of its own, so that a flock never moves in step.
        var clip = ClipNames[(int)state];
        var isSteady = isLoop && state is State.Idle or State.Sleep or State.Fly2;
        skeletonAnimation.Play(clip, isLoop, isSteady ? Dice.Value * skeletonAnimation.Duration(clip) : 0);
        if (!isLoop)
        {
            skeletonAnimation.Queue(nameof(State.Idle), loop: true);
        }
    }

    public void SetAnimCheer()
    {
        SetAnimation(State.Cheer, isLoop: false);
        Invoke(Idle, GetDuration(State.Cheer));
    }

    /// <summary>Ends a cheer, unless the bird has been picked or sent off in the meantime.</summary>
    public void Idle()
    {
        if (state is not (State.Select or State.Fly2))
        {
            SetAnimation(State.Idle, isLoop: false);
        }
    }

    /// <summary>Plays the landing, and settles down after it unless the bird has been given something else to do.</summary>
    public void Land(float settleTime, Func<State> rest)
    {
        this.KillTweens();
        SetAnimation(State.Fly3, isLoop: false);
        After.Game(settleTime, () =>
        {
            if (state == State.Fly3)
            {
                SetAnimation(rest(), isLoop: true);
            }
        }).Targeting(this);
    }

    /// <summary>Lets the bird fidget now and then for as long as it is on the board.</summary>
    public void StartGame()
    {
        state = State.Idle;
        playIdleAnim ??= StartRoutine(PlayIdleAnim());
    }

    IEnumerator<Wait> PlayIdleAnim()
    {
        while (true)
        {
            yield return Wait.Game(Dice.Range(ShortestRest, LongestRest + 1));
            if (state == State.Idle)
            {
                SetAnimation(State.Idle2, isLoop: false);
                yield return Wait.Game(GetDuration(State.Idle2));
                if (state == State.Idle2)
                {
                    SetAnimation(State.Idle, isLoop: true);
                }
            }
        }
    }
}

/// <summary>The length of one of a bird's clips, in seconds.</summary>
public sealed record BirdAnimation(string name, float duration);
