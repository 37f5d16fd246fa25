using System.Reflection;
using System.Reflection.Emit;

namespace Quellmarch.Engine;

/// <summary>Reads a method's body for the methods that it calls, constructs or takes as a delegate.</summary>
internal static class CalledCode
{
    // The two-byte codes all begin with 0xFE; their second byte indexes the second table.
    private static readonly OperandType[] OneByte = new OperandType[256];
    private static readonly OperandType[] TwoByte = new OperandType[256];

    static CalledCode()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (code.Size == 1) OneByte[value] = code.OperandType;
            else TwoByte[value & 0xFF] = code.OperandType;
        }
    }

    /// <summary>What the body names, as far as it resolves; nothing for a method without a body.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il) yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var (at, operand, _) in Instructions(il))
        {
            if (operand == OperandType.InlineMethod
                && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } called)
            {
                yield return called;
            }
        }
    }

    /// <summary>Each instruction of a body: where its operand begins, the operand's kind and where the next begins.</summary>
    internal static IEnumerable<(int Operand, OperandType Kind, int Next)> Instructions(byte[] il)
    {
        for (var at = 0; at < il.Length;)
        {
            var kind = il[at] == 0xFE ? TwoByte[il[at + 1]] : OneByte[il[at]];
            var operand = at + (il[at] == 0xFE ? 2 : 1);
            at = operand + kind switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, operand),
                _ => 4,
            };
            yield return (operand, kind, at);
        }
    }

    internal static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
        catch (TypeLoadException)
        {
            return null;
        }
        catch (MissingMemberException)
        {
            return null;
        }
    }
}
