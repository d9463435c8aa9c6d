/*
 * Connects the panel's buttons, dropdowns and amount field to ICheatService. OnStart takes the
 * option lists from the service and attaches the handlers, which read the chosen option only when
 * clicked. It needs both the injected service and the controls from BuildLayout to be in place by
 * then.
 */
namespace Orvel.Game.Ui;

/// <summary>The developer's controls in the pause panel. They only forward to the cheat service.</summary>
public sealed partial class CheatsPanel : Widget
{
    private Button levelUp = null!;
    private Button killSelf = null!;
    private Button saveEnabled = null!;
    private Button loadScene = null!;
    private Button chooseRes = null!;
    private Button unlockAllEpisodes = null!;
    private Dropdown levelsDropdown = null!;
    private Dropdown weaponDropdown = null!;
    private Dropdown addResDropdown = null!;
    private Dropdown unlockEpisodesDropDown = null!;
    private InputField resCount = null!;

    private ICheatService _cheatService = null!;

    [Inject]
    public void Inject(ICheatService cheatService) => _cheatService = cheatService;

    /// <summary>
    /// The caption is read back from the service rather than tracked here, so this has to run after
    /// each change to show the true state.
    /// </summary>
    public void UpdateSavesText() => saveEnabled.Caption!.Text = $"Saves {_cheatService.SaveEnabled}";

    protected override void OnStart()
    {
        UpdateSavesText();
        unlockEpisodesDropDown.Options = ["0-Stars", "1-Stars", "2-Stars", "3-Stars"];
        levelsDropdown.Options = _cheatService.Levels;
        weaponDropdown.Options = _cheatService.Weapons;
        addResDropdown.Options = _cheatService.GameResIds;

        chooseRes.Clicked += () =>
        {
            // Empty text, letters, zero, negative numbers and numbers too large for an int do
            // nothing.
            if (int.TryParse(resCount.Text, out var count) && count > 0)
                _cheatService.GiveRes(addResDropdown.Text, count);
        };
        levelUp.Clicked += _cheatService.LevelUp;
        killSelf.Clicked += _cheatService.KillSelf;
        // Passes the dropdown's Value, not its text, so the order of the star options above
        // matters.
        unlockAllEpisodes.Clicked += () => _cheatService.UnlockAllEpisodes(unlockEpisodesDropDown.Value);
        saveEnabled.Clicked += () =>
        {
            _cheatService.SaveEnabled = !_cheatService.SaveEnabled;
            UpdateSavesText();
        };
        loadScene.Clicked += () => _cheatService.LoadScene(levelsDropdown.Text);
    }
}
