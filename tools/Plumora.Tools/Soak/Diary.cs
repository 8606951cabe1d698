namespace Plumora.Tools.Soak;

/// <summary>What has been done to a game: the last deeds in words, and all of them in one number.</summary>
public sealed class Diary
{
    const int Kept = 30;

    readonly Queue<string> last = new();

    public int Count { get; private set; }

    /// <summary>Equal for two runs that went the same way.</summary>
    public ulong Fingerprint { get; private set; }

    public void Write(string line)
    {
        Count++;
        Fingerprint = line.Aggregate(Fingerprint, (hash, letter) => Levels.Hash.Mix(hash + letter));
        last.Enqueue(line);
        if (last.Count > Kept)
        {
            last.Dequeue();
        }
    }

    public override string ToString() => string.Join('\n', last.Select(line => "    " + line));
}
