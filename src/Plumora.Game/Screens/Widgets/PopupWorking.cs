namespace Plumora.Game.Screens;

/// <summary>What the player is waiting for.</summary>
public enum LoadingType
{
    loading,
    working,
    take_a_break,
}

/// <summary>The bird that keeps a waiting player company in one season.</summary>
public sealed record LoadingData(EventName eventName, PuppetData birdAnimData, int skin, float scale);

/// <summary>A flapping bird over a word with running dots.</summary>
public sealed class PopupWorking : Component
{
    const int December = 12;
    const int MostDots = 3;

    public LoadingType loadingType;
    public required Label textLoading;
    public required Puppet birdWorking;

    /// <summary>The first entry stands in for a season that has none.</summary>
    public required IReadOnlyList<LoadingData> LoadingDatas;

    protected override void Awake() => Init();

    protected override void OnEnable() => StartRoutine(RunDots());

    protected override void OnDisable() => StopRoutines();

    void Init()
    {
        var season = Time.Now.Month == December || Prefs.GetBool("TestLevel") ? EventName.xmas : EventName.none;
        var look = LoadingDatas.FirstOrDefault(each => each.eventName == season) ?? LoadingDatas[0];
        birdWorking.Data = look.birdAnimData;
        birdWorking.Skin = $"{look.skin}";
        birdWorking.Node.Scaled(look.scale);
        birdWorking.Play(loadingType == LoadingType.take_a_break ? "Sleep" : "Fly2", loop: true);
    }

    IEnumerator<Wait> RunDots()
    {
        var prefix = Texts.Get(loadingType switch
        {
            LoadingType.take_a_break => "Take a break",
            LoadingType.working => "Working...",
            _ => "Loading",
        });
        WorkingLoading.Steady(textLoading, prefix);
        for (var dots = 0; ; dots = loadingType == LoadingType.take_a_break ? 0 : dots % MostDots + 1)
        {
            textLoading.Text = prefix + new string('.', dots);
            yield return Wait.Game(0.3f);
        }
    }
}
