using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Plumora.Clients;

/// <summary>The clients' own settings; the values and journals that they keep are the engine's plain collections.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RemoteValuesSettings))]
sealed partial class ClientRecords : JsonSerializerContext
{
    // The mappers belong to the engine, which cannot name these records; they are handed over before any code of this
    // assembly runs.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void HandOver() => Json.Learn(Default);
}
