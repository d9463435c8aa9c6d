namespace Orvel.Driver;

/// <summary>Opens the window of a place in the scene by putting the hero on its spot, or walks him there.</summary>
public static class Stations
{
    extension(TestGame game)
    {
        public TestGame OpenShop(string name) => game.StandAt<ShopEnterPointBase>(shop => shop.WindowName == name);

        public TestGame OpenEpisodes(string set) => game.StandAt<EpisodeSetEnter>(portal => portal.config.Name == set);

        /// <summary>
        /// Walks the hero into a zone from three units off it, on the side of the level's middle, on a stick held from
        /// its resting spot, in frames of the given length. Returns where the finger is: still down, in the frame in
        /// which the zone let the hero in.
        /// </summary>
        public Vector2 WalkInto(HeroZone zone, float frameSeconds)
        {
            var (hero, camera) = (game.Resolve<Player>().Node, Camera.Main(game.World)!);
            var end = zone.Node.Position;
            hero.Position = end - 3 * Vector3.Normalize(end with { Y = 0 });
            game.Run(0.5f);

            var finger = game.Aim(game.Find("StickKnob"));
            var point = finger;
            game.World.Input.Push(new PointerEvent(PointerAction.Down, finger));
            for (var frames = 0; !zone.IsActive; frames++)
            {
                if (frames * frameSeconds > 10)
                    throw new TimeoutException($"The hero never reached {zone.Name}");
                var way = camera.WorldToScreen(end).AsVector2() - camera.WorldToScreen(hero.Position).AsVector2();
                point = finger + 150 * Vector2.Normalize(way);
                game.World.Input.Push(new PointerEvent(PointerAction.Move, point));
                game.Step(seconds: frameSeconds);
            }
            return point;
        }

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
