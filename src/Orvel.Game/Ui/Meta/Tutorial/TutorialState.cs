namespace Meta.Tutorial;

/// <summary>The last completed step of each tutorial, by the tutorial's number.</summary>
public sealed class TutorialState
{
    public OrderedDictionary<int, int> tutorSteps = [];
}
