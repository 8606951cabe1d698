/*
 * Shows the kept SDK messages on screen, with buttons that hide or show them by type. ShowLog tags
 * and stores a message, then UpdateTextLog rebuilds the whole text from GetLog. Awake has to fill
 * the tags, dimmed colours and filter flags before UpdateToggle reads them. Filters affect only
 * the display, so a hidden message returns with its filter if it is still kept.
 */
namespace Plumora.Sdk;

public sealed partial class UIDebugLog
{
    public required Label txt;
    public Button? close;
    public Button? deleteLog;
    public bool deactivateOnStart;
    public int maxLog = 5;

    /// <summary>The types that the panel shows. The three arrays below run parallel to this one.</summary>
    public required LogType[] acceptedLogs;
    public required Color[] colors;
    public required Image[] filterImgs;
    public required Button[] filterToggle;

    /// <summary>
    /// True hides the type at that index. GetLog treats an index beyond the array as shown.
    /// </summary>
    bool[] _unenable = [];
    Color[] _inactiveColors = [];
    string[] _colorTags = [];

    public void ShowLog(string log, LogType logType)
    {
        // A type that the panel does not accept gives -1, and its message is not kept.
        if (Array.IndexOf(acceptedLogs, logType) is >= 0 and var index)
        {
            Append(new LogData(_colorTags[index] + log, index), maxLog);
            UpdateTextLog();
        }
    }

    public void UpdateToggle()
    {
        for (var index = 0; index < acceptedLogs.Length; index++)
        {
            filterImgs[index].Color = _unenable[index] ? _inactiveColors[index] : colors[index];
        }

        UpdateTextLog();
    }

    public void UpdateTextLog() => Panel?.txt.Text = string.Join(" \n", GetLog());

    /// <summary>The kept messages that no filter hides, oldest first.</summary>
    public IEnumerable<string> GetLog() =>
        Logs.Where(entry => !_unenable.ElementAtOrDefault(entry.TypeIndex)).Select(entry => entry.Mess);

    protected override void Awake()
    {
        _instance.Value = this;
        close?.Clicked += () => Node.Active = false;
        deleteLog?.Clicked += () =>
        {
            txt.Text = "";
            Clear();
        };

        _colorTags = [.. acceptedLogs.Zip(colors, (type, color) => $"<color={ToRgbHex(color)}>{type}</color>: ")];
        // Halves the colour but keeps the alpha: (0.8, 0.4, 0.2, 1) becomes (0.4, 0.2, 0.1, 1).
        _inactiveColors = [.. colors.Select(color => new Color(color.R / 2, color.G / 2, color.B / 2, color.A))];
        _unenable = new bool[acceptedLogs.Length];
        UpdateToggle();

        foreach (var (index, button) in filterToggle.Index())
        {
            button.Node.Active = index < acceptedLogs.Length;
            button.Clicked += () =>
            {
                _unenable[index] = !_unenable[index];
                UpdateToggle();
            };
        }

        // A deactivated panel goes on collecting messages, since Panel only asks whether it is
        // destroyed.
        if (deactivateOnStart)
        {
            Node.Active = false;
        }
    }
}
