namespace Orvel.Game.Levels;

/// <summary>A zone that measures along the ground only.</summary>
public abstract class InteractionPointBase() : HeroZone(3f)
{
    protected override float Measure(Vector3 toHero) => toHero.WithY(0f).Length();

    protected Vector3 PromptPosition(Node? promptDisplayPoint)
    {
        if (promptDisplayPoint == null)
            Log.Warning($"PromptDisplayPoint is not set for InteractionPoint {Node.Name}");
        return (promptDisplayPoint ?? Node).Position;
    }

    protected static void Switch(List<Node> on, List<Node> off)
    {
        foreach (var node in on)
            node.Active = true;
        foreach (var node in off)
            node.Active = false;
    }
}
