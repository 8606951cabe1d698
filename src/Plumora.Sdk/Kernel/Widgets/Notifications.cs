namespace Plumora.Sdk;

/// <summary>Whether a local notification comes back.</summary>
public enum NotificationType
{
    Once,
    Repeat,
}

/// <summary>Which of a notification's times says when it is due.</summary>
public enum NotificationTimeType
{
    DelayTime,
    DelayDate,
    DelayDateInWeek,
    SpecificDate,
}

/// <summary>A local notification: what it says, and when.</summary>
public sealed class NotificationItem
{
    public int id;
    public string title = "";
    public string[] content = [];
    public string small_icon = "";
    public string big_icon = "";
    public bool hasSound;
    public bool hasVibrate;
    public NotificationType notificationType;
    public NotificationTimeType notificationTimeType;
    public int delayTime;
    public int delayDate;
    public DayOfWeek dateInWeek;
    public int exactHour;
    public int exactMinute;
    public int exactSecond;
    public string exactDate = "";
    public int repeatTimes;
}

/// <summary>The words of a notification.</summary>
public sealed class NotifyItemInfo
{
    public string title = "";
    public string content = "";
}

/// <summary>Marks the node to which a scene's notifications belong.</summary>
public sealed class NotificationSystem : Component;
