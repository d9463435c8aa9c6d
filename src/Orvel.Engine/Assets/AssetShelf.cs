/*
 * Turns one content folder into named entries and resolves the "extends" chains between them. The
 * constructor reads the folder once: a JSON file gives one entry per top-level key, and a file of
 * another extension gives a single entry without JSON. No asset is made here; the library does
 * that later and keeps it in the entry. The library and NodePlan call Expand when they need the
 * full JSON of an entry.
 */
using System.Text.Json.Nodes;

namespace Orvel.Engine.Assets;

/// <summary>The entries of one content folder, in file order.</summary>
internal sealed class AssetShelf
{
    private const int MaxExtendsDepth = 16;

    public AssetShelf(IContentSource source, AssetFolderAttribute kind, ContentLibrary library)
    {
        Folder = kind.Folder;
        foreach (var file in source.List(kind.Folder, kind.Extension))
        {
            var path = new ContentPath(file);
            if (kind.Extension != ".json")
            {
                library.Attempt(() => Add(Path.GetFileNameWithoutExtension(file), new AssetEntry(path, null)));
                continue;
            }
            var entries = new List<KeyValuePair<string, JsonNode?>>();
            library.Attempt(() =>
                entries.AddRange(ContentJson.Object(ContentJson.Parse(source.Read(file), path), path))
            );
            // Each entry is a step of its own, so while faults are collected a bad one does not
            // hide its neighbours.
            foreach (var (name, json) in entries)
                library.Attempt(() =>
                    Add(name, new AssetEntry(path.Member(name), ContentJson.Object(json, path.Member(name))))
                );
        }
    }

    public string Folder { get; }

    public OrderedDictionary<string, AssetEntry> Entries { get; } = [];

    public void Add(string name, AssetEntry entry)
    {
        if (!Entries.TryAdd(name, entry))
            throw entry.Path.Fault($"the name '{name}' is taken by {Entries[name].Path.File}");
    }

    /// <summary>The object laid over the chain of entries that it extends, looked up here and then in the fallback.</summary>
    public JsonObject Expand(JsonObject json, ContentPath path, AssetShelf? fallback = null, int depth = 0)
    {
        if (json[ContentJson.ExtendsKey] is not { } reference)
            return json;
        var at = path.Member(ContentJson.ExtendsKey);
        var name = ContentJson.Text(reference, at);
        var basis = Entries.GetValueOrDefault(name) ?? fallback?.Entries.GetValueOrDefault(name);
        if (basis?.Json is null)
            throw at.Fault($"there is no '{name}' in {Folder}");
        // Entries that extend each other in a ring would recurse without end; depths 0 to 16 pass
        // and 17 faults.
        if (depth > MaxExtendsDepth)
            throw at.Fault($"'{name}' extends itself");

        basis.IsReferenced = true;
        var merged = ContentJson.Merge(Expand(basis.Json, basis.Path, fallback, depth + 1), json);
        merged.Remove(ContentJson.ExtendsKey);
        // An entry that extends an abstract one must not become abstract itself, so the marker
        // stays only where the extending object wrote it.
        if (!json.ContainsKey(AssetEntry.AbstractKey))
            merged.Remove(AssetEntry.AbstractKey);
        return merged;
    }
}

/// <summary>One named entry of a content folder, and its asset once that is loaded.</summary>
internal sealed class AssetEntry(ContentPath path, JsonObject? json)
{
    /// <summary>Marks an entry that is there only to be extended.</summary>
    public const string AbstractKey = "abstract";

    public ContentPath Path => path;
    public JsonObject? Json => json;
    public bool IsAbstract => json?.ContainsKey(AbstractKey) ?? false;
    public Asset? Asset { get; set; }
    public bool IsReferenced { get; set; }
}
