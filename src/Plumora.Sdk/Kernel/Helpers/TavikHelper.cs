using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Plumora.Sdk;

/// <summary>Wipes the player's data.</summary>
public static class TavikHelper
{
    /// <summary>Clears the store and, in a game that has a FileHandler, its files as well.</summary>
    [RequiresUnreferencedCode("A game's FileHandler is found by its name, and a trimmed build may have left it out.")]
    public static void DeleteAllData()
    {
        Prefs.DeleteAll();
        if (LoadedTypes.Find("FileHandler") is { } handler)
        {
            Log.Info(handler.Name);
            handler.GetMethod("DeleteAll", BindingFlags.Public | BindingFlags.Static, [])?.Invoke(null, null);
        }
    }
}
