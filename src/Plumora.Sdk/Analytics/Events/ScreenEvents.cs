namespace Plumora.Sdk.Analytics;

/// <summary>A screen has come up.</summary>
public sealed class TavikLogScreenView : TavikLogBasic
{
    public string? screen_name, screen_class;

    /// <summary>Off for the screens of ads, so that the game's own screen can be reported again afterwards.</summary>
    public bool saveLastScreen = true;

    public override string EventName => nameof(EventNameEnum.screen_view);

    protected override List<Tavik.LogParameter> OwnLogs() =>
        [new(ParameterEnum.screen_name, screen_name), .. Optional(ParameterEnum.screen_class, screen_class)];

    protected override void Record()
    {
        if (saveLastScreen)
        {
            LastScreen.Name = screen_name ?? "";
            LastScreen.Class = screen_class ?? "";
        }

        SetUserProperty(UserPropertyName.last_screen, screen_name);
    }
}

/// <summary>The game's last screen is back after an ad.</summary>
public sealed class TavikLogLastScreenView : TavikLogBasic
{
    public override string EventName => nameof(EventNameEnum.screen_view);

    protected override List<Tavik.LogParameter> OwnLogs() =>
        [new(ParameterEnum.screen_name, LastScreen.Name), .. Optional(ParameterEnum.screen_class, LastScreen.Class)];

    protected override void Record() => SetUserProperty(UserPropertyName.last_screen, LastScreen.Name);
}

file static class LastScreen
{
    const string NameKey = "last_screen";
    const string ClassKey = "last_screen_class";

    public static string Name { get => Prefs.GetString(NameKey); set => Prefs.SetString(NameKey, value); }

    public static string Class { get => Prefs.GetString(ClassKey); set => Prefs.SetString(ClassKey, value); }
}
