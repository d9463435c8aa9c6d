/*
 * Resolves services from an Autofac lifetime and passes them to methods marked for injection.
 * Instantiate links a node to the world, injects its subtree and only then wakes it, so components
 * wake with their services in place. The methods found for a type are cached across all resolvers,
 * while their arguments are resolved anew from this scope.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;
using Autofac.Core;

namespace Orvel.Engine.Injection;

/// <summary>Adds method injection and instantiation to a lifetime scope.</summary>
internal sealed class ObjectResolver(ILifetimeScope lifetime, World world) : IObjectResolver
{
    private static readonly ConcurrentDictionary<Type, InjectionMethod[]> MethodsByType = new();

    public World World => world;

    public object Resolve(Type type)
    {
        try
        {
            return lifetime.Resolve(type);
        }
        catch (DependencyResolutionException exception)
        {
            throw new ResolutionException(type, exception);
        }
    }

    public void Inject(object target)
    {
        if (target is not Node node)
        {
            InjectMethods(target);
            return;
        }

        foreach (var component in node.GetAllInChildren<Component>(includeInactive: true))
        {
            // Skips components that were injected earlier, such as scene services; a component
            // passed in directly is not checked.
            if (!component.IsInjected)
                InjectMethods(component);
        }
    }

    public Node Instantiate(Node node, Node? parent = null)
    {
        node.Link(parent, world);
        Inject(node);
        node.Wake();
        return node;
    }

    private void InjectMethods(object target)
    {
        var methods = MethodsByType.GetOrAdd(target.GetType(), FindMethods);
        if (target is Component component)
        {
            // Marked before the methods run, so an injection that reaches this component again
            // through its node does not repeat it.
            component.IsInjected = true;
            component.HoldsInjections = methods.Length > 0;
        }
        foreach (var (method, parameters) in methods)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Array.ConvertAll(parameters, Resolve), null);
    }

    private static InjectionMethod[] FindMethods(Type type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var own = type.GetMethods(Declared)
            .Where(method => method.IsDefined(typeof(InjectAttribute), inherit: false))
            .Select(method => new InjectionMethod(method, [.. method.GetParameters().Select(p => p.ParameterType)]));
        var inherited = type.BaseType is { } baseType ? FindMethods(baseType) : [];
        // An override shares its base definition with the base method, so one entry remains, in
        // the base's place; invoking it still runs the override.
        return [.. inherited.Concat(own).DistinctBy(found => found.Method.GetBaseDefinition())];
    }

    private readonly record struct InjectionMethod(MethodInfo Method, Type[] Parameters);
}
