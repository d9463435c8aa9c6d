using Orvel.Driver;

namespace Orvel.Tools.Check;

/// <summary>Loads all content and reports every fault in it.</summary>
public static class CheckCommand
{
    public static int Run(string[] args)
    {
        if (args.Length > 0)
            throw new UsageException();

        var faults = FindFaults(new FakeMachine());
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    public static List<string> FindFaults(FakeMachine machine)
    {
        using var world = new World(machine.Host, typeof(OrvelGame).Assembly);
        WindowTemplates.AddTo(world.Content);
        var check = new ContentCheck(world.Content);
        check.Run();
        return [.. check.Faults.Union(machine.Log.Errors).Union(machine.Log.Warnings)];
    }
}
