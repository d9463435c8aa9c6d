/*
 * Pairs picture names with actions that put a TestGame into the state to be pictured. The licence
 * shots act on the game without entering the hub; the rest go through Windows, which enters it as
 * a veteran, lets it run for half a second and hands back the windows manager. The tooltip shot
 * builds on the rewards shot, so a change to the reward list alters both pictures.
 */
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
            new(nameof(SettingsPanel), game => Windows(game).Show<SettingsPanel>()),
            new(nameof(RewardsWindow), ShowRewards, Settle: 1.5f),
            new(nameof(TooltipView), ShowTooltip),
            new("Kit", ShowKit, Settle: 0.4f),
        ];

    private static void ShowKit(TestGame game)
    {
        var canvas = Windows(game).Canvas;
        game.Resolver.Create<KitSampler>(canvas.Node);
    }

    private static void ShowRewards(TestGame game)
    {
        ResourceRewardData[] rewards =
        [
            Reward("Railgun", 1, Grade.Epic),
            Reward("JetBoots", 1, Grade.Rare),
            Reward("ChestSteel", 1),
            Reward("Coins", 12_400),
            Reward("Gems", 30),
            Reward("Scrap", 45),
            Reward("BlasterCard", 6),
        ];
        Windows(game).Show(new RewardsWindow.RewardsWindowParameters(rewards));

        ResourceRewardData Reward(string id, int count, Grade grade = Grade.Common) =>
            new(game.Resolve<IDefinitionsProvider>().Get<GameResourceBase>(id), count, grade);
    }

    private static void ShowTooltip(TestGame game)
    {
        ShowRewards(game);
        // The same 1.5 seconds that the rewards shot settles for, so the press comes once the
        // rewards have had their time to appear.
        game.Run(1.5f);
        // The text matches the 45 Scrap in ShowRewards; change one and the other must follow, or
        // there is no such label to press.
        game.LongPress("x45");
    }

    private static UiWindowsManager Windows(TestGame game)
    {
        game.EnterHubAsVeteran().Run(0.5f);
        return game.Resolve<UiWindowsManager>();
    }
}
