namespace Orvel.Game.Levels;

/// <summary>Slides the leaves of a gate open.</summary>
public sealed class GateOpener : DecorationOpener
{
    [Authored]
    private GateElement[] _elements = [];

    public override void Open()
    {
        foreach (var element in _elements)
            element.Open();
    }
}
