/*
 * Reads the IL of compiled methods to collect the string literals in them. In walks the methods
 * and constructors that the given types declare, Instructions cuts each body into opcodes and
 * operands, and the texts loaded since the last call wait in a list. A text is returned if it fits
 * shape, or if the next call is one that takes accepts.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Tairuva;

/// <summary>Finds the texts in compiled code that have a given shape, or are handed to a method of a given kind.</summary>
public sealed class CodeLiterals(Regex? shape, Predicate<MethodBase>? takes = null)
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;
    private const byte TwoBytePrefix = 0xFE;

    /// <summary>
    /// Keyed by the signed 16-bit value: one-byte codes are not negative, while two-byte ones start
    /// with 0xFE and so are, for instance FE 01 as -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> GameTypes =>
        typeof(CodeLiterals).Assembly.GetTypes().Where(type => type.Namespace?.StartsWith(nameof(System)) != true);

    public IEnumerable<string> In(IEnumerable<Type> types) =>
        types.SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>()).SelectMany(In);

    private IEnumerable<string> In(MethodBase method)
    {
        var sinceLastCall = new List<string>();
        foreach (var (code, token) in Instructions(method.GetMethodBody()?.GetILAsByteArray() ?? []))
        {
            if (code == OpCodes.Ldstr)
            {
                sinceLastCall.Add(method.Module.ResolveString(token));
                if (shape?.IsMatch(sinceLastCall[^1]) == true)
                    yield return sinceLastCall[^1];
            }
            else if (code == OpCodes.Newarr)
            {
                // What came before was a format, and its arguments follow.
                sinceLastCall.Clear();
            }
            else if (code.OperandType == OperandType.InlineMethod && sinceLastCall.Count > 0)
            {
                // The waiting texts go to the first call after them, whichever it is, and are then
                // cleared. With shape and takes both given, a text that satisfies both is returned
                // twice.
                if (takes is not null && Called(method, token) is { } called && takes(called))
                    foreach (var text in sinceLastCall)
                        yield return text;
                sinceLastCall.Clear();
            }
        }
    }

    /// <summary>
    /// Inside generic code a token can refer to type parameters, so the caller's own arguments are
    /// needed to resolve it.
    /// </summary>
    private static MethodBase? Called(MethodBase caller, int token) =>
        caller.Module.ResolveMethod(
            token,
            caller.DeclaringType?.GetGenericArguments(),
            caller.IsGenericMethod ? caller.GetGenericArguments() : null
        );

    private static IEnumerable<(OpCode Code, int Token)> Instructions(byte[] body)
    {
        for (var at = 0; at < body.Length; )
        {
            var code = Codes[body[at] == TwoBytePrefix ? (short)(TwoBytePrefix << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            // The operand's length in bytes. A switch holds a four-byte count and then four bytes
            // per target, so 3 targets make 4 + 4 * 3 = 16. A wrong length would have operand
            // bytes read as the next opcode.
            var size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
                _ => 4,
            };
            yield return (code, size == 4 ? BitConverter.ToInt32(body, at) : 0);
            at += size;
        }
    }
}
