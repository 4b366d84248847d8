using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plorv.Desktop;

/// <summary>Compiles the game's play code ahead of its first call, on a thread of its own at the lowest priority,
/// once the first picture is up: without it, a method first called in play (an effect's first spawn, a boss's first
/// move) is compiled in that frame, a stall of a few to tens of milliseconds. A build compiled ahead when published
/// finds most of it done already and passes through quickly.</summary>
static class CodeWarmer
{
    /// <summary>The assemblies whose code runs in play. The content's, which builds scenes and templates, runs with
    /// the loads, and compiling it twice over would only take memory (the window must stay under 400 MB).</summary>
    static readonly string[] playCode = ["Plorv.Engine", "Plorv.Game"];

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
            if (playCode.Contains(assembly.GetName().Name))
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
            // A type's initialiser runs once, with the first use of the type, and is compiled then.
            if (
                method.IsAbstract
                || method.ContainsGenericParameters
                || method is ConstructorInfo { IsStatic: true }
                || method.GetMethodBody() is null
            )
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
