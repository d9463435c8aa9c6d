namespace Orvel.Engine.Injection;

/// <summary>Marks a method whose parameters the scope supplies. Those of base classes run first.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
