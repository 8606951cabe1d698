/*
 * Runs the loading scene: a routine started in Awake moves a timed bar while the next scene loads
 * behind it, and Start picks the background for the month. When the bar is full, the mask fades
 * in, the waiting scene is let in, and the mask fades out over it. The mask has to outlive this
 * scene for that last step, so Awake keeps it across scenes.
 */
namespace Plumora.Game.Core;

/// <summary>Fills the loading bar, and hands over to the story or the main scene behind a fading mask.</summary>
public sealed class LoadingController : Component
{
    const float Stall = 0.1f;
    const float MaskIn = 0.5f;
    const float MaskOut = 0.3f;
    const float WideScreen = 0.75f;
    const float WideScale = 1.15f;

    public float minTimeLoading = 2.5f;
    public required Image progressImage;
    public required Image mask;
    public required Node Loading;
    public required Image bg;
    public required IReadOnlyList<BGEventData> LoadingDatas;

    public bool LoadingDone { get; private set; }

    public BGEventData? CurrentLoadingData { get; private set; }

    protected override void Awake()
    {
        StartRoutine(Load());
        Log.Enabled = Prefs.GetInt("TestLevel") == 1;
        App.RunInBackground = false;
        Stage.TargetFrameRate = 60;
        mask.Node.KeepAcrossScenes();
    }

    protected override void Start() => InitBg();

    void InitBg()
    {
        var season = Time.Now.Month == 12 ? EventName.xmas : EventName.none;
        // First throws when nothing matches, so LoadingDatas needs an entry for xmas and one for
        // none.
        CurrentLoadingData = LoadingDatas.First(data => data.eventName == season);
        // With a remote level of 10, a stored level of 9 is the first to pass, as 9 + 1 = 10;
        // below that the shop's event is left as it was.
        if (UserDataController.Instance.UserData.userCurrentLevel + 1 >= RemoteConfigHelper.GetValueInt("level_show_popup_event"))
        {
            ShopSkinsController.Instance.eventName = season;
        }

        bg.Sprite = CurrentLoadingData.bgSprite;
        bg.Node.Scaled(Stage.Size.X / Stage.Size.Y > WideScreen ? WideScale : 1);
    }

    IEnumerator<Wait> Load()
    {
        mask.Color = Color.White.WithAlpha(0);
        yield return Wait.Game(0.1f);

        Loading.Active = true;
        var next = Director.Load(Prefs.GetInt("Story") == 0 ? SceneNames.Story : SceneNames.Main);
        // Held back until HandOver, or the scene could appear before the mask covers the swap.
        next.AllowActivation = false;
        // Each pass adds a single frame's delta, so a stall lengthens the wait without moving the
        // bar by as much. At 1.25 of 2.5 seconds the bar is half full.
        for (var loadTime = Time.Delta; !LoadingDone; loadTime += Time.Delta)
        {
            // The bar is driven by time alone; it catches now and then, as a real one would.
            if (loadTime is (> 0.4f and < 0.5f) or (> 1.1f and < 1.15f) or 1.9f || loadTime >= minTimeLoading)
            {
                yield return Wait.Game(Stall);
            }

            progressImage.FillAmount = loadTime / minTimeLoading;
            LoadingDone = loadTime >= minTimeLoading;
            yield return LoadingDone ? Wait.EndOfFrame : Wait.Frame;
        }

        HandOver(next);
    }

    void HandOver(SceneLoad next)
    {
        mask.Node.Active = true;
        mask.FadeTo(1, MaskIn).OnComplete(() =>
        {
            next.AllowActivation = true;
            mask.FadeTo(0, MaskOut).OnComplete(() => mask.Node.Active = false);
        });
    }
}
