using Orvel.Driver;

namespace Orvel.Tools.Gallery;

/// <summary>The title, and the windows that the hub and the battle share.</summary>
internal sealed class CommonShots : IWindowShots
{
    public IEnumerable<WindowShot> Shots =>
        [
            new(nameof(LicenseAgreementWindow), game => game.Step()),
            new(nameof(LicenseAgreementWindow) + ".wide", game => game.World.Screen = new(1600, 900)),
            new(nameof(AdvertisementNotReadyWindow), game => Windows(game).Show<AdvertisementNotReadyWindow>()),
            new(nameof(FadeScreen), game => Windows(game).Show<FadeScreen>().FadeIn(null), Settle: 0.25f),
            new(nameof(ModalBlockerWindow), game => Windows(game).Show<ModalBlockerWindow>()),
        ];

    private static UiWindowsManager Windows(TestGame game)
    {
        game.Step(2);
        return game.Resolve<UiWindowsManager>();
    }
}
