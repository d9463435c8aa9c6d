using Orvel.Driver;

namespace Orvel.Tools.Fuzzing;

/// <summary>What the monkey can tell about where it is.</summary>
internal static class Senses
{
    private static readonly Vector2 UnderThumb = new(0.45f, 0.3f);

    extension(TestGame game)
    {
        public bool IsInHub() => game.SceneName == SceneLoader.MetaScene;

        /// <summary>The hero is alive, time runs, and nothing lies over the stick.</summary>
        public bool CanWalk()
        {
            if (game.World.Time.Scale == 0 || game.World.Find<Player>() is not { IsAlive: true })
                return false;
            var hits = new List<Node>();
            game.World.Service<UiSystem>().Raycast(game.World.Screen * UnderThumb, hits);
            return hits is [var top, ..] && top.GetInParents<ClickArea>() is not null;
        }
    }
}
