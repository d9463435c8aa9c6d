namespace Orvel.Game.Ui;

/// <summary>
/// Something to tap and what to say about it, with the hint that leads there. The hand follows the chain back to the
/// first target that can be tapped, so a player who strays or restarts is led on from wherever he is.
/// </summary>
/// <param name="Target">Null while there is no such thing.</param>
public sealed record TutorialHint(Func<Component?> Target, string Text, TutorialHint? Before = null)
{
    public TutorialHint Then(Func<Component?> target, string text) => new(target, text, this);
}
