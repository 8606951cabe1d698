namespace Plumora.Sdk.TavikSdk;

/// <summary>A square that turns in mid-screen, from <see cref="StartLoading"/> to <see cref="StopLoading"/>.</summary>
public sealed class LoadingIndicatorWithoutComponent
{
    const float rotationSpeed = 200;

    readonly Node canvasObject;
    readonly Node loadingImageObject = CreateQquareTexture(100, Color.Hex(0xFF6C25)).Named("LoadingImage");
    bool isLoading;

    public LoadingIndicatorWithoutComponent() => canvasObject = Director.Scene.AddChild(CreateLoadingIndicator());

    public void StartLoading()
    {
        isLoading = true;
        RoutineRunner.Instance.StartRoutine(RotateSpinner());
    }

    public void StopLoading()
    {
        isLoading = false;
        canvasObject.Destroy();
    }

    static Node CreateQquareTexture(int size, Color color) =>
        new Node("Square").Sized(size, size).With(new Image(Sprite.Solid) { Color = color });

    Node CreateLoadingIndicator() => Node.Canvas("LoadingCanvas", TavikSdkInspector.SortingOrder, loadingImageObject);

    IEnumerator<Wait> RotateSpinner()
    {
        while (isLoading)
        {
            loadingImageObject.Angle += rotationSpeed * Time.Delta;
            yield return Wait.Frame;
        }
    }
}

/// <summary>Runs routines for objects that are no components, whatever scenes come and go.</summary>
public sealed class RoutineRunner : Component
{
    static readonly RunLocal<RoutineRunner?> Host = new();

    public static RoutineRunner Instance => Host.Value is { IsDestroyed: false } host
        ? host
        : Host.Value = new Node(nameof(RoutineRunner)).KeepAcrossScenes().Add<RoutineRunner>();
}
