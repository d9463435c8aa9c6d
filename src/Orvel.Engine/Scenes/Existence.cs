using System.Diagnostics.CodeAnalysis;

namespace Orvel.Engine.Scenes;

/// <summary>Tests for references that may be missing or may have been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
