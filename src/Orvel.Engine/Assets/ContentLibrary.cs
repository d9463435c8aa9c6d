using System.Reflection;
using System.Text.Json.Nodes;
using System.Xml;

namespace Orvel.Engine.Assets;

/// <summary>Loads assets by name on first use, and keeps them.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, AssetShelf> _shelvesByFolder = [];
    private readonly Dictionary<Type, AssetShelf> _shelvesByType = [];

    public ContentLibrary(IContentSource source, IEnumerable<Assembly> assemblies)
    {
        Source = source;
        Types = new ContentTypes([typeof(ContentLibrary).Assembly, .. assemblies]);
        Binder = new ValueBinder(this);
    }

    public IContentSource Source { get; }

    public ContentTypes Types { get; }

    /// <summary>What has been loaded and may be drawn soon, for whoever draws to take.</summary>
    public Queue<IDrawnAsset> Unprepared { get; } = [];

    internal ValueBinder Binder { get; }

    /// <summary>Set while the content check collects every fault rather than stopping at the first.</summary>
    internal FaultCollector? Collector { get; set; }

    public T Load<T>(AssetName<T> name)
        where T : Asset =>
        TryLoad(name)
        ?? throw new ContentException($"There is no {typeof(T).Name} '{name}' in {Shelf(typeof(T)).Folder}.");

    /// <summary>The asset, or null when the name is unknown or belongs to another type.</summary>
    public T? TryLoad<T>(AssetName<T> name)
        where T : Asset => TryLoad(typeof(T), name.Value) as T;

    public Asset? TryLoad(Type type, string name)
    {
        if (Shelf(type).Entries.GetValueOrDefault(name) is not { IsAbstract: false } entry)
            return null;
        var asset = entry.Asset ?? LoadEntry(type, name, entry);
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    public bool Contains<T>(AssetName<T> name)
        where T : Asset => Contains(typeof(T), name.Value);

    public bool Contains(Type kind, string name) =>
        Shelf(kind).Entries.GetValueOrDefault(name) is { IsAbstract: false };

    public string FileOf<T>(AssetName<T> name)
        where T : Asset => Shelf(typeof(T)).Entries[name.Value].Path.File;

    /// <summary>The names in the folder of a kind of asset, in file order.</summary>
    public IEnumerable<string> Names<T>()
        where T : Asset => Names(typeof(T));

    public IEnumerable<string> Names(Type kind) =>
        Shelf(kind).Entries.Where(pair => !pair.Value.IsAbstract).Select(pair => pair.Key);

    /// <summary>Every asset of a type, in file order.</summary>
    public List<T> All<T>()
        where T : Asset => [.. Names<T>().Select(name => TryLoad<T>(name)).OfType<T>()];

    /// <summary>Adds an asset that was made in code.</summary>
    public void Add(Asset asset) =>
        Shelf(asset.GetType())
            .Add(asset.Name, new AssetEntry(new ContentPath(ContentPath.Code, asset.Name), null) { Asset = asset });

    /// <summary>Reads a whole file as one value, by the rules of all content.</summary>
    public object Read(Type type, string file)
    {
        var path = new ContentPath(file);
        return Binder.Bind(type, ContentJson.Parse(Source.Read(file), path), path).Make(null)!;
    }

    internal AssetShelf Shelf(Type type)
    {
        if (_shelvesByType.TryGetValue(type, out var shelf))
            return shelf;
        var kind =
            type.GetCustomAttribute<AssetFolderAttribute>()
            ?? throw new ArgumentException($"{type.Name} has no content folder.");
        if (!_shelvesByFolder.TryGetValue(kind.Folder, out shelf))
            _shelvesByFolder[kind.Folder] = shelf = new AssetShelf(Source, kind, this);
        return _shelvesByType[type] = shelf;
    }

    /// <summary>The asset that a field names, or holds in place.</summary>
    internal Asset Resolve(Type type, JsonNode json, ContentPath path)
    {
        if (json is JsonObject inline)
            return Create(type, path.Field, new AssetEntry(path, inline));
        var name = ContentJson.Text(json, path);
        var shelf = Shelf(type);
        var entry =
            shelf.Entries.GetValueOrDefault(name) ?? throw path.Fault($"there is no '{name}' in {shelf.Folder}");
        entry.IsReferenced = true;
        return TryLoad(type, name) ?? throw path.Fault($"'{name}' is not a {type.Name}");
    }

    /// <summary>Takes one step of loading. While faults are collected, a faulty step reports its fault and yields none.</summary>
    internal bool Attempt(Action step)
    {
        if (Collector is null)
        {
            step();
            return true;
        }
        try
        {
            step();
            return true;
        }
        catch (ContentException fault)
        {
            Collector.Report(fault);
            return false;
        }
    }

    /// <summary>A name that a field holds in place of its asset, once the asset is known to be there.</summary>
    internal object Name(Type nameType, string name, ContentPath path)
    {
        var shelf = Shelf(nameType.GenericTypeArguments[0]);
        var entry =
            shelf.Entries.GetValueOrDefault(name) ?? throw path.Fault($"there is no '{name}' in {shelf.Folder}");
        entry.IsReferenced = true;
        return Activator.CreateInstance(nameType, name)!;
    }

    private Asset LoadEntry(Type requested, string name, AssetEntry entry)
    {
        var kind = requested;
        while (!kind.IsDefined(typeof(AssetFolderAttribute), inherit: false))
            kind = kind.BaseType!;
        try
        {
            return Create(kind, name, entry);
        }
        catch
        {
            entry.Asset = null;
            throw;
        }
    }

    private Asset Create(Type type, string name, AssetEntry entry)
    {
        if (type.IsAssignableTo(typeof(Template)))
        {
            Func<Func<Node>> compile = () => NodePlan.Compile(this, Shelf(type), name, entry.Json!, entry.Path).Build;
            return entry.Asset = type == typeof(Scene) ? new Scene(name, compile) : new Template(name, compile);
        }

        var json = entry.Json is null ? null : Shelf(type).Expand(entry.Json, entry.Path);
        var asset = (Asset)
            Activator.CreateInstance(json is null ? type : Types.Choose(type, json, entry.Path), nonPublic: true)!;
        asset.Name = name;
        // Shelved before it is filled, so that assets can refer to each other.
        entry.Asset = asset;
        if (json is null)
            LoadText((ITextAsset)asset, entry.Path);
        else
            Binder
                .BindMembers(asset.GetType(), json, entry.Path)
                .ForEach(member => member.Apply(asset, null, Collector));
        asset.OnLoaded();
        if (asset is IDrawnAsset drawn)
            Unprepared.Enqueue(drawn);
        return asset;
    }

    private void LoadText(ITextAsset asset, ContentPath path)
    {
        try
        {
            asset.Load(Source.Read(path.File));
        }
        catch (Exception fault) when (fault is FormatException or XmlException)
        {
            throw path.Fault(fault.Message);
        }
    }
}
