/*
 * Keeps the shipped databases and their remote overlays in two maps keyed by exact type.
 * RegisterDatabases fills the shipped map first, because LoadRemoteDatabases looks each overlay's
 * base up in it; GetDatabase then prefers the overlay.
 */
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

public partial class Kernel
{
    static readonly RunLocal<Dictionary<Type, DataAsset>> Dict = new(() => []);
    static readonly RunLocal<Dictionary<Type, BaseRemoteDatabaseScript>> RemoteDict = new(() => []);

    public DataAsset[] databases = [];

    /// <summary>Each overlays one of <see cref="databases"/>.</summary>
    public BaseRemoteDatabaseScript[] remoteDatabases = [];

    /// <summary>The database as the remote values have changed it, or else as it was shipped.</summary>
    public static T? GetDatabase<T>()
        where T : DataAsset =>
        (T?)(RemoteDict.Value.GetValueOrDefault(typeof(T))?.GetDatabase() ?? Dict.Value.GetValueOrDefault(typeof(T)));

    /// <summary>
    /// Reads this kernel's own array, so it ignores overlays and also matches a derived type,
    /// unlike GetDatabase.
    /// </summary>
    public T? FindDatabase<T>()
        where T : DataAsset => databases.OfType<T>().FirstOrDefault();

    /// <summary>An overlay of that type of database has been built.</summary>
    protected virtual void OnUpdateRemote(Type type) { }

    void RegisterDatabases()
    {
        // Throws if two databases share a type.
        Dict.Value = databases.ToDictionary(database => database.GetType());
        LoadRemoteDatabases();
        if (!FireBaseController.FireBaseRemoteReady)
        {
            // The load above has already run once; this repeats it when the remote values arrive.
            SharedRemoteConfigController.OnInitialized.Action += _ => LoadRemoteDatabases();
        }
    }

    void LoadRemoteDatabases()
    {
        RemoteDict.Value.Clear();
        foreach (var script in remoteDatabases)
        {
            var type = script.GetDatabaseType();
            script.Register(Dict.Value[type]);
            script.LoadRemote();
            // Stored before OnUpdateRemote, so that an override calling GetDatabase already gets
            // the overlay.
            RemoteDict.Value[type] = script;
            if (script.GetDatabase() is not null)
            {
                OnUpdateRemote(type);
            }
        }
    }
}
