using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Plumora.Game.DevTools;

namespace Plumora.Game;

/// <summary>Every record of the game that is stored, shipped as a resource, or read from the settings.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(GameController.LevelRandom))]
[JsonSerializable(typeof(GameController.BoosterWatchAdsWraper))]
[JsonSerializable(typeof(Level_))]
[JsonSerializable(typeof(ListLevel))]
[JsonSerializable(typeof(Maps))]
[JsonSerializable(typeof(MapGameMode))]
[JsonSerializable(typeof(MapGameMode[]))]
[JsonSerializable(typeof(List<MapGameMode?>))]
[JsonSerializable(typeof(ClaimItems))]
[JsonSerializable(typeof(BirdSkinDataSave))]
[JsonSerializable(typeof(DealSubData))]
[JsonSerializable(typeof(KVPList<int, ItemData>))]
[JsonSerializable(typeof(KVPList<int, KVPList<int, ItemData>>))]
[JsonSerializable(typeof(KVPList<PackId, ItemData>))]
[JsonSerializable(typeof(KVPListConverter.Lists<int, ItemData>))]
[JsonSerializable(typeof(KVPListConverter.Lists<int, KVPList<int, ItemData>>))]
[JsonSerializable(typeof(KVPListConverter.Lists<PackId, ItemData>))]
[JsonSerializable(typeof(GiftItemClass))]
[JsonSerializable(typeof(LevelDataWrapper))]
[JsonSerializable(typeof(AtlasDataWrapper))]
[JsonSerializable(typeof(ShapeData))]
[JsonSerializable(typeof(SpriteAtlas))]
[JsonSerializable(typeof(DeveloperSettings))]
[JsonSerializable(typeof(UIPopupRating.StoreSettings))]
sealed partial class GameRecords : JsonSerializerContext
{
    // The mappers belong to the engine, which cannot name these records; they are handed over before any code of this
    // assembly runs.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void HandOver() => Json.Learn(Default);
}
