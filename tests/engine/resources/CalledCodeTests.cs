/*
 * Checks CalledCode, which reads the IL bytes of a method and lists the methods it calls. Small
 * methods in Fixture hold the awkward forms, with expected names in the order of the calls. A
 * wider test walks the bodies of the whole engine assembly and checks instruction boundaries,
 * opcodes and method tokens.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Quellmarch.Engine.Tests;

public class CalledCodeTests
{
    [Theory]
    [InlineData(nameof(Fixture.CallsAfterASwitch), "Max Max Max Max Max Max Max Max Target")]
    [InlineData(nameof(Fixture.CallsAfterWideNumbers), nameof(Fixture.Target))]
    [InlineData(nameof(Fixture.Constructs), ".ctor")]
    [InlineData(nameof(Fixture.TakesADelegate), $"{nameof(Fixture.Target)} .ctor")]
    [InlineData(nameof(Fixture.CallsAGenericMethod), nameof(Fixture.Generic))]
    public void FindsWhatABodyCalls(string caller, string called)
    {
        var method = typeof(Fixture).GetMethod(caller, BindingFlags.Public | BindingFlags.Static)!;
        Assert.Equal(called, string.Join(' ', CalledCode.Of(method).Select(found => found.Name)));
    }

    /// <summary>
    /// The opcodes that may begin an instruction. Value is a signed short, negative for two-byte
    /// codes, so the cast to ushort is what makes them comparable with 0xFE00 | second byte. The
    /// bare 0xFE and 0xFF are left out, as they are prefixes and not whole instructions.
    /// </summary>
    private static readonly HashSet<int> Defined = [.. typeof(OpCodes).GetFields()
        .Select(field => (ushort)((OpCode)field.GetValue(null)!).Value)
        .Where(code => code != 0xFE && code != 0xFF)
        .Select(code => (int)code)];

    [Fact]
    public void AGenericCallIsMadeForItsArguments()
    {
        var method = typeof(Fixture).GetMethod(nameof(Fixture.CallsAGenericMethod))!;
        var generic = CalledCode.Of(method).OfType<MethodInfo>().Single();
        // The call must come back closed over int, not as the open definition with its T.
        Assert.Equal([typeof(int)], generic.GetGenericArguments());
    }

    /// <summary>Read a step amiss, a body would end off an instruction's end, or name methods that do not resolve.</summary>
    [Fact]
    public void ReadsEveryBodyOfTheEngineToItsEnd()
    {
        // DeclaredOnly keeps inherited methods from being read again with each derived type.
        const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var bodies = 0;
        foreach (var type in typeof(Component).Assembly.GetTypes().Append(typeof(Fixture)))
        {
            foreach (var method in type.GetMethods(All).Concat<MethodBase>(type.GetConstructors(All)))
            {
                // Abstract methods, for one, have no body to read.
                if (method.GetMethodBody()?.GetILAsByteArray() is not { } il) continue;
                var instructions = CalledCode.Instructions(il).ToList();
                Assert.Equal(il.Length, instructions[^1].Next);
                // An instruction starts where the one before it ends: with ends at 1, 6 and 7 the
                // starts are 0, 1 and 6. The last end is the length of the body and starts
                // nothing.
                var starts = instructions.Select(instruction => instruction.Next).Prepend(0).SkipLast(1);
                // A first byte of 0xFE announces a second one, so 0xFE followed by 0x01 is looked
                // up as 0xFE01.
                Assert.All(starts, at => Assert.Contains(il[at] == 0xFE ? 0xFE00 | il[at + 1] : il[at], Defined));
                // A token inside generic code may refer to type parameters of the type or the
                // method, and cannot be resolved without them.
                var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
                var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
                foreach (var (at, _, _) in instructions.Where(instruction => instruction.Kind == OperandType.InlineMethod))
                {
                    // The operand of a call is a four-byte metadata token, read from the place
                    // where the operand begins.
                    Assert.NotNull(CalledCode.Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments));
                }

                bodies++;
            }
        }

        // Guards against passing because hardly any body was found.
        Assert.True(bodies > 1000, $"{bodies} bodies");
    }

    private static class Fixture
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Target(int value) => value + 1;

        public static T Generic<T>(T value) => value;

        // Dense cases make a jump table, whose length the reader has to skip: read as code, its offsets lead it astray.
        public static int CallsAfterASwitch(int value)
        {
            var step = value switch
            {
                0 => Math.Max(value, 3) * 2,
                1 => Math.Max(value, 5) * 3,
                2 => Math.Max(value, 7) * 5,
                3 => Math.Max(value, 11) * 7,
                4 => Math.Max(value, 13) * 11,
                5 => Math.Max(value, 17) * 13,
                6 => Math.Max(value, 19) * 17,
                7 => Math.Max(value, 23) * 19,
                _ => 29,
            };
            return Target(step);
        }

        /// <summary>
        /// The long and double constants stand in the IL as eight-byte operands, which the reader
        /// has to step over to find the call.
        /// </summary>
        public static double CallsAfterWideNumbers(long value, double scale) =>
            Target((int)(value ^ 0x0000_0021_0000_0000L)) * scale * 1.5e10;

        public static List<int> Constructs() => new();

        public static Func<int, int> TakesADelegate() => Target;

        public static int CallsAGenericMethod() => Generic(4);
    }
}
