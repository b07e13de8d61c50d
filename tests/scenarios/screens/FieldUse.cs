using System.Reflection;
using System.Reflection.Emit;

namespace QuickVolley.Tests;

/// <summary>
/// Which fields an assembly's own code reads and which it assigns, taken from its compiled method bodies. Initial values
/// are set in constructors, and a template may replace them, so constructors do not count as assigning.
/// </summary>
internal sealed class FieldUse
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly HashSet<(Module, int)> read = [];
    private readonly HashSet<(Module, int)> assigned = [];

    public FieldUse(Assembly assembly)
    {
        foreach (Type type in assembly.GetTypes())
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                Scan(method);
            }
        }
    }

    public bool IsRead(FieldInfo field) => read.Contains(Key(field));

    /// <summary>Taking a field's address counts as assigning it, as a ref argument may.</summary>
    public bool IsAssigned(FieldInfo field) => assigned.Contains(Key(field));

    // A field of a generic type answers with its definition's token, whatever the type's arguments.
    private static (Module, int) Key(FieldInfo field) => (field.Module, field.MetadataToken);

    private void Scan(MethodBase method)
    {
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        int at = 0;
        while (at < body.Length)
        {
            bool twoBytes = body[at] == 0xFE;
            OpCode code = Codes[twoBytes ? (short)(0xFE00 | body[at + 1]) : body[at]];
            at += twoBytes ? 2 : 1;
            if (code.OperandType == OperandType.InlineField)
            {
                int token = BitConverter.ToInt32(body, at);
                FieldInfo field = method.Module.ResolveField(token, GenericsOf(method.DeclaringType), GenericsOf(method))!;
                if (code == OpCodes.Ldfld || code == OpCodes.Ldsfld)
                {
                    read.Add(Key(field));
                }
                else if (!method.IsConstructor)
                {
                    assigned.Add(Key(field));
                }
            }

            at += OperandSize(code, body, at);
        }
    }

    private static Type[]? GenericsOf(Type? type) => type is { IsGenericType: true } ? type.GetGenericArguments() : null;

    private static Type[]? GenericsOf(MethodBase method) => method.IsGenericMethod ? method.GetGenericArguments() : null;

    private static int OperandSize(OpCode code, byte[] body, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };
}
