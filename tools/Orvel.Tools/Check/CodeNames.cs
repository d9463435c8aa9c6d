using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Orvel.Tools.Check;

/// <summary>
/// Finds the assets that code names. Every such name becomes an <see cref="AssetName{T}"/>, so the compiled code shows
/// each place where a text turns into one, and which text it is when the code writes it out.
/// </summary>
public static class CodeNames
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>A place where code turns a text into the name of an asset.</summary>
    /// <param name="Name">The text, where the code writes it out.</param>
    /// <param name="IsHandedIn">The text comes from the caller, whose name the check cannot see.</param>
    public readonly record struct Use(string Place, Type Kind, string? Name, bool IsHandedIn);

    /// <summary>Each name that code writes out and the content lacks, and each place that hides its callers' names.</summary>
    public static IEnumerable<string> Faults(ContentLibrary content, IEnumerable<Type> types) =>
        from use in types.SelectMany(In)
        where use.IsHandedIn || (use.Name is not null && content.TryLoad(use.Kind, use.Name) is null)
        select use.IsHandedIn
            ? $"{use.Place}: takes a {use.Kind.Name} by a text; let it take an AssetName, so that its callers' names are checked"
            : $"{use.Place}: there is no {use.Kind.Name} '{use.Name}'";

    public static IEnumerable<Use> In(Type type) =>
        from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        from use in In(method)
        select use;

    private static IEnumerable<Use> In(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var module = method.Module;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        string? text = null;
        var last = OpCodes.Nop;
        FieldInfo? lastField = null;
        for (var at = 0; at < code.Length; )
        {
            var opCode = code[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | code[at + 1])] : OpCodesByValue[code[at]];
            at += opCode.Size;
            var size = OperandSize(opCode, code, at);
            var token = opCode.OperandType
                is OperandType.InlineMethod
                    or OperandType.InlineString
                    or OperandType.InlineField
                ? BitConverter.ToInt32(code, at)
                : 0;
            at += size;

            if (opCode.OperandType == OperandType.InlineMethod && opCode.FlowControl == FlowControl.Call)
            {
                var kind = KindMadeBy(module.ResolveMethod(token, typeArguments, methodArguments));
                if (kind is not null)
                    yield return new Use(
                        $"{method.DeclaringType.FullName}.{method.Name}",
                        kind,
                        text,
                        text is null && IsHandedIn(last, lastField)
                    );
            }
            text = opCode == OpCodes.Ldstr ? module.ResolveString(token) : null;
            lastField = opCode == OpCodes.Ldfld ? module.ResolveField(token, typeArguments, methodArguments) : null;
            last = opCode;
        }
    }

    /// <summary>A parameter, or one that a closure or an async method keeps in a field of its own.</summary>
    private static bool IsHandedIn(OpCode load, FieldInfo? field) =>
        load == OpCodes.Ldarg
        || load == OpCodes.Ldarg_S
        || load == OpCodes.Ldarg_0
        || load == OpCodes.Ldarg_1
        || load == OpCodes.Ldarg_2
        || load == OpCodes.Ldarg_3
        || field?.DeclaringType?.IsDefined(typeof(CompilerGeneratedAttribute)) == true;

    /// <summary>The kind of asset whose name a call makes from a text, if it makes one.</summary>
    private static Type? KindMadeBy(MethodBase? method) =>
        method?.DeclaringType is { IsGenericType: true } type
        && type.GetGenericTypeDefinition() == typeof(AssetName<>)
        && method.GetParameters() is [{ ParameterType: var parameter }]
        && parameter == typeof(string)
        && type.GetGenericArguments()[0] is { IsGenericParameter: false } kind
            ? kind
            : null;

    private static int OperandSize(OpCode opCode, byte[] code, int at) =>
        opCode.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
