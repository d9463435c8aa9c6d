namespace Orvel.Game.Meta;

/// <summary>A live tracker of one task. Once disposed, it counts nothing.</summary>
public interface ITaskWrapper : IDisposable
{
    string TaskId { get; }
}
