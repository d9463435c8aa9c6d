namespace Orvel.Game.App;

/// <summary>Makes every window type, and the window manager, a template under its type's name.</summary>
public static class WindowTemplates
{
    public static IEnumerable<Type> WindowTypes =>
        typeof(Window).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Window)));

    public static void AddTo(ContentLibrary content)
    {
        foreach (var type in WindowTypes.Append(typeof(UiWindowsManager)))
            content.Add(
                Template.FromCode(type.Name, () => new Node().Add((Component)Activator.CreateInstance(type)!).Node)
            );
    }
}
