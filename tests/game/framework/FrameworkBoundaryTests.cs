/*
 * Checks that the game's compiled code refers to the framework's types only where the table below
 * permits it. The names of the framework's types are read from its source text, while the
 * references come from reflection over two assemblies: base types, signatures, fields, attributes
 * and the instructions in method bodies. Both sides are reduced to the same form, the namespace
 * and the outermost type's name without arity, because plain string comparison decides the result.
 * Code in a lambda or a nested type therefore counts for the type around it.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Quellmarch.Content;

namespace Quellmarch.Tests;

/// <summary>
/// The framework's services are never started, and several of its types look like live ones. The game reaches them
/// only at the places listed here, and the framework's README says why; a new reference has to be added to both.
/// </summary>
public sealed partial class FrameworkBoundaryTests
{
    // Each place outside the framework's folder, with the framework types that it may name.
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Quellmarch.CommonHelper"] =
        [
            "VeskFramework.GameManager", "VeskFramework.UIMgr", "VeskFramework.ISceneCharacter",
            "VeskFramework.Timer",
        ],
        ["Quellmarch.CommonUtil"] =
        [
            "VeskFramework.AssetTrackMgr", "VeskFramework.IAssetTrackMgr", "VeskFramework.GameManager",
            "VeskFramework.SceneMgr", "VeskFramework.GUIHelper", "VeskFramework.ImageEffectUIBlur",
            "VeskFramework.Constants", "VeskFramework.UIDragEventHandlerDetail", "VeskFramework.SorterTag",
            "VeskFramework.UGUIMsgHandler",
        ],
        ["Quellmarch.TouchHelper"] =
        [
            "VeskFramework.UGUIEventListener", "VeskFramework.UGUIDragEventListenner", "VeskFramework.UIEventHandler",
            "VeskFramework.UIDragEventHandlerDetail", "VeskFramework.UIEventDelegates",
        ],
        ["VeskFramework.AudioCtrl"] = ["VeskFramework.IManager", "VeskFramework.IUpdateProxy"],
        ["Quellmarch.Content.FrameworkViews"] = ["VeskFramework.UIBase", "TessellFramework.VirtualRocker"],
    };

    /// <summary>
    /// The key is the opcode's value as a signed short. A one-byte opcode keeps its byte value, and
    /// a two-byte one becomes negative: ceq, FE 01, is stored under -511. TypesInBody builds its
    /// key in the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void TheGameTouchesTheFrameworkOnlyAtTheListedPlaces()
    {
        var framework = FrameworkTypes();
        // A known name guards against an empty scan: if the folder or the patterns stopped
        // matching, no reference would be found and the test would pass without checking anything.
        Assert.Contains("VeskFramework.Timer", framework);

        // A place missing from the table is reported just like a listed place that uses a type not
        // in its own entry. Distinct is needed because one place can use the same type many times.
        var unlisted = References(framework)
            .Where(reference => !Allowed.TryGetValue(reference.Place, out var names) || !names.Contains(reference.Used))
            .Select(reference => $"{reference.Place} uses {reference.Used}")
            .Distinct()
            .Order()
            .ToList();
        Assert.True(unlisted.Count == 0, string.Join("\n", unlisted));
    }

    /// <summary>The full names of the types declared in the framework's folder, without a generic arity.</summary>
    private static HashSet<string> FrameworkTypes([CallerFilePath] string here = "")
    {
        // The compiler fills in the path of the calling source file, so the relative path holds
        // for calls from this folder, and the source tree must still be where it was compiled.
        var folder = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/game/framework"));
        var names = new HashSet<string>();
        foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            // Without a match the group is empty and the name becomes ".Name", which is also what
            // NameOf gives for a type with no namespace.
            var space = Namespace().Match(source).Groups[1].Value;
            foreach (Match declaration in Declaration().Matches(source))
            {
                // Group 1 is set for types and group 2 for delegates. The scan ignores nesting, so
                // a nested type is also added directly under the namespace.
                names.Add($"{space}.{declaration.Groups[declaration.Groups[1].Success ? 1 : 2]}");
            }
        }

        return names;
    }

    /// <summary>
    /// The two typeof expressions merely select the assemblies to search. GetTypes includes nested
    /// types, and with them the bodies of lambdas, iterators and async methods; Outermost then
    /// charges these to the type that contains them.
    /// </summary>
    private static IEnumerable<(string Place, string Used)> References(HashSet<string> framework) =>
        from assembly in new[] { typeof(PlayerMgr).Assembly, typeof(GameContent).Assembly }
        from type in assembly.GetTypes()
        let place = NameOf(Outermost(type))
        where !framework.Contains(place) && !place.StartsWith('<')
        from used in TypesUsedBy(type).SelectMany(Expand)
        let name = NameOf(Outermost(used))
        where framework.Contains(name)
        select (place, name);

    private static IEnumerable<Type> TypesUsedBy(Type type)
    {
        const BindingFlags declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static | BindingFlags.DeclaredOnly;
        if (type.BaseType is { } parent) yield return parent;
        // GetInterfaces includes inherited interfaces, so one that a base class implements counts
        // here too, although the members below are limited to declared ones.
        foreach (var face in type.GetInterfaces()) yield return face;
        foreach (var attribute in type.GetCustomAttributesData()) yield return attribute.AttributeType;
        foreach (var field in type.GetFields(declared)) yield return field.FieldType;
        foreach (var property in type.GetProperties(declared)) yield return property.PropertyType;
        // GetMethods leaves out constructors, which hold the code of field initializers, so they
        // are added here.
        foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
        {
            if (method is MethodInfo { ReturnType: var result }) yield return result;
            foreach (var parameter in method.GetParameters()) yield return parameter.ParameterType;
            foreach (var used in TypesInBody(method)) yield return used;
        }
    }

    /// <summary>
    /// Every type that a method's code names: what it calls, reads, makes, casts or keeps in a local.
    /// </summary>
    private static IEnumerable<Type> TypesInBody(MethodBase method)
    {
        // Abstract and external methods have no body and yield nothing.
        if (method.GetMethodBody() is not { } body || body.GetILAsByteArray() is not { } code) yield break;
        foreach (var local in body.LocalVariables) yield return local.LocalType;

        // A token inside generic code may mention type parameters, and resolving it needs the
        // arguments of the enclosing type and method.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The loop has no step of its own because instructions differ in length. One wrong length
        // would make operand bytes be read as opcodes from there on.
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var op = OpCodesByValue[value];
            at += op.Size;
            // The operands of these four kinds are metadata tokens for members. A string operand
            // also takes four bytes, but ResolveMember cannot resolve it.
            if (op.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType)
            {
                var token = BitConverter.ToInt32(code, at);
                var member = method.Module.ResolveMember(token, typeArguments, methodArguments);
                // A type is itself a member and may have a declaring type, so this test has to
                // come first.
                if (member is Type named) yield return named;
                else if (member?.DeclaringType is { } declaring) yield return declaring;
                // In a call such as Add<T>(), the type argument appears neither as the member nor
                // as its declaring type.
                if (member is MethodInfo { IsGenericMethod: true } generic)
                {
                    foreach (var argument in generic.GetGenericArguments()) yield return argument;
                }
            }

            at += OperandLength(op.OperandType, code, at);
        }
    }

    /// <summary>
    /// Here the position is already past the opcode. A switch holds a four-byte count and then four
    /// bytes for each target, so three targets take 4 + 12 = 16 bytes.
    /// </summary>
    private static int OperandLength(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    /// <summary>A type with the types inside it: its elements and its generic arguments.</summary>
    private static IEnumerable<Type> Expand(Type type)
    {
        // Dictionary<string, int[]> yields itself, string, int[] and int. A generic definition
        // stops below, since its arguments are just its own parameters.
        yield return type;
        if (type.HasElementType)
        {
            foreach (var inner in Expand(type.GetElementType()!)) yield return inner;
        }

        if (!type.IsGenericType || type.IsGenericTypeDefinition) yield break;
        foreach (var inner in type.GetGenericArguments().SelectMany(Expand)) yield return inner;
    }

    /// <summary>
    /// Arrays, references and pointers are stripped first, then nesting is climbed. A generic
    /// parameter also has a declaring type, and without the check T would count as a use of the
    /// class that declares it.
    /// </summary>
    private static Type Outermost(Type type)
    {
        while (type.HasElementType) type = type.GetElementType()!;
        while (type.DeclaringType is { } outer && !type.IsGenericParameter) type = outer;
        return type;
    }

    /// <summary>
    /// Reflection writes Dictionary`2 where the source says Dictionary, so the part from the
    /// backtick on is cut.
    /// </summary>
    private static string NameOf(Type type) => $"{type.Namespace}.{type.Name.Split('`')[0]}";

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    /// <summary>
    /// "record struct" is taken as a whole, or "struct" would be read as the name. For a delegate,
    /// the name is the word before the first "(" or "&lt;" that follows a return type: "delegate
    /// void Done(int x)" gives Done.
    /// </summary>
    [GeneratedRegex(
        @"\b(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?)\s+(\w+)|\bdelegate\s+[^;(]+?\s(\w+)\s*[<(]")]
    private static partial Regex Declaration();
}
