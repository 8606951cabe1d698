using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Plumora.Sdk.Tests;

/// <summary>The databases of these tests, handed to the mappers as a game hands over its own.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RemoteConfigTests.Rules))]
sealed partial class TestRecords : JsonSerializerContext
{
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void HandOver() => Json.Learn(Default);
}
