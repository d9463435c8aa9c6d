namespace Orvel.Game.App;

/// <summary>Loads the definitions, and registers their provider and each of them.</summary>
public static class DefinitionsInstaller
{
    /// <summary>Each file here is a JSON list of records, and is named after their full type name.</summary>
    private const string TablesFolder = "tables";

    public static void InstallDefinitions(this ScopeBuilder builder)
    {
        var provider = Load(builder.World.Content);
        builder.Instance(provider).AsInterfaces();
        foreach (var definition in provider.GetAll())
            builder.Instance(definition).AsSelf().AsInterfaces();

        builder.OnBuilt(resolver =>
        {
            foreach (var definition in provider.GetAll())
                resolver.Inject(definition);
        });
    }

    /// <summary>The definition assets in file order, followed by the rows of the tables.</summary>
    public static DefinitionsProvider Load(ContentLibrary content)
    {
        var rows = content.Source.List(TablesFolder, ".json").SelectMany(file => ReadTable(content, file));
        return new DefinitionsProvider(content.All<Definition>().OfType<IDefinition>().Concat(rows), version: 0);
    }

    private static IEnumerable<IDefinition> ReadTable(ContentLibrary content, string file)
    {
        var typeName = Path.GetFileNameWithoutExtension(file);
        var rowType =
            content.Types.All.FirstOrDefault(type =>
                type.FullName == typeName && type.IsAssignableTo(typeof(IDefinition))
            ) ?? throw new ContentException($"{file}: Cant find type {typeName}");
        return (IEnumerable<IDefinition>)content.Read(rowType.MakeArrayType(), file);
    }
}
