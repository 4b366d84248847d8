using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plorv.Desktop;

/// <summary>Compiles the game's own code ahead of its first call, on a thread of its own at the lowest priority,
/// once the first picture is up: without it, a method first called in play (an effect's first spawn, a boss's first
/// move) is compiled in that frame, a stall of a few to tens of milliseconds. A build compiled ahead when published
/// finds most of it done already and passes through quickly.</summary>
static class CodeWarmer
{
    /// <summary>The assemblies whose code is the game's own.</summary>
    const string ownPrefix = "Plorv";

    const BindingFlags everyMethod =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    public static void start()
    {
        var thread = new Thread(compileAll)
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "code warm-up",
        };
        thread.Start();
    }

    static void compileAll()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            if (assembly.GetName().Name?.StartsWith(ownPrefix, StringComparison.Ordinal) == true)
                foreach (var type in typesOf(assembly))
                    compile(type);
    }

    static Type[] typesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException ex)
        {
            return [.. ex.Types.OfType<Type>()];
        }
    }

    static void compile(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        foreach (
            var method in type.GetMethods(everyMethod).Cast<MethodBase>().Concat(type.GetConstructors(everyMethod))
        )
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // A method the runtime will not compile ahead (an intrinsic, a special stub) compiles at its first call.
            }
        }
    }
}
