using Orvel.Tools.Gallery;

namespace Orvel.Tests;

/// <summary>What the gallery offers to picture of the scenes, checked without drawing them.</summary>
public sealed class SceneExhibitTests
{
    // A map is of an arena: asked for one of a scene without any, the gallery would write nothing and pass.
    [Fact]
    public void Only_a_scene_with_an_arena_offers_a_map()
    {
        using var world = OrvelGame.CreateWorld(new FakeMachine().Host);
        var maps = SceneExhibits.In(world.Content).Where(exhibit => exhibit.Group == "maps").ToList();

        Assert.DoesNotContain(maps, map => map.Name == OrvelGame.StartScene + ".map");
        Assert.DoesNotContain(maps, map => map.Name == SceneLoader.LoadingScene + ".map");
        Assert.Contains(maps, map => map.Name == SceneLoader.MetaScene + ".map");
        Assert.Contains(maps, map => map.Name == "Rush3.map");
    }
}
