using Meta.Tutorial;

namespace Orvel.Game.Ui;

/// <summary>Keeps how far the player is in each tutorial.</summary>
public sealed class TutorialModule(StatesSerializer serializer) : MetaModuleBase<TutorialState>(serializer)
{
    public int GetStep(int tutorNumber) => State.tutorSteps.GetValueOrDefault(tutorNumber);

    public void SetStep(int tutorNumber, int tutorStep) => State.tutorSteps[tutorNumber] = tutorStep;
}
