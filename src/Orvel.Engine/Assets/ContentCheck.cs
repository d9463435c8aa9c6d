/*
 * Checks content by loading it with a fault collector in place and then walking the loaded
 * objects. A full run loads every kind first, visits each asset next and lists the unreferenced
 * entries last. VisitObject goes through the authored members of an object and hands each value to
 * Visit, which comes back to VisitObject for nested records and assets. The field _path follows
 * the walk and gives Fail its place, so it has to be set before any step that may fail.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Orvel.Engine.Assets;

/// <summary>Loads all content, runs its <see cref="IChecked"/> rules and collects every fault.</summary>
public sealed class ContentCheck(ContentLibrary content)
{
    /// <summary>
    /// Compared by reference, so that two equal records are both checked and a cycle of references
    /// ends. It is not cleared between runs: an object is checked once per ContentCheck.
    /// </summary>
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Asset> _named = [];
    private readonly NullabilityInfoContext _nullability = new();
    private readonly List<string> _faults = [];
    private ContentPath _path = new(ContentPath.Code);

    public ContentLibrary Content => content;

    /// <summary>
    /// One fault can be reported twice, since an entry that failed to load is tried again by the
    /// next content that names it.
    /// </summary>
    public IEnumerable<string> Faults => _faults.Distinct();

    /// <summary>The type of every asset, component and record met in the content.</summary>
    public HashSet<Type> UsedTypes { get; } = [];

    /// <summary>Every member that holds an authored number.</summary>
    public HashSet<MemberInfo> NumbersMet { get; } = [];

    /// <summary>Every text that a field holds; some of them name assets.</summary>
    public HashSet<string> UsedTexts { get; } = [];

    /// <summary>The entries that no other content names. Code may still load them.</summary>
    public List<(string Name, ContentPath Path, Asset Asset)> Unreferenced { get; } = [];

    public void Require(bool holds, string problem)
    {
        if (!holds)
            Fail(problem);
    }

    public void Fail(string problem) => _faults.Add($"{_path}: {problem}");

    public void Run() => Collecting(RunAll);

    /// <summary>Checks one asset and what it refers to.</summary>
    public void Run(Asset asset) => Collecting(() => Attempt(() => VisitAsset(asset, new ContentPath(asset.Name))));

    /// <summary>
    /// Puts the former collector back even when the run throws, so that later loads stop at their
    /// first fault again.
    /// </summary>
    private void Collecting(Action run)
    {
        var before = content.Collector;
        content.Collector = new FaultCollector(fault => _faults.Add(fault.Message));
        try
        {
            run();
        }
        finally
        {
            content.Collector = before;
        }
    }

    private void RunAll()
    {
        // All loading comes before any visit, so _named is complete by then and an asset is
        // visited under its own entry rather than under the first field that refers to it.
        var entries = new List<(string Name, AssetEntry Entry)>();
        foreach (
            var kind in content.Types.All.Where(type => type.IsDefined(typeof(AssetFolderAttribute), inherit: false))
        )
            Attempt(() => LoadAll(kind, entries));
        foreach (var (_, entry) in entries)
            Attempt(() => VisitAsset(entry.Asset!, entry.Path));
        // Entries are marked as referenced while content is loaded and expanded, which the visits
        // may still cause, so this comes after them.
        Unreferenced.AddRange(
            entries.Where(e => !e.Entry.IsReferenced).Select(e => (e.Name, e.Entry.Path, e.Entry.Asset!))
        );
    }

    private void LoadAll(Type kind, List<(string, AssetEntry)> loaded)
    {
        foreach (var (name, entry) in content.Shelf(kind).Entries)
        {
            _path = entry.Path;
            Attempt(() => content.TryLoad(kind, name));
            // The asset is null for an abstract or failed entry, which is then not visited. Kinds
            // that share a folder share its shelf, and _named keeps such an entry from being
            // listed twice.
            if (entry.Asset is { } asset && _named.Add(asset))
                loaded.Add((name, entry));
        }
    }

    private void VisitAsset(Asset asset, ContentPath path)
    {
        _path = path;
        if (asset is not Template template)
        {
            VisitObject(asset, path);
            return;
        }
        foreach (var component in template.Prototype.GetAllInChildren<Component>(includeInactive: true))
            VisitObject(component, path.Member($"{component.Name}.{component.GetType().Name}"));
    }

    private void Visit(object? value, ContentPath path)
    {
        // The order of cases matters: a string and some JSON nodes are enumerable too, and must be
        // caught before the items are walked. A collection with rules of its own skips that case
        // and is visited as an object.
        switch (value)
        {
            case string text:
                UsedTexts.Add(text);
                break;
            case null or Node or Component or Delegate or Enum or System.Text.Json.Nodes.JsonNode:
                break;
            case Asset asset:
                // A named asset gets its own visit. An inline one is checked here, as is any
                // referenced asset when Run(Asset) is called on a fresh check.
                if (!_named.Contains(asset))
                    VisitAsset(asset, path);
                break;
            case IEnumerable items and not IChecked:
                // Only the values of a dictionary are visited, and the path shows their position:
                // the second value is [1], whatever its key.
                foreach (var (index, item) in (items is IDictionary map ? map.Values : items).Cast<object?>().Index())
                    Visit(item, path.Item(index));
                break;
            default:
                if (value.GetType().Namespace?.StartsWith("System") != true)
                    VisitObject(value, path);
                break;
        }
    }

    private void VisitObject(object value, ContentPath path)
    {
        if (!_visited.Add(value))
            return;
        UsedTypes.Add(value.GetType());
        var collector = content.Collector!;
        // An object that loading left incomplete is still walked for further faults, but its rules
        // are not run.
        var isWhole = !collector.IsIncomplete(value);
        foreach (var member in AuthoredMember.All(value.GetType()))
        {
            // A component's public properties are mostly run-time state, which an inert copy does not have.
            var isData =
                member.Info is FieldInfo || member.Info.IsDefined(typeof(AuthoredAttribute)) || value is not Component;
            if (!isData)
                continue;
            var held = member.Get(value);
            // Named as content names it: a field's leading underscore is not written there.
            _path = path.Member(member.Info.Name.TrimStart('_'));
            if (held is null && !IsOptional(member.Info))
            {
                isWhole = false;
                // A member that a load fault left unset already has its message, so only a member
                // that content omitted is reported here.
                Require(collector.IsUnset(value, member.Info), "must be set");
            }
            RequireWithinBounds(member.Info, held);
            Visit(held, _path);
        }
        // The loop left _path at a member, or deeper; the rules report against the object itself.
        _path = path;
        // Rules read the whole object, so they wait until it is complete.
        if (value is IChecked rules && isWhole)
            Attempt(() => rules.Check(this));
    }

    private void RequireWithinBounds(MemberInfo member, object? held)
    {
        // A nullable number that has a value arrives here as the plain number. Numbers inside a
        // list do not, as the member then holds the list.
        if (held is not (float or int or double))
            return;
        NumbersMet.Add(member);
        if (member.GetCustomAttribute<WithinAttribute>() is not { } bounds)
            return;
        var value = Convert.ToDouble(held, CultureInfo.InvariantCulture);
        Require(bounds.Holds(value), string.Create(CultureInfo.InvariantCulture, $"{held} is not within {bounds}"));
    }

    /// <summary>
    /// Members from code without nullable annotations have an unknown state and count as optional.
    /// </summary>
    private bool IsOptional(MemberInfo member) =>
        (member is FieldInfo field ? _nullability.Create(field) : _nullability.Create((PropertyInfo)member)).ReadState
        != NullabilityState.NotNull;

    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            _faults.Add(fault.Message);
        }
        catch (Exception exception)
        {
            // Other exceptions carry no place, so Fail adds the current one. The base exception is
            // taken because reflection wraps what the invoked code threw.
            Fail(exception.GetBaseException().Message);
        }
    }
}
