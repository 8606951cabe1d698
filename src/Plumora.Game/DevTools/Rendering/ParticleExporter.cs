namespace Plumora.Game.DevTools;

/// <summary>Writes an effect frame by frame as PNG files with a true alpha channel, and then destroys its own node.</summary>
public sealed class ParticleExporter : Component
{
    const int Channels = 4;
    const int AlphaChannel = 3;
    const float Negligible = 1e-10f;

    float originaltimescaleTime;
    int originalCaptureRate;

    /// <summary>Holds a folder of frames for each effect, named after the exporter's node.</summary>
    public string folder = "PNG_Animations";

    public int frameRate = 25;
    public float frameCount = 100;

    /// <summary>Where to put the camera, unless it is zero. The stage is flat, so the depth has no effect.</summary>
    public Vector3 cameraPosition;

    /// <summary>How to turn the camera, unless it is zero. Only the turn about the depth axis has an effect.</summary>
    public Vector3 cameraRotation;

    /// <summary>The tree to record; with none, the whole stage.</summary>
    public Node? subject;

    /// <summary>Raised at the end, with the reason if the export has failed.</summary>
    public event Action<string?>? Ended;

    public string realFolder => Path.Combine(folder, Node.Name);

    public int currentIndex { get; private set; }

    /// <summary>
    /// Joins two renderings of one frame. The more of the white shows through, the less opaque the pixel is; the red channel
    /// alone decides. The colours are those over black, so they are premultiplied.
    /// </summary>
    public static Bitmap Compose(Bitmap overBlack, Bitmap overWhite)
    {
        var pixels = new byte[overBlack.Pixels.Length];
        for (var at = 0; at < pixels.Length; at += Channels)
        {
            var alpha = Math.Min(overBlack.Pixels[at] - overWhite.Pixels[at] + byte.MaxValue, byte.MaxValue);
            if (alpha > 0)
            {
                overBlack.Pixels.AsSpan(at, AlphaChannel).CopyTo(pixels.AsSpan(at));
                pixels[at + AlphaChannel] = (byte)alpha;
            }
        }

        return overBlack with { Pixels = pixels };
    }

    protected override void Awake() => (originalCaptureRate, originaltimescaleTime) = (Time.CaptureRate, Time.Scale);

    protected override void Start()
    {
        Time.CaptureRate = frameRate;
        if (cameraPosition.LengthSquared() >= Negligible)
        {
            Camera.Position = new Vector2(cameraPosition.X, cameraPosition.Y);
        }

        if (cameraRotation.LengthSquared() >= Negligible)
        {
            Camera.Angle = cameraRotation.Z;
        }
    }

    protected override void Update()
    {
        if (currentIndex < frameCount)
        {
            StartRoutine(CaptureFrame());
        }
        else
        {
            Log.Info("Finish");
            End(failure: null);
        }
    }

    protected override void OnDestroy() => (Time.CaptureRate, Time.Scale) = (originalCaptureRate, originaltimescaleTime);

    IEnumerator<Wait> CaptureFrame()
    {
        Time.Scale = 0;
        yield return Wait.EndOfFrame;
        Time.Scale = originaltimescaleTime;

        var path = $"{realFolder}/{++currentIndex:D04}.png";
        Log.Info(path);
        try
        {
            Directory.CreateDirectory(realFolder);
            File.WriteAllBytes(path, Compose(Render(Color.Black), Render(Color.White)).EncodePng());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be written: {exception.Message}");
            End(exception.Message);
        }
    }

    Bitmap Render(Color background) => Camera.Render((int)Stage.Size.X, (int)Stage.Size.Y, background, subject);

    void End(string? failure)
    {
        Node.Destroy();
        Ended?.Invoke(failure);
    }
}
