using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Orvel.Tools.Check;

/// <summary>Finds code that no content uses, and content that neither other content nor code refers to.</summary>
internal static class Leftovers
{
    private static readonly Assembly Game = typeof(OrvelGame).Assembly;

    /// <summary>Definitions that the game gathers by their type, so that nothing has to name them.</summary>
    private static readonly Type[] Gathered = [typeof(IDefinitionSingle)];

    /// <summary>Components that code adds while the game runs.</summary>
    private static readonly Type[] AddedByCode =
    [
        typeof(ObjectPool),
        typeof(PauseListener),
        typeof(RealTimeStaticBatching),
    ];

    /// <summary>A record for authoring only: no field takes one, so an entry of it could never reach a player.</summary>
    private static readonly Type Unreadable = typeof(InstancedAnimData);

    public static IEnumerable<string> UnusedKinds(ContentCheck check) =>
        from type in Game.GetExportedTypes()
        where IsChosenByContent(type) && !check.UsedTypes.Any(type.IsAssignableFrom)
        select $"No content uses the kind {type.Name}";

    public static IEnumerable<string> UnreferencedContent(ContentCheck check)
    {
        var named = TextsIn(Game).Concat(TextsIn(typeof(World).Assembly)).Concat(check.UsedTexts).ToHashSet();
        return from entry in check.Unreferenced
            where entry.Path.File != ContentPath.Code
            where !named.Contains(entry.Name) && !Array.Exists(Gathered, type => type.IsInstanceOfType(entry.Asset))
            select $"{entry.Path}: nothing refers to it";
    }

    // Windows and their parts are built by code.
    private static bool IsChosenByContent(Type type) =>
        type is { IsAbstract: false, IsGenericType: false }
        && (type.IsSubclassOf(typeof(Definition)) || type.IsSubclassOf(typeof(Component)))
        && type.Namespace != typeof(HudScreen).Namespace
        && type != Unreadable
        && !AddedByCode.Contains(type);

    /// <summary>The string literals of an assembly.</summary>
    private static List<string> TextsIn(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var texts = new List<string>();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(metadata.GetUserString(text));
        return texts;
    }
}
