namespace Orvel.Engine.Injection;

/// <summary>A scope could not supply a service.</summary>
public sealed class ResolutionException(Type type, Exception cause)
    : Exception($"Cannot resolve {type.Name}: {cause.GetBaseException().Message}", cause);
