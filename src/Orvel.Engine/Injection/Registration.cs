using Autofac;
using Autofac.Builder;

namespace Orvel.Engine.Injection;

/// <summary>One service of a scope. Unless told otherwise it is exposed as its own type.</summary>
public sealed class Registration
{
    private readonly Type _type;
    private readonly Action<ContainerBuilder, Registration> _register;
    private readonly List<Type> _services = [];

    internal Registration(Type type, Action<ContainerBuilder, Registration> register) =>
        (_type, _register) = (type, register);

    internal bool IsEntryPoint => _type.IsAssignableTo(typeof(IEntryPoint));

    public Registration As<TService>() => As(typeof(TService));

    public Registration As(params IEnumerable<Type> services)
    {
        _services.AddRange(services);
        return this;
    }

    public Registration AsSelf() => As(_type);

    public Registration AsInterfaces() => As(_type.GetInterfaces());

    internal void AddTo(ContainerBuilder builder) => _register(builder, this);

    internal void Expose<TLimit, TData, TStyle>(IRegistrationBuilder<TLimit, TData, TStyle> registration)
    {
        registration.As(_services.Count == 0 ? [_type] : _services.Distinct().ToArray());
        // Keyed by this registration, so that a scope starts its own entry points and not its parent's.
        if (IsEntryPoint)
            registration.Keyed(this, typeof(IEntryPoint));
    }
}
