using Autofac;
using Autofac.Builder;

namespace Orvel.Engine.Injection;

/// <summary>Collects the registrations of a scope. A single resolution gives the last one, a list all, in order.</summary>
public sealed class ScopeBuilder
{
    private readonly Scope _scope;

    internal ScopeBuilder(Scope scope) => _scope = scope;

    private enum Lifetime
    {
        Transient,
        Scoped,
        Singleton,
    }

    public World World => _scope.World;

    internal List<Registration> Registrations { get; } = [];

    internal List<Action<IObjectResolver>> BuildCallbacks { get; } = [];

    /// <summary>One instance, owned by this scope and built from this scope's services.</summary>
    public Registration Singleton<T>(Func<IObjectResolver, T>? factory = null)
        where T : class => Add(Lifetime.Singleton, factory);

    /// <summary>One instance for each scope that resolves it, owned by that scope.</summary>
    public Registration Scoped<T>(Func<IObjectResolver, T>? factory = null)
        where T : class => Add(Lifetime.Scoped, factory);

    /// <summary>A new instance every time; no scope keeps or disposes it.</summary>
    public Registration Transient<T>(Func<IObjectResolver, T>? factory = null)
        where T : class => Add(Lifetime.Transient, factory);

    /// <summary>A ready object, which the scope does not dispose.</summary>
    public Registration Instance(object instance) =>
        Add(
            instance.GetType(),
            (builder, registration) => registration.Expose(builder.RegisterInstance(instance).ExternallyOwned())
        );

    /// <summary>The first such component below the scope's node.</summary>
    public Registration ComponentInScene<T>()
        where T : Component
    {
        var component =
            _scope.Node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{_scope.Name}' has no {typeof(T).Name}.");
        // Injected first of all, in registration order, so that the scene's other components find them ready.
        _scope.SceneServices.Add(component);
        return Instance(component).As<T>();
    }

    public Registration Broker<TMessage>() => Singleton(_ => new Broker<TMessage>());

    /// <summary>Runs once the scope is built, before its entry points start.</summary>
    public void OnBuilt(Action<IObjectResolver> callback) => BuildCallbacks.Add(callback);

    private Registration Add<T>(Lifetime lifetime, Func<IObjectResolver, T>? factory)
        where T : class =>
        Add(
            typeof(T),
            (builder, registration) =>
            {
                if (factory is null)
                    registration.Expose(WithLifetime(builder.RegisterType<T>(), lifetime));
                else
                    registration.Expose(
                        WithLifetime(builder.Register(context => factory(context.Resolve<IObjectResolver>())), lifetime)
                    );
            }
        );

    private Registration Add(Type type, Action<ContainerBuilder, Registration> register)
    {
        Registrations.Add(new Registration(type, register));
        return Registrations[^1];
    }

    private static IRegistrationBuilder<T, TData, TStyle> WithLifetime<T, TData, TStyle>(
        IRegistrationBuilder<T, TData, TStyle> registration,
        Lifetime lifetime
    ) =>
        lifetime switch
        {
            Lifetime.Singleton => registration.SingleInstance(),
            Lifetime.Scoped => registration.InstancePerLifetimeScope(),
            _ => registration.ExternallyOwned(),
        };
}
