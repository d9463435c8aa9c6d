using Orvel.Driver;

namespace Orvel.Tools.Check;

/// <summary>Loads all content and reports every fault in it, and whatever is left unused.</summary>
public static class CheckCommand
{
    public static int Run(string[] args)
    {
        if (args.Length > 0)
            throw new UsageException();

        var (faults, unused) = Inspect(new FakeMachine());
        unused.ForEach(Console.WriteLine);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults, {unused.Count} unused");
        return faults.Count + unused.Count == 0 ? 0 : 1;
    }

    /// <param name="alsoCode">Types besides those of the engine, the game and the desktop whose names of assets are checked.</param>
    public static (List<string> Faults, List<string> Unused) Inspect(FakeMachine machine, params Type[] alsoCode)
    {
        using var world = OrvelGame.CreateWorld(machine.Host);
        var check = new ContentCheck(world.Content);
        check.Run();
        var code = new[] { typeof(World), typeof(OrvelGame), typeof(Desktop.DesktopApp) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Concat(alsoCode);
        var named = CodeNames.Faults(world.Content, code);
        return (
            [.. check.Faults.Union(named).Union(machine.Log.Errors).Union(machine.Log.Warnings)],
            [.. Leftovers.UnusedKinds(check), .. Leftovers.UnreferencedContent(check)]
        );
    }
}
