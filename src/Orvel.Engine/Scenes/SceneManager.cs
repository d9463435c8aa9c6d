namespace Orvel.Engine.Scenes;

/// <summary>Replaces the current scene. Every root node that is not persistent belongs to it.</summary>
public sealed class SceneManager(World world)
{
    private Scene? _requested;

    /// <summary>Raised with the scene's name once its nodes have woken.</summary>
    public event Action<string>? Loaded;

    public string ActiveName { get; private set; } = "";

    /// <summary>Switches scene at the start of the next frame; a later request replaces an earlier one.</summary>
    public void Load(AssetName<Scene> name) => _requested = world.Content.Load<Scene>(name);

    /// <summary>Prepares a scene over a few frames, reporting progress from 0 to 1, and then switches to it.</summary>
    public async Task LoadAsync(
        AssetName<Scene> name,
        Action<float>? progress = null,
        CancellationToken cancellation = default
    )
    {
        progress?.Invoke(0);
        await world.Wait.NextFrame(cancellation);
        var scene = world.Content.Load<Scene>(name);
        scene.Prepare();
        progress?.Invoke(0.7f);
        await world.Wait.NextFrame(cancellation);
        progress?.Invoke(1);
        _requested = scene;
        await world.Wait.NextFrame(CancellationToken.None);
    }

    internal void SwitchIfRequested()
    {
        if (_requested is not { } scene)
            return;
        _requested = null;
        try
        {
            var root = scene.Build();
            DestroyRoots(includePersistent: false);
            ActiveName = scene.Name;
            world.Time.MarkSceneLoaded();
            world.Add(root);
            Loaded?.Invoke(scene.Name);
        }
        catch (Exception exception)
        {
            world.Log.Exception(exception, $"Loading scene '{scene.Name}'");
        }
    }

    internal void DestroyRoots(bool includePersistent)
    {
        // Hooks that run on the way out may make new roots, hence the loop.
        while (world.RootNodes.FindAll(root => includePersistent || !root.Persistent) is { Count: > 0 } doomed)
        {
            foreach (var root in doomed)
                root.Active = false;
            // Oldest last: the scene's own root carries the scope that the others were made through.
            for (var i = doomed.Count - 1; i >= 0; i--)
                doomed[i].DestroyNow();
        }
    }
}
