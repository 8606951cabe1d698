namespace Plumora.Desktop.Storage;

/// <summary>Keeps a second game off a data folder. The system lifts the lock however the process ends.</summary>
sealed class FolderLock(FileStream? file) : IDisposable
{
    // What Linux, macOS and Windows report when another process holds the file.
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Makes the folder if need be and locks it; gives none when another game has it.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "game.lock");
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written needs no guarding, and the game can still be played from memory.
            return HeldElsewhere.Contains(fault.HResult) ? null : new FolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
