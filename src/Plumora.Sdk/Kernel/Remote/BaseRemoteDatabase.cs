/*
 * Builds RemoteDatabase from a registered origin and a stored JSON text. LoadRemote refreshes the
 * text once the remote configuration is ready, and ResolveDatabase merges it; until then the text
 * from an earlier launch serves. Register belongs before LoadRemote, since otherwise the remote
 * fields are written over an empty object.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

/// <summary>Writes a remote JSON text over a copy of a database. The text is stored, so it holds without network too.</summary>
public abstract class BaseRemoteDatabase<T> : BaseRemoteDatabaseScript
    where T : DataAsset
{
    public RemoteConfigDatabaseKey remoteKey;

    T? _originDatabase;

    public T? RemoteDatabase { get; private set; }

    /// <summary>
    /// Created on first use, so remoteKey must be set by then; changing it later does not move the
    /// stored text.
    /// </summary>
    PlayerPrefString _playerPrefString => field ??= new(remoteKey.ToString());

    public override Type GetDatabaseType() => typeof(T);

    public override DataAsset? GetDatabase() => RemoteDatabase;

    public override void Clear() => _playerPrefString.Clear();

    public override void Register(DataAsset origin)
    {
        // The match is exact: an asset of a class derived from T is ignored.
        if (origin.GetType() == typeof(T))
        {
            _originDatabase = (T)origin;
        }
    }

    public override void LoadRemote()
    {
        if (FireBaseController.FireBaseRemoteReady)
        {
            var text = RemoteConfigController.GetValue(remoteKey.ToString()).StringValue;
            if (text.Length == 0)
            {
                Clear();
            }
            else if (text == _playerPrefString.Value && RemoteDatabase is not null)
            {
                return;
            }

            _playerPrefString.Value = text;
        }

        ResolveDatabase();
    }

    public void ResolveDatabase()
    {
        if (!_playerPrefString.Exist)
        {
            RemoteDatabase = null;
            return;
        }

        var record = Json.Plain.Info<T>();
        try
        {
            var fields = JsonSerializer.SerializeToNode(_originDatabase!, record) as JsonObject ?? [];
            // This plain copy of the origin stays in place if the stored text turns out not to fit
            // below.
            RemoteDatabase = fields.Deserialize(record);
            foreach (var (name, value) in Json.Plain.Read<Dictionary<string, JsonNode?>>(_playerPrefString.Value))
            {
                // Top-level fields are replaced whole: over {"a":1,"b":{"x":1,"y":2}}, the text
                // {"b":{"x":5}} keeps a but drops y.
                fields[name] = value;
            }

            RemoteDatabase = fields.Deserialize(record);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            Log.Warning($"The remote value {remoteKey} does not fit its database and is ignored.");
        }
    }
}
