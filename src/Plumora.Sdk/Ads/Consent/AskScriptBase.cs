namespace Plumora.Sdk.Ads;

/// <summary>A question that a scene puts to the player when it calls <see cref="Ask"/>.</summary>
public abstract class AskScriptBase : Component
{
    protected Action? OnConsent;
    protected Action<bool>? OnUpdateStatus;

    /// <summary>Whether the question is settled.</summary>
    public abstract bool Ready { get; }

    /// <param name="onUpdateStatus">Is told whether ads may be requested.</param>
    public virtual void Ask(Action? onComplete, Action<bool>? onUpdateStatus)
    {
        OnConsent = onComplete;
        OnUpdateStatus = onUpdateStatus;
        StartRoutine(IeAsk());
    }

    protected abstract IEnumerator<Wait> IeAsk();
}
