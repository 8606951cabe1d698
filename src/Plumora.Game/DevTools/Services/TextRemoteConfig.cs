namespace Plumora.Game.DevTools;

/// <summary>Keeps a remote number in the label on its node.</summary>
public sealed class TextRemoteConfig : Component
{
    // By then the first fetch has usually ended.
    const float QuietSeconds = 3;

    Label? Text1;
    double? shown;

    public RemoteConfigKey key;

    /// <summary>Reads <see cref="stringKey"/> in place of <see cref="key"/>.</summary>
    public bool useString;

    public string stringKey = "";

    protected override void Start() => Text1 = Node.Get<Label>();

    protected override void Update()
    {
        if (Time.Game <= QuietSeconds)
        {
            return;
        }

        var value = useString ? RemoteConfigHelper.GetValueDouble(stringKey) : RemoteConfigHelper.GetValueDouble(key);
        if (value != shown)
        {
            shown = value;
            Text1?.Text = useString ? $"{key}= {stringKey} {value}" : $"{key}= {value}";
        }
    }
}
