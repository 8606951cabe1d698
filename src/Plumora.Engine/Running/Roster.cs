namespace Plumora.Engine;

interface IRosterEntry
{
    bool IsOver { get; }
}

/// <summary>Things that get a turn each frame, in the order of their joining, while others join and leave.</summary>
sealed class Roster<T>
    where T : class, IRosterEntry
{
    readonly List<T> entries = [];

    public int Count => entries.Count;

    public T this[int index] => entries[index];

    public void Add(T entry) => entries.Add(entry);

    /// <summary>Gives a turn to each entry that was there at the start, then forgets those that are over.</summary>
    public void Visit(Action<T> turn)
    {
        for (int index = 0, count = entries.Count; index < count; index++)
        {
            if (!entries[index].IsOver)
            {
                Guard.Call(turn, entries[index]);
            }
        }

        entries.RemoveAll(static entry => entry.IsOver);
    }
}
