namespace Orvel.Driver;

/// <summary>Opens the window of a place in the scene by putting the hero on its spot.</summary>
public static class Stations
{
    extension(TestGame game)
    {
        public TestGame OpenShop(string name) => game.StandAt<ShopEnterPointBase>(shop => shop.WindowName == name);

        public TestGame OpenEpisodes(string set) => game.StandAt<EpisodeSetEnter>(portal => portal.config.Name == set);

        private TestGame StandAt<T>(Func<T, bool> isWanted)
            where T : HeroZone
        {
            var zone = game.World.FindAll<T>().First(isWanted);
            game.Resolve<Player>().Node.Position = zone.Node.Position;
            game.RunUntil(() => zone.IsActive, what: $"the hero is at {zone.Name}");
            game.Run(0.3f);
            return game;
        }
    }
}
