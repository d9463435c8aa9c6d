namespace Orvel.Game.Levels;

/// <summary>The design of one level; its class decides which scenario runs.</summary>
public abstract class BaseLevelData : Definition
{
    public abstract string LevelName { get; }

    public T As<T>()
        where T : BaseLevelData => (T)this;
}
