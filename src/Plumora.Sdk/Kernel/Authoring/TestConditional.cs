namespace Plumora.Sdk;

/// <summary>Fields to try the conditional markers on.</summary>
public sealed class TestConditional : Component
{
    public bool WanderAround;
    public float WanderDistance = 5;
    public AIState NextState;
    public float IdleTime = 5;

    public enum AIState
    {
        None,
        Idle,
        Play,
    }
}
