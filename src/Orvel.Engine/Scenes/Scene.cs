namespace Orvel.Engine.Scenes;

/// <summary>The template of a whole scene. Its root node carries the scene's scope.</summary>
[AssetFolder("scenes")]
public sealed class Scene : Template
{
    internal Scene(string name, Func<Func<Node>> compile)
        : base(name, compile) { }
}
