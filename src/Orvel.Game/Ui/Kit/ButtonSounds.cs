/*
 * Listens to the UiSystem's clicks only while enabled, so the subscription ends with OnDisable.
 */
namespace Orvel.Game.Ui;

/// <summary>Plays a click for every button under its node.</summary>
public sealed class ButtonSounds : Component
{
    private AudioPlayer? _audio;

    [Inject]
    public void Inject(AudioPlayer audio) => _audio = audio;

    protected override void OnEnable() => World.Service<UiSystem>().ButtonClicked += Play;

    protected override void OnDisable() => World.Service<UiSystem>().ButtonClicked -= Play;

    private void Play(Button button)
    {
        // ButtonClicked reaches each enabled listener; when they are nested, only the nearest one
        // above the button plays, so one click gives one sound.
        if (!button.IsSilent && button.Node.GetInParents<ButtonSounds>() == this)
            _audio?.Play("Click");
    }
}
