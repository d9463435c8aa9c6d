/*
 * Goes straight on when the preferences hold the acceptance key; otherwise it waits for the tap in
 * the licence window, stores the key and fades out into the next scene.
 */
namespace Orvel.Game.App;

/// <summary>Has the player accept the privacy policy, once, and then leaves for the hub or the tutorial.</summary>
public sealed class LoadSavedSceneStarter(
    SceneLoader sceneLoader,
    UiWindowsManager uiWindowsManager,
    IAnalyticsProvider analyticsProvider,
    Preferences preferences
) : IAsyncStartEntry
{
    public const string PlayerAcceptPrivacyPolicyPrefsKey = "PrivacyPolicyAccept";

    public async Task StartAsync(CancellationToken cancellation)
    {
        if (preferences.HasKey(PlayerAcceptPrivacyPolicyPrefsKey))
        {
            sceneLoader.LoadMetaOrTutor();
            return;
        }

        await uiWindowsManager.Show<LicenseAgreementWindow>().AwaitPlayClick();
        analyticsProvider.TrackEvent("PlayButton", []);
        // Only the key's presence is tested, not its value. It is saved before the fade, so the
        // acceptance does not depend on the scene change.
        preferences.SetInt(PlayerAcceptPrivacyPolicyPrefsKey, 1);
        preferences.Save();
        uiWindowsManager.Show<FadeScreen>().FadeIn(sceneLoader.LoadMetaOrTutor);
    }
}
