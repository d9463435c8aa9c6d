namespace Orvel.Engine.Animation;

/// <summary>
/// Chooses clips from parameters. Each layer plays the first of its states whose conditions hold,
/// and the layers' poses are added together.
/// </summary>
[AssetFolder("controllers")]
public sealed class AnimatorController : Asset, IChecked
{
    /// <summary>Every float, bool and trigger, with the value that it starts from.</summary>
    public Dictionary<string, float> Parameters = [];
    public AnimatorState[][] Layers = [];

    public void Check(ContentCheck check)
    {
        foreach (var state in Layers.SelectMany(layer => layer))
        foreach (var name in new[] { state.On, state.While, state.Unless, state.Speed }.OfType<string>())
            check.Require(
                Parameters.ContainsKey(name),
                $"the state {state.Name} names '{name}', which is no parameter"
            );
    }
}
