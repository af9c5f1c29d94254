using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using UIAutoBinding;

namespace CatnapInn;

/// <summary>Brings every screen into being, as a window or as a child of another, and pools their views and windows.</summary>
public sealed class UIManager : Entity
{
    private static readonly ProcessWide<UIManager> Current = new();
    private static readonly Vector2 Far = new(0, 99999);

    private readonly DoubleMap<WindAniType, List<UIWindow>> _windows = new();
    private readonly Dictionary<string, GObjectQueue> _dictionary = [];
    private readonly HashSet<Type> _opening = [];
    private readonly PackageLoader _packages = new();

    public static UIManager Instance => Current.Value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake()
    {
        Current.Value = this;
        CommonPkgBinder.BindAll();
        MainPkgBinder.BindAll();
        ExplorePkgBinder.BindAll();
    }

    /// <summary>Opens a screen as a window. Null when it could not be opened, or is open already.</summary>
    public async CTask<T?> LoadingAndOpen<T>(
        bool isFromPool, UILayer uiLayer, BgType bgType, WindAniType windAniType, params object[] param)
        where T : UIComponent, new()
    {
        var earlier = GetComponent<T>();
        if (earlier is { IsClosing: false } || !_opening.Add(typeof(T))) return null;
        try
        {
            if (earlier is not null) await earlier.Closed();
            if (await FetchViewOf<T>() is not { } view) return null;

            var screen = AddComponent<T>(isFromPool);
            if (!await Prepare(screen, view, param)) return null;
            await GetIdleWindow(windAniType).Show(screen, bgType, uiLayer);
            return screen;
        }
        finally
        {
            _opening.Remove(typeof(T));
        }
    }

    /// <summary>Creates a screen as a child of <paramref name="parent"/>, with a view of its own.</summary>
    public async CTask<T?> CreateGComponent<T>(Entity? parent, bool isAddToRoot, bool isFromPool, params object[] param)
        where T : UIComponent, new()
    {
        if (!HasParent(parent) || await FetchViewOf<T>() is not { } view) return null;
        if (parent.IsDisposed)
        {
            Recycle(view);
            return null;
        }

        var screen = parent.AddChild<T>(isFromPool);
        return await Prepare(screen, view, param) ? ShowChild(screen, isAddToRoot) : null;
    }

    /// <summary>Wraps an existing view in a child of <paramref name="parent"/>. The caller initialises it.</summary>
    public T? CreateGComponent<T>(Container? gComponent, Entity? parent, bool isAddToRoot, bool isFromPool)
        where T : UIComponent, new()
    {
        if (!HasParent(parent) || gComponent is null) return null;
        var screen = parent.AddChild<T>(isFromPool);
        screen.AwakeInPlace(gComponent);
        return ShowChild(screen, isAddToRoot);
    }

    /// <summary>Shows a toast in the look of one world.</summary>
    public void ShowTips(object? content, bool isBiao, bool isFromPool = false) =>
        (isBiao ? ShowToast<TipsBiaoUI>(content, isFromPool) : ShowToast<TipsLiUI>(content, isFromPool)).Forget();

    public CTask AddPackageAsync(string package) => _packages.AddAsync(package);

    public void AddPackage(string package) => _packages.Add(package);

    public CTask<Container?> FetchUIAsync(ResBindingAttribute binding) => FetchUIAsync(binding.assetBundle, binding.resource);

    public async CTask<Container?> FetchUIAsync(string packageName, string componentName)
    {
        await AddPackageAsync(packageName);
        return TakeView(packageName, componentName);
    }

    public Container? FetchUI(ResBindingAttribute binding)
    {
        AddPackage(binding.assetBundle);
        return TakeView(binding.assetBundle, binding.resource);
    }

    /// <summary>Parks a view, wiped of its last use, for the next screen of its component.</summary>
    public void Recycle(Container gComponent)
    {
        // The alpha outlives the use: a view that faded out fades back in.
        var alpha = gComponent.Alpha;
        gComponent.RemoveFromParent();
        gComponent.ResetToAuthored();
        gComponent.Alpha = alpha;
        gComponent.Position = Far;

        var component = gComponent.ItemName;
        if (!_dictionary.TryGetValue(component, out var parked)) _dictionary[component] = parked = new GObjectQueue(component);
        parked.Enqueue(gComponent);
    }

    private Container? TakeView(string package, string component)
    {
        var view = _dictionary.TryGetValue(component, out var parked) && parked.Count > 0
            ? (Container)parked.Dequeue()
            : ViewRegistry.Create(package, component);
        view?.Scale = Vector2.One;
        view?.Position = Vector2.Zero;
        return view;
    }

    private async CTask<Container?> FetchViewOf<T>()
    {
        if (typeof(T).GetCustomAttribute<ResBindingAttribute>() is { } binding) return await FetchUIAsync(binding);
        Report("类型" + typeof(T).Name + "ResBindingAttribute!");
        return null;
    }

    private async CTask<bool> Prepare(UIComponent screen, Container view, object[] param)
    {
        var isReady = false;
        try
        {
            screen.Awake(view);
            isReady = await screen.Init(param);
            if (!isReady) Report("数据准备失败，请检查" + screen.GetType().Name + "的Init方法中的逻辑");
        }
        finally
        {
            // Also when it threw: a half-built screen would count as open for good.
            if (!isReady) screen.Close();
        }

        return isReady && !screen.IsDisposed;
    }

    private static T ShowChild<T>(T screen, bool isAddToRoot) where T : UIComponent
    {
        screen.Show();
        if (isAddToRoot) Stage.Root.AddChild(screen.mainView);
        return screen;
    }

    private async CTask ShowToast<T>(object? content, bool isFromPool) where T : TipsUI, new()
    {
        // Once the package is there nothing suspends, so two first toasts can't both make a host.
        await AddPackageAsync(Packages.Common);
        if (GetComponent<T>() is not { } host)
        {
            if (await FetchViewOf<T>() is not { } view) return;
            host = AddComponent<T>(isFromPool);
            host.Awake(view);
            view.SortOrder = SortOrders.Toast;
        }

        Stage.Root.AddChild(host.mainView);
        await host.Init(content);
        host.Show();
    }

    private UIWindow GetIdleWindow(WindAniType kind)
    {
        if (!_windows.ContainsKey(kind)) _windows.Add(kind, []);
        var windows = _windows.GetValueByKey(kind)!;
        if (!HasFreeWindow(kind)) windows.Add(new UIWindow { WindAniType = kind, BringToFrontOnClick = false });
        return windows.First(window => window.IsIdle);
    }

    private bool HasFreeWindow(WindAniType kind) => _windows.GetValueByKey(kind)?.Exists(window => window.IsIdle) ?? false;

    private static bool HasParent([NotNullWhen(true)] Entity? parent)
    {
        if (parent is null) LogHelper.Error("没有父节点");
        return parent is not null;
    }

    private void Report(string problem)
    {
        LogHelper.Error(problem);
        ShowTips(problem, isBiao: true);
    }
}
