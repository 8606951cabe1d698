namespace Plumora.Game.Core;

/// <summary>The level table; index 0 is level 1.</summary>
public sealed class Maps
{
    public List<Data> maps { get; set; } = [];
}

/// <summary>One level of the table: its branches in board order.</summary>
public sealed class Data
{
    public List<Values> data { get; set; } = [];
}

/// <summary>One branch of the table: the colour index (0 to 8, or -1 for nobody) in each slot, bottom first.</summary>
public sealed class Values
{
    public int Value0 { get; set; }

    public int Value1 { get; set; }

    public int Value2 { get; set; }

    public int Value3 { get; set; }
}
