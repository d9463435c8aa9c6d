namespace Orvel.Game.Fsm;

/// <summary>A node with a priority among its siblings; the others count as 0.</summary>
public interface IFSMOrdered
{
    int Order { get; }
}
