namespace Plumora.Sdk;

/// <summary>The machine's network state. Asking is cheap and never waits.</summary>
public interface IReachability
{
    NetworkReachability Status { get; }
}

/// <summary>The way in which the network can be reached, if any.</summary>
public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}
