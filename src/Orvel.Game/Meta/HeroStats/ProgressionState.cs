namespace Meta.Progression;

/// <summary>The saved levels of the hero's parameters.</summary>
public sealed class ProgressionState
{
    public OrderedDictionary<ParamType, int> ParamsLevels = [];
}
