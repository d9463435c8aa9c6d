namespace Orvel.Game.Ui;

/// <summary>The title screen of the first start. Playing accepts the privacy policy.</summary>
public sealed partial class LicenseAgreementWindow : Window, IUiWindow<LicenseAgreementWindow>
{
    private const string PrivacyPolicyUrl = "privacy.html";

    private Button _playBtn = null!;
    private Button _privacyPolicyBtn = null!;

    public Task AwaitPlayClick() => _playBtn.NextClick();

    protected override void OnCreate() =>
        _privacyPolicyBtn.Clicked += () => World.Host.Device.OpenLink(PrivacyPolicyUrl);
}
