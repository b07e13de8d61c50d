using System.Reflection;
using System.Reflection.Emit;
using QuickVolley.Tools;
using QuickVolley.Tools.Newcomer;

namespace QuickVolley.Tests;

/// <summary>
/// The newcomer's pilot knows only what the screen shows: every type of its namespace but the screen reader decides
/// from the reader's plain record, its own memory and its hands. This reads the compiled code of those types, every
/// type, field, method and signature that they name, and holds it to a short list.
/// </summary>
public sealed class NewcomerSightTests
{
    // What the deciding code may name besides its own namespace: the math of vectors and angles, the keys, and the
    // hands, legs and arms that it acts with, which read nothing but the player's own body and kit.
    private static readonly HashSet<string> Allowed =
    [
        "QuickVolley.Engine.Vectors",
        "QuickVolley.Engine.Rotations",
        "QuickVolley.Engine.Maths",
        "QuickVolley.Engine.Key",
        typeof(IPilot).FullName!,
        typeof(PilotHands).FullName!,
        typeof(PilotKeys).FullName!,
        typeof(PilotLegs).FullName!,
        typeof(PilotArms).FullName!,
        typeof(PilotAim).FullName!,
        typeof(PilotTrigger).FullName!,
        typeof(PilotDialogs).FullName!,
    ];

    // The runtime's own types are plain values and collections, except those that reach into other code or the disk.
    private static readonly string[] ForbiddenSystem =
        ["System.Reflection", "System.Runtime.InteropServices", "System.IO", "System.Activator", "System.AppDomain"];

    private static readonly string Newcomer = typeof(NewcomerPilot).Namespace!;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void TheNewcomersDecisionsReadNothingButTheScreen()
    {
        List<Type> deciding = [.. DecidingTypes()];
        Assert.Contains(typeof(NewcomerPilot), deciding);
        Assert.Contains(typeof(NewcomerWay), deciding);
        Assert.Contains(typeof(NewcomerMemory), deciding);
        Assert.Contains(typeof(GroundMemory), deciding);

        List<string> forbidden = [.. deciding.SelectMany(Named).Where(use => !IsAllowed(use.Type)).Select(Describe).Distinct()];
        Assert.True(forbidden.Count == 0, "The newcomer decides from more than the screen:\n" + string.Join("\n", forbidden));
    }

    [Fact]
    public void TheScreenReaderIsWhereTheGameIsRead()
    {
        // Proof that the reading sees what code names: the reader itself names the level and the radar.
        List<string> named = [.. Named(typeof(NewcomerScreen)).Select(use => use.Type.FullName ?? use.Type.Name)];
        Assert.Contains(typeof(FPSLevelControl).FullName, named);
        Assert.Contains(typeof(BattleMiniMap).FullName, named);
        Assert.Contains(typeof(Physics).FullName, named);
    }

    private static IEnumerable<Type> DecidingTypes() => typeof(NewcomerPilot).Assembly.GetTypes()
        .Where(type => Outermost(type).Namespace == Newcomer && Outermost(type) != typeof(NewcomerScreen));

    private static bool IsAllowed(Type type)
    {
        Type outer = Outermost(type);
        string name = outer.FullName ?? outer.Name;
        if (outer.Namespace == Newcomer || Allowed.Contains(name) || name.StartsWith("<PrivateImplementationDetails>"))
        {
            return true;
        }

        return outer.Namespace is { } space && (space == "System" || space.StartsWith("System."))
            && !ForbiddenSystem.Any(banned => name.StartsWith(banned));
    }

    private static string Describe(Use use) => $"{use.Where}: {use.Type.FullName ?? use.Type.Name} ({use.What})";

    // Everything a type names: its base, interfaces, fields, signatures, and what each method's code refers to.
    private static IEnumerable<Use> Named(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static | BindingFlags.DeclaredOnly;
        IEnumerable<Type> shape = [.. type.GetInterfaces(), .. type.BaseType is { } parent ? [parent] : Array.Empty<Type>()];
        foreach (Type part in shape.SelectMany(Parts))
        {
            yield return new Use(type.Name, part, "its kind");
        }

        foreach (FieldInfo field in type.GetFields(all))
        {
            foreach (Type part in Parts(field.FieldType))
            {
                yield return new Use($"{type.Name}.{field.Name}", part, "a field");
            }
        }

        foreach (MethodBase method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            string where = $"{type.Name}.{method.Name}";
            foreach (Type part in Signature(method).SelectMany(Parts))
            {
                yield return new Use(where, part, "a signature");
            }

            foreach ((Type part, string what) in Referred(method))
            {
                yield return new Use(where, part, what);
            }
        }
    }

    private static IEnumerable<(Type, string)> Referred(MethodBase method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        Type[] typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : [];
        Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
        foreach (int token in Tokens(code))
        {
            MemberInfo member = method.Module.ResolveMember(token, typeArguments, methodArguments)!;
            IEnumerable<Type> types = member switch
            {
                Type named => [named],
                MethodBase called => [called.DeclaringType!, .. Signature(called)],
                FieldInfo field => [field.DeclaringType!, field.FieldType],
                _ => [member.DeclaringType!],
            };
            foreach (Type part in types.SelectMany(Parts))
            {
                yield return (part, member.Name);
            }
        }
    }

    private static IEnumerable<Type> Signature(MethodBase method) =>
        [
            .. method.GetParameters().Select(parameter => parameter.ParameterType),
            .. method is MethodInfo info ? [info.ReturnType] : Array.Empty<Type>(),
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];

    // A generic, an array or a reference names each of the types it is made of.
    private static IEnumerable<Type> Parts(Type type)
    {
        if (type.HasElementType)
        {
            foreach (Type part in Parts(type.GetElementType()!))
            {
                yield return part;
            }

            yield break;
        }

        if (type.IsGenericParameter)
        {
            yield break;
        }

        yield return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        foreach (Type argument in type.IsGenericType ? type.GetGenericArguments() : [])
        {
            foreach (Type part in Parts(argument))
            {
                yield return part;
            }
        }
    }

    private static Type Outermost(Type type)
    {
        Type outer = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        while (outer.DeclaringType is { } enclosing)
        {
            outer = enclosing;
        }

        return outer;
    }

    // The metadata tokens in a method's code: the operands of the instructions that name a type, field or method.
    private static IEnumerable<int> Tokens(byte[] code)
    {
        int at = 0;
        while (at < code.Length)
        {
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            OpCode instruction = OpCodesByValue[value];
            int operand = instruction.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
            if (instruction.OperandType is OperandType.InlineField or OperandType.InlineMethod
                or OperandType.InlineType or OperandType.InlineTok)
            {
                yield return BitConverter.ToInt32(code, at);
            }

            at += operand;
        }
    }

    private readonly record struct Use(string Where, Type Type, string What);
}
