using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvex.Engine;

/// <summary>
/// Has the runtime compile code before its first call, on a spare core, so that the frame that first runs it does not
/// wait for the compiler. Nothing is called: no result, state or generator can change by it.
/// </summary>
public static class CompileAhead
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    static readonly HashSet<Type> Asked = [];

    /// <summary>Compiles the methods of these types and of the types nested in them, each type once a process.</summary>
    public static Task Types(params Type[] types)
    {
        lock (Asked)
            types = [.. types.Where(Asked.Add)];
        return types.Length == 0 ? Task.CompletedTask : Task.Run(() =>
        {
            foreach (var type in types)
                Compile(type);
        });
    }

    static void Compile(Type type)
    {
        // An open generic has no code until it is given its arguments; its first call compiles it as before.
        if (!type.ContainsGenericParameters)
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters ||
                    (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0 ||
                    (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
                    continue;
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }

        foreach (var nested in type.GetNestedTypes(Declared))
            Compile(nested);
    }
}
