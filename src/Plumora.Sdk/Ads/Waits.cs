namespace Plumora.Sdk.Ads;

/// <summary>Makes the many routines that only wait and then do one thing.</summary>
static class Waits
{
    public static IEnumerator<Wait> Then(this Wait delay, Action action)
    {
        yield return delay;
        action();
    }
}
