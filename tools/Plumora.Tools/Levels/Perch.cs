namespace Plumora.Tools.Levels;

/// <summary>
/// The birds of one branch, packed so that a search can copy boards by the million. Each bird is a byte, the bottom
/// one lowest, with its colour in the low half and its mark in the high half.
/// </summary>
readonly record struct Perch(uint Bits)
{
    public const int Slots = 4;

    // The marks 1 to 9 are locks, each named after the colour of the bird that carries its key.
    public const int Free = 0;
    public const int Jailed = 14;
    public const int Hidden = 15;

    const uint Colours = 0x0F0F0F0F;
    const uint EverySlot = 0x01010101;

    public int Count => (39 - BitOperations.LeadingZeroCount(Bits)) / 8;

    public bool IsEmpty => Bits == 0;

    public int Room => Slots - Count;

    public int TopColour => ColourAt(Count - 1);

    public int TopMark => MarkAt(Count - 1);

    /// <summary>Four birds of one colour, whatever their marks.</summary>
    public bool IsGathered => !IsEmpty && (Bits & Colours) == ColourAt(0) * EverySlot;

    public bool CanFlyAway => IsGathered && (Bits & ~Colours) == 0;

    public bool HasLock => IsLocked(0) || IsLocked(1) || IsLocked(2) || IsLocked(3);

    /// <summary>How many birds leave together: the free ones of the top colour.</summary>
    public int FreeRun => RunOf(Bits);

    /// <summary>How many birds at the top share a colour, locked and hidden ones included.</summary>
    public int ColourRun => RunOf(Bits & Colours);

    public int ColourAt(int slot) => (int)(Bits >> (8 * slot)) & 0xF;

    public int MarkAt(int slot) => (int)(Bits >> (8 * slot + 4)) & 0xF;

    public bool IsLocked(int slot) => MarkAt(slot) is not (Free or Hidden);

    /// <summary>Whether the bird in this slot is the lowest of a run of its colour.</summary>
    public bool StartsRun(int slot) => slot == 0 || ColourAt(slot) != ColourAt(slot - 1);

    public Perch Push(int colour) => new(Bits | (uint)colour << (8 * Count));

    public Perch Pop() => new(Bits & ~(0xFFu << (8 * (Count - 1))));

    public Perch Marked(int slot, int mark) => new(Bits & ~(0xF0u << (8 * slot)) | (uint)mark << (8 * slot + 4));

    public Perch Without(int mark)
    {
        var perch = this;
        for (var slot = 0; slot < Slots; slot++)
        {
            if (MarkAt(slot) == mark)
            {
                perch = perch.Marked(slot, Free);
            }
        }

        return perch;
    }

    /// <summary>An egg that has come to the top hatches, and with it the whole run of its colour.</summary>
    public Perch Uncovered()
    {
        var perch = this;
        if (!IsEmpty && TopMark == Hidden)
        {
            for (var slot = Count - ColourRun; slot < Count; slot++)
            {
                perch = perch.Marked(slot, Free);
            }
        }

        return perch;
    }

    int RunOf(uint birds)
    {
        var run = 0;
        for (var slot = Count - 1; slot >= 0 && (byte)(birds >> (8 * slot)) == TopColour; slot--)
        {
            run++;
        }

        return run;
    }
}
