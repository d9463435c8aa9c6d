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
            ? $"{use.Place}: names {use.Kind.Name} assets by a text it is handed; let it take an AssetName, so that its callers' names are checked"
            : $"{use.Place}: there is no {use.Kind.Name} '{use.Name}'";

    public static IEnumerable<Use> In(Type type) =>
        from method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
        from use in In(method)
        select use;

    private static IEnumerable<Use> In(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var place = $"{method.DeclaringType!.FullName}.{method.Name}";
        var module = method.Module;
        var typeArguments = method.DeclaringType.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var steps = Decode(code);
        for (var i = 1; i < steps.Count; i++)
        {
            if (steps[i].Code.OperandType != OperandType.InlineMethod || steps[i].Code.FlowControl != FlowControl.Call)
                continue;
            if (KindMadeBy(module.ResolveMethod(steps[i].Operand, typeArguments, methodArguments)) is not { } kind)
                continue;
            // "a ? x : y" leaves one text on the way in and jumps here from the other.
            var texts = (
                from j in Enumerable.Range(1, i)
                let step = steps[j - 1]
                where j == i || (steps[j].Code.FlowControl == FlowControl.Branch && steps[j].Target == steps[i].Offset)
                where step.Code == OpCodes.Ldstr
                select module.ResolveString(step.Operand)
            ).ToList();
            foreach (var text in texts)
                yield return new Use(place, kind, text, IsHandedIn: false);
            if (texts.Count == 0 && ConstantText(steps[i - 1], module, typeArguments, methodArguments) is { } held)
                yield return new Use(place, kind, held, IsHandedIn: false);
            else if (texts.Count == 0)
                yield return new Use(
                    place,
                    kind,
                    null,
                    IsHandedIn(steps[i - 1], module, typeArguments, methodArguments)
                );
        }
    }

    /// <summary>The text of a read-only static field that the code reads, which is as fixed as one it writes out.</summary>
    private static string? ConstantText(Step load, Module module, Type[]? typeArguments, Type[]? methodArguments) =>
        load.Code == OpCodes.Ldsfld
        && module.ResolveField(load.Operand, typeArguments, methodArguments)
            is { IsInitOnly: true, FieldType: var type } field
        && type == typeof(string)
            ? (string?)field.GetValue(null)
            : null;

    /// <summary>One instruction: where it starts, its operand as a token or a number, and where a jump goes.</summary>
    private readonly record struct Step(int Offset, OpCode Code, int Operand, int Target);

    private static List<Step> Decode(byte[] code)
    {
        var steps = new List<Step>();
        for (var at = 0; at < code.Length; )
        {
            var offset = at;
            var opCode = code[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | code[at + 1])] : OpCodesByValue[code[at]];
            at += opCode.Size;
            var operand = opCode.OperandType switch
            {
                OperandType.ShortInlineBrTarget => (sbyte)code[at],
                OperandType.InlineNone or OperandType.ShortInlineI or OperandType.ShortInlineVar => 0,
                OperandType.InlineVar or OperandType.InlineI8 or OperandType.InlineR => 0,
                _ => BitConverter.ToInt32(code, at),
            };
            at += OperandSize(opCode, code, at);
            var isJump = opCode.OperandType is OperandType.ShortInlineBrTarget or OperandType.InlineBrTarget;
            steps.Add(new Step(offset, opCode, operand, isJump ? at + operand : -1));
        }
        return steps;
    }

    /// <summary>A parameter, or one that a closure or an async method keeps in a field of its own.</summary>
    private static bool IsHandedIn(Step load, Module module, Type[]? typeArguments, Type[]? methodArguments) =>
        load.Code == OpCodes.Ldarg
        || load.Code == OpCodes.Ldarg_S
        || load.Code == OpCodes.Ldarg_0
        || load.Code == OpCodes.Ldarg_1
        || load.Code == OpCodes.Ldarg_2
        || load.Code == OpCodes.Ldarg_3
        || (
            load.Code == OpCodes.Ldfld
            && module.ResolveField(load.Operand, typeArguments, methodArguments)?.DeclaringType is { } holder
            && holder.IsDefined(typeof(CompilerGeneratedAttribute))
        );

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
