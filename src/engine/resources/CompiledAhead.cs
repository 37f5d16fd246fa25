using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellmarch.Engine;

/// <summary>
/// Compiles kinds of component on a thread of its own before they first run: their methods and their base kinds',
/// those of the closures within them, and what these call within the game a few calls deep. A window's first opening
/// then compiles little on the thread that opens it: what it reaches through virtual calls and delegates.
/// </summary>
internal static class CompiledAhead
{
    /// <summary>Deep enough to reach the managers and helpers that a window's opening reads.</summary>
    private const int CallDepth = 3;

    private static readonly ConcurrentDictionary<Type, bool> Kinds = [];
    private static readonly ConcurrentDictionary<Assembly, bool> GameAssemblies = [];

    // The methods met so far with the depth left below them. The queued batches run one after the other, and the
    // last one lets the record go.
    private static readonly Dictionary<MethodBase, int> Reached = [];
    private static readonly System.Threading.Lock Queue = new();
    private static Task _last = Task.CompletedTask;
    private static int _queued;

    /// <summary>Queues the kinds and base kinds that are not compiled yet.</summary>
    public static void Compile(IEnumerable<Type> kinds)
    {
        var fresh = kinds.SelectMany(BaseKinds).Where(kind => Kinds.TryAdd(kind, true)).ToList();
        if (fresh.Count == 0) return;
        lock (Queue)
        {
            _queued++;
            _last = _last.ContinueWith(_ => Log.Guard(() => Run(fresh)), TaskScheduler.Default);
        }
    }

    private static void Run(List<Type> kinds)
    {
        kinds.ForEach(CompileKind);
        lock (Queue)
        {
            if (--_queued == 0) Reached.Clear();
        }
    }

    private static IEnumerable<Type> BaseKinds(Type kind)
    {
        for (var type = kind; type is not null && IsGame(type.Assembly); type = type.BaseType) yield return type;
    }

    private static void CompileKind(Type kind)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
            | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in kind.GetMethods(Own).Concat<MethodBase>(kind.GetConstructors(Own)))
        {
            Compile(method, CallDepth);
        }

        foreach (var nested in kind.GetNestedTypes(BindingFlags.NonPublic))
        {
            if (!nested.ContainsGenericParameters) CompileKind(nested);
        }
    }

    private static void Compile(MethodBase method, int depth)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        var isNew = !Reached.TryGetValue(method, out var reached);
        if (!isNew && reached >= depth) return;
        Reached[method] = depth;
        if (isNew && method.GetMethodBody() is not null)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, Instantiation(method));
        }

        if (depth == 0 || !IsGame(method.Module.Assembly)) return;
        foreach (var called in CalledCode.Of(method))
        {
            // The libraries come compiled, but for their generic code made for the game's kinds.
            if (IsGame(called.Module.Assembly) || called.IsGenericMethod
                || called.DeclaringType is { IsConstructedGenericType: true })
            {
                Compile(called, depth - 1);
            }
        }
    }

    /// <summary>The engine's assembly and those built on it.</summary>
    private static bool IsGame(Assembly assembly) => GameAssemblies.GetOrAdd(assembly, static assembly =>
    {
        var engine = typeof(CompiledAhead).Assembly;
        return assembly == engine || assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name);
    });

    private static RuntimeTypeHandle[]? Instantiation(MethodBase method)
    {
        Type[] owner = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
        Type[] own = method.IsGenericMethod ? method.GetGenericArguments() : [];
        return owner.Length + own.Length == 0 ? null : [.. owner.Concat(own).Select(type => type.TypeHandle)];
    }
}
