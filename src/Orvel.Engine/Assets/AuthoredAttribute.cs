namespace Orvel.Engine.Assets;

/// <summary>Lets content set a member that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
