namespace Plumora.Game.Shop;

/// <summary>The stored form of the bird deals.</summary>
public sealed class BirdSkinDataSave(List<BirdSkinData> list)
{
    public List<BirdSkinData> list = list;
}

/// <summary>The stored form of the branch or background deals: their catalogue keys.</summary>
public sealed class DealSubData(List<int> list)
{
    public List<int> list = list;
}

/// <summary>When a round of deals began, and what is left of it.</summary>
public sealed class TimeDeal
{
    public TimeWarper? timeLeft;
    public string timeStart = "";
    public string dateTime = "";
}

/// <summary>A time span in a form that can be stored.</summary>
public sealed class TimeWarper(int hours, int minutes, int seconds)
{
    public int hours = hours;
    public int minutes = minutes;
    public int seconds = seconds;
}
