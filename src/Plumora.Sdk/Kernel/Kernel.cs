using Plumora.Sdk.Analytics;

namespace Plumora.Sdk;

/// <summary>The root of the SDK: it registers the services under it and announces when all of them are ready.</summary>
public partial class Kernel : Component
{
    const float RegistrationDelay = 1;

    static readonly RunLocal<Kernel?> Current = new();
    static readonly RunLocal<OrderedDictionary<Type, BaseService>> Registry = new(() => []);
    static readonly RunLocal<ILogParameterValueRetriever?> Retriever = new();

    /// <summary>The analytics service. It is registered even if it does not stand under the kernel.</summary>
    public required FireBaseController fireBase;

    /// <summary>A node that may carry the game's own source of the level and mode for analytics.</summary>
    public Node? parameterValueRetriever;

    public static Kernel? kernel => Current.Value;

    public static ILogParameterValueRetriever ParameterValueRetriever => Retriever.Value!;

    static OrderedDictionary<Type, BaseService> Services => Registry.Value;

    /// <summary>The service that is registered under T or, failing that, under a base of T.</summary>
    public static T? Resolve<T>()
        where T : BaseService => Services.TryGetValue(typeof(T), out var service) ? (T)service : ResolveDirty<T>();

    /// <summary>The first service that is registered under T or a base of T, provided it is a T.</summary>
    public static T? ResolveDirty<T>()
        where T : BaseService => Services.FirstOrDefault(entry => entry.Key.IsAssignableFrom(typeof(T))).Value as T;

    protected override void Awake()
    {
        Current.Value = this;
        Node.KeepAcrossScenes();
        _ready.Value = false;
        var appOpenCount = new PlayerPrefInt("TAVIK_APP_OPEN_COUNT", 0);
        appOpenCount.Value++;

        foreach (var hook in Node.Components.OfType<OnServiceLoadingScript>().ToList())
        {
            hook.Register();
        }

        RegisterDatabases();
        SharedRemoteConfigController.OnInitialized.Action += OnFireBaseInitialized;
        CollectServices();
        LoadParameterValueRetriever();
        StartRoutine(WaitForOnKernelLoaded());
    }

    protected override void Start() => StartRoutine(RegisterServices());

    protected virtual void LoadParameterValueRetriever()
    {
        Retriever.Value = parameterValueRetriever?.Get<ILogParameterValueRetriever>();
        if (Retriever.Value is null)
        {
            Retriever.Value = new DummyLogParameterValueRetriever();
            Log.Info("current game doesn't have CustomParameterRetriever'");
        }
    }

    void CollectServices()
    {
        foreach (var service in Node.GetAllInChildren<BaseService>(includeInactive: false))
        {
            var type = service.GetThisType();
            Log.Info(type.ToString());
            Services.Add(type, service);
            service.ForceInit();
        }
    }

    IEnumerator<Wait> RegisterServices()
    {
        yield return Wait.Game(RegistrationDelay);
        foreach (var service in Services.Values)
        {
            service.CheckRegister();
        }

        fireBase.CheckRegister();
    }
}
