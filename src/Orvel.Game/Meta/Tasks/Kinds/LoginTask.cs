namespace Orvel.Game.Meta;

/// <summary>Play on a number of days.</summary>
public sealed class LoginTask : TaskBase;
