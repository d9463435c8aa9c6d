namespace Orvel.Game.Levels;

/// <summary>A zone that measures along the ground only.</summary>
public abstract class InteractionPointBase() : HeroZone(3f)
{
    private PurchasePrompt.PurchasePromptParameters? _offer;

    protected override float Measure(Vector3 toHero) => toHero.WithY(0f).Length();

    protected Vector3 PromptPosition(Node? promptDisplayPoint)
    {
        if (promptDisplayPoint == null)
            Log.Warning($"PromptDisplayPoint is not set for InteractionPoint {Node.Name}");
        return (promptDisplayPoint ?? Node).Position;
    }

    /// <summary>Puts this point's offer on the one purchase prompt, in place of whatever it offered.</summary>
    protected void ShowPurchasePrompt(PurchasePrompt.PurchasePromptParameters offer) =>
        Ui.Show<PurchasePrompt, PurchasePrompt.PurchasePromptParameters>(_offer = offer, true);

    /// <summary>
    /// Takes the prompt away unless a neighbour has put its own offer on it since: a hero who walks from one point onto
    /// the next enters the second before he leaves the first.
    /// </summary>
    protected void HidePurchasePrompt()
    {
        if (Ui.Get<PurchasePrompt>() is { } prompt && ReferenceEquals(prompt.Parameters, _offer))
            prompt.Hide();
    }

    protected static void Switch(List<Node> on, List<Node> off)
    {
        foreach (var node in on)
            node.Active = true;
        foreach (var node in off)
            node.Active = false;
    }
}
