/*
 * Collects the string literals and static field reads of an assembly for tests that compare them
 * with content lists. The constructor does all the work: it passes each declared method and
 * constructor to Read, which steps through the instruction bytes. OperandSize tells Read how far
 * to skip, and one wrong size would put every later instruction of that method out of step.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Trapwarden.Tests;

/// <summary>What an assembly refers to, read from the instructions of its methods without running them.</summary>
internal sealed class CompiledCode
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public CompiledCode(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            // DeclaredOnly keeps inherited methods from being read again for each derived type.
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
            {
                Read(method);
            }
        }
    }

    public HashSet<string> Literals { get; } = [];

    public HashSet<FieldInfo> StaticFieldsRead { get; } = [];

    /// <summary>
    /// A switch carries a count and then four bytes for each target, so three targets take 4 + 12 =
    /// 16 bytes.
    /// </summary>
    private static int OperandSize(OpCode code, ReadOnlySpan<byte> operand) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(operand),
        _ => 4,
    };

    private void Read(MethodBase method)
    {
        // A method without a body gives null, which becomes an empty span, and the loop is
        // skipped.
        ReadOnlySpan<byte> rest = method.GetMethodBody()?.GetILAsByteArray();
        while (!rest.IsEmpty)
        {
            // Codes of two bytes start with the prefix FE and are looked up as a negative short:
            // FE 01 becomes -511.
            var code = Instructions[(short)(rest[0] == OpCodes.Prefix1.Value ? rest[0] << 8 | rest[1] : rest[0])];
            rest = rest[code.Size..];
            if (code == OpCodes.Ldstr)
            {
                Literals.Add(method.Module.ResolveString(BitConverter.ToInt32(rest)));
            }
            else if (code == OpCodes.Ldsfld)
            {
                // In generic code a field token may depend on type parameters, so these are passed
                // along. A constructor must not be asked for generic arguments, as that throws.
                StaticFieldsRead.Add(method.Module.ResolveField(
                    BitConverter.ToInt32(rest),
                    method.DeclaringType!.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null)!);
            }

            rest = rest[OperandSize(code, rest)..];
        }
    }
}
