using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Plumora.Sdk.Ads;
using Plumora.Sdk.Analytics;
using Plumora.Sdk.TavikSdk;

namespace Plumora.Sdk;

/// <summary>The SDK's stored values, remote tables, settings and files of the authoring tools.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(IntegerSerializableDictionary2))]
[JsonSerializable(typeof(DictStringString2))]
[JsonSerializable(typeof(ByLevelCollection<IntKeyCondition>))]
[JsonSerializable(typeof(ByLevelCollection<StringByCondition>))]
[JsonSerializable(typeof(IntByLevelCollection))]
[JsonSerializable(typeof(StringByLevelCollection))]
[JsonSerializable(typeof(LevelRemoteConfigData))]
[JsonSerializable(typeof(ProjectSettings))]
[JsonSerializable(typeof(List<LibRequiredData>))]
[JsonSerializable(typeof(ClassFieldRequireData))]
[JsonSerializable(typeof(TavikSdkInspector.ProjectReply))]
[JsonSerializable(typeof(NetworkSettings))]
[JsonSerializable(typeof(AdsSettings))]
[JsonSerializable(typeof(InspectorSettings))]
[JsonSerializable(typeof(AttributionSettings))]
sealed partial class SdkRecords : JsonSerializerContext
{
    // The mappers belong to the engine, which cannot name these records; they are handed over before any code of this
    // assembly runs.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void HandOver() => Json.Learn(Default);
}
