namespace Orvel.Tools;

/// <summary>Thrown by a command that cannot make sense of its arguments, to have its usage shown.</summary>
public sealed class UsageException : Exception;
