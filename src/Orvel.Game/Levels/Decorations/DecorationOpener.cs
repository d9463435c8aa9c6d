namespace Orvel.Game.Levels;

/// <summary>Scenery that opens together with an exit or a portal.</summary>
public abstract class DecorationOpener : Component
{
    public abstract void Open();
}
