namespace Plumora.Sdk;

/// <summary>A record of game data that belongs to no node. Its public fields are its data.</summary>
public abstract class DataAsset;

/// <summary>The name of an overlay, both as a remote key and as a stored one.</summary>
public enum RemoteConfigDatabaseKey
{
    game_setting,
    shop_database,
    level_database,
}

/// <summary>An overlay of one database, as the kernel sees it.</summary>
public abstract class BaseRemoteDatabaseScript : Component
{
    public abstract Type GetDatabaseType();

    /// <summary>The overlaid copy; none while the remote values change nothing.</summary>
    public abstract DataAsset? GetDatabase();

    /// <summary>Forgets the stored overlay.</summary>
    public abstract void Clear();

    public abstract void LoadRemote();

    public abstract void Register(DataAsset origin);
}
