using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Plumora.Tools.Levels;

/// <summary>The records that the tools write through the game's mappers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LevelCollection))]
sealed partial class ToolRecords : JsonSerializerContext
{
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void HandOver() => Json.Learn(Default);
}
