/*
 * Makes windows from templates under its canvas and keeps them by type. Showing goes through
 * GetOrCreate, which returns the live window or builds a hidden one, and then brings it to the
 * front, activates it and calls its OnShow. Hiding only deactivates, so the next show reuses the
 * same window, while Destroy discards it. Which window is on top is worked out from sibling
 * indexes at each call, and the back action follows from that. OnCompose and Inject must both have
 * run before the first window is made.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orvel.Game.App;

/// <summary>A scope's windows: at most one of each type, made on first request, drawn in the order they were shown.</summary>
public sealed class UiWindowsManager : Component
{
    /// <summary>
    /// Keyed by the exact type that was requested, in order of creation. A window destroyed from
    /// outside keeps its entry until it is requested again; Find treats it as absent.
    /// </summary>
    private readonly OrderedDictionary<Type, IUiWindow> _views = [];
    private IResourceProvider _resourceProvider = null!;
    private IObjectResolver _objectResolver = null!;

    public Canvas Canvas { get; private set; } = null!;

    [Inject]
    public void Inject(IResourceProvider resourceProvider, IObjectResolver objectResolver) =>
        (_resourceProvider, _objectResolver) = (resourceProvider, objectResolver);

    public T GetOrCreate<T>()
        where T : class, IUiWindow => (T)GetOrCreate(typeof(T))!;

    /// <summary>
    /// Throws for a type that is not a window or has no template, and gives null when the
    /// template's node lacks the component.
    /// </summary>
    public IUiWindow? GetOrCreate(Type type)
    {
        if (!type.IsAssignableTo(typeof(IUiWindow)))
            throw new ArgumentException($"Try to show not assignable from IUiwindow window {type.FullName}");
        if (Find(type) is { } existing)
            return existing;
        // A destroyed window may still hold the entry. Without the removal its successor would
        // inherit the old place in the order that HideAll follows.
        _views.Remove(type);

        var name = type.Name;
        var template =
            _resourceProvider.Load<Template>(name)
            ?? throw new NullReferenceException($"There is not ui prefab, name \"{name}\"");
        var node =
            _objectResolver.Instantiate(template, Canvas.Node)
            ?? throw new NullReferenceException($"There is not ui prefab in path \"{name}\"");
        // Stays hidden until Show, so that parameters can be set before the window is seen.
        node.Active = false;
        if (node.Get(type) is IUiWindow window)
            return _views[type] = window;
        Log.Error($"There is not component \"{name}\" on instance of \"{name}\"");
        return null;
    }

    /// <summary>The window of that type if there is one; never makes it.</summary>
    public T? Get<T>()
        where T : class, IUiWindow => Find(typeof(T)) as T;

    public T Show<T>()
        where T : class, IUiWindow => Show(GetOrCreate<T>());

    public IUiWindow Show(Type type) => Show(GetOrCreate(type)!);

    public T Show<T>(T window)
        where T : class, IUiWindow
    {
        // The last sibling has the highest index, which is what Topmost looks for. Activation and
        // layout come before OnShow, so the window's own code runs on a tree that is already laid
        // out.
        window.Node.MoveToLastSibling();
        window.Node.Active = true;
        window.Node.Get<UiRect>()?.LayoutNow();
        window.OnShow();
        return window;
    }

    public T Show<T, TParameters>(T window, TParameters parameters)
        where T : class, IUiWindow<T, TParameters>
    {
        // Parameters go first because OnShow may read them.
        window.SetParameters(parameters);
        return Show(window);
    }

    /// <summary>A window that is already on screen keeps its parameters and its place unless a rewrite is asked for.</summary>
    public T Show<T, TParameters>(TParameters parameters, bool rewriteIfAlreadyShown = false)
        where T : class, IUiWindow<T, TParameters>
    {
        // A window left as it is does not get OnShow either. A hidden one takes the new parameters
        // even without the flag.
        var window = GetOrCreate<T>();
        return rewriteIfAlreadyShown || !IsShown(window) ? Show(window, parameters) : window;
    }

    /// <summary>The same, with the window inferred from its record.</summary>
    public T Show<T, TParameters>(IUiWindowParams<T, TParameters> parameters, bool rewriteIfAlreadyShown = false)
        where T : class, IUiWindow<T, TParameters> =>
        Show<T, TParameters>((TParameters)parameters, rewriteIfAlreadyShown);

    public void Hide<T>()
        where T : class, IUiWindow => Hide(Get<T>());

    public T? Hide<T>(T? window)
        where T : class, IUiWindow
    {
        if (IsShown(window))
            window.Node.Active = false;
        return window;
    }

    public void HideAll()
    {
        // The copy keeps the loop valid if hiding a window leads to others being made or
        // destroyed. The order is newest made first, whatever order they were shown in.
        foreach (var window in _views.Values.Reverse().ToList())
            Hide(window);
    }

    public bool IsActive<T>()
        where T : class, IUiWindow => IsActive(typeof(T));

    public bool IsActive(Type type) => IsShown(Find(type));

    public bool IsLastActiveSibling<T>()
        where T : class, IUiWindow => IsLastActiveSibling(Get<T>());

    /// <summary>
    /// With the topmost at index 4, a window at 4 passes and one at 3 does not; one at 5 that is
    /// ignored as a sibling passes too. If nothing counts as topmost, -1 lets any shown window of
    /// this manager pass.
    /// </summary>
    public bool IsLastActiveSibling(IUiWindow? window) =>
        IsShown(window)
        && _views.ContainsValue(window)
        && (Topmost()?.Node.SiblingIndex ?? -1) <= window.Node.SiblingIndex;

    public void Destroy<T>()
        where T : class, IUiWindow => Destroy(Get<T>());

    public void Destroy<T>(T? window)
        where T : class, IUiWindow
    {
        if (IsNullOrDestroyed(window))
            return;
        window.Node.Destroy();
        // The entry is found by T, so T should be the type under which the window was requested.
        _views.Remove(typeof(T));
    }

    public bool IsNullOrDestroyed<T>([NotNullWhen(false)] T? window)
        where T : class, IUiWindow => window is null || window.Node.IsDestroyed;

    /// <summary>
    /// With no window on top, Hide receives null and does nothing. Windows ignored as siblings are
    /// never chosen here.
    /// </summary>
    public void HandleButtonBack()
    {
        var top = Topmost();
        if (top is IBackButtonHandler handler)
            handler.HandleBackButton();
        else
            Hide(top);
    }

    protected override void OnCompose()
    {
        Canvas = Node.Add<Canvas>();
        Node.Add<ButtonSounds>();
    }

    private IUiWindow? Find(Type type) =>
        _views.TryGetValue(type, out var window) && !IsNullOrDestroyed(window) ? window : null;

    private bool IsShown([NotNullWhen(true)] IUiWindow? window) =>
        !IsNullOrDestroyed(window) && window.Node.ActiveInHierarchy;

    /// <summary>
    /// Compares sibling indexes because showing a window again moves its node but not its entry.
    /// Starting from -1 lets index 0 win.
    /// </summary>
    private IUiWindow? Topmost()
    {
        IUiWindow? top = null;
        foreach (var (_, window) in _views)
            if (IsShown(window) && !window.IgnoreAsSibling && window.Node.SiblingIndex > (top?.Node.SiblingIndex ?? -1))
                top = window;
        return top;
    }
}
