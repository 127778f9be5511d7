using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ashvale.Engine;

/// <summary>
/// Compiles code before it is first called, so that a rare moment, such as the first shot, does not wait for the
/// compiler. Methods of generic types, and generic methods, are left to their first call.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles every method and constructor that the types and the types nested in them declare.</summary>
    /// <returns>How many were compiled.</returns>
    public static int Prepare(IEnumerable<Type> types)
    {
        int count = 0;
        foreach (Type type in types)
        {
            count += PrepareAll(type);
        }

        return count;
    }

    private static int PrepareAll(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return 0;
        }

        int count = 0;
        IEnumerable<MethodBase> methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        foreach (MethodBase method in methods)
        {
            bool runsOnce = method is ConstructorInfo { IsStatic: true };
            if (!runsOnce && !method.IsAbstract && !method.ContainsGenericParameters
                && method.GetMethodBody() is not null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                count++;
            }
        }

        foreach (Type nested in type.GetNestedTypes(Declared))
        {
            count += PrepareAll(nested);
        }

        return count;
    }
}
