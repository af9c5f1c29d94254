/*
 * Carries the game from start-up to shutdown on behalf of the entry object, which constructs it,
 * calls Awake and then passes on each frame. The constructor publishes the instance and the root
 * entity, and Awake hangs the managers on that root one by one. Awake returns at its first real
 * wait, so frames are already pumped while the rest of the start-up goes on. A failed check of the
 * bundles or the configuration ends the start-up early, with the later managers never added.
 */
namespace CatnapInn;

/// <summary>The root of the running game: it owns the managers, starts them in order and pumps their frames.</summary>
public sealed class Game : IDisposable
{
    internal const string DefaultFont = "jcyt";

    private const string CurveTemplate = "Curve";

    private static readonly ProcessWide<Game> Current = new();

    private readonly Scene _scene = new();

    public Game(Transform transform)
    {
        this.transform = transform;
        // Set first, so that Instance answers from the moment the managers start to wake.
        Current.Value = this;
        root.parent = _scene;
        GameRoot.Entity = root;
    }

    public static Game Instance => Current.Value;

    public Transform transform { get; }

    public Entity root { get; } = new();

    /// <summary>Starts the game. The order binds: each manager may use the ones before it as it wakes.</summary>
    public async void Awake()
    {
        _ = MainThreadDispatcher.Instance;
        EventManager.Instance.AddEventListener(CustomEventType.AsyncSave, AsyncSave);

        root.AddComponent<TimerComponent>();
        root.AddComponent<CoroutineLockComponent>();
        root.AddComponent<ResourcesComponent>();
        if (ResourcesComponent.FindUnusableBundle() is { } problem)
        {
            App.Current.Fail(problem);
            // PlayerComponent is not added in this case, and Init skips the outside services when
            // it finds none.
            return;
        }

        root.AddComponent<ConfigComponent>();
        if (App.Current.Failure is not null) return;

        root.AddComponent<UIManager>();
        // The task is already completed, so start-up runs straight on to the package loading
        // below. Init relies on this: it reads PlayerComponent as soon as Awake returns, and a
        // real wait here would leave it null.
        await InitFont();

        root.AddComponent<AudioComponent>();
        root.AddComponent<TaskComponent>();
        root.AddComponent<PlayerComponent>();
        root.AddComponent<PopupTipsComponent>();
        root.AddComponent<TipsComponent>();
        root.AddComponent<ParticleComponent, SceneObject>(transform.Owner);
        root.AddComponent<Test1Component>();
        root.AddComponent<InputComponent>();

        await UIManager.Instance.AddPackageAsync(Packages.Items);
        await GameObjectPool.Instance.FetchGObjectAsync(CurveTemplate, CurveTemplate);
        root.AddComponent<ATSDKComponent>();
        root.AddComponent<CloudOnceComponent>().Login(isForce: false);
        await MainUI.Open();
        // Comes after the main screen is open, so a slow time server doesn't hold that up.
        await CountLoginDay();
    }

    public void Start()
    {
    }

    public void Update()
    {
        if (Define.Pause) return;
        // Turns seconds into whole milliseconds and drops the fraction: 0.0167 adds 16. While the
        // game is paused, this clock stands still too.
        TimeHelper.clientFrame += (long)(FrameTime.Delta * 1000);
        EventSystem.Instance.Update();
    }

    public void FixedUpdate()
    {
        if (!Define.Pause) EventSystem.Instance.FixedUpdate();
    }

    public void LateUpdate()
    {
        if (!Define.Pause) EventSystem.Instance.LateUpdate();
    }

    public void Dispose()
    {
        EventSystem.Instance.Dispose();
        CObjectPool.Instance.Dispose();
    }

    private static void AsyncSave(CustomEventArgs? args) => PlayerPrefsAsyncSaveHelper.SaveAsync();

    private static CTask InitFont()
    {
        Stage.DefaultFont = DefaultFont;
        return CTask.Completed;
    }

    private static async CTask CountLoginDay()
    {
        var settings = PlayerComponent.Instance.sdkSettingConfig;
        TimeHelper.SetEndpoints(settings.domesticTimeUrls, settings.overseasTimeUrls);
        var now = await TimeHelper.ServerNow(isInternal: settings.platform is not (Platform.GooglePlay or Platform.AppStore));
        // Zero means that no server time was obtained; the device's clock stands in.
        if (now == 0) now = TimeHelper.ClientNow();

        var player = PlayerPrefsServices.Instance;
        // A further start on the same day neither counts nor moves the timestamp. Any other day
        // adds just one, however long the player was away.
        if (TimeHelper.TimeToInt(now) == TimeHelper.TimeToInt(player.playerExtensionData.timestamp)) return;
        player.playerBaseData.dayOfLogin++;
        player.playerExtensionData.timestamp = now;
        PlayerPrefsAsyncSaveHelper.SaveAsync();
    }
}
