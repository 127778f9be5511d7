using System.Diagnostics;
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
        foreach (MethodBase method in types.SelectMany(MethodsOf))
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            count++;
        }

        return count;
    }

    /// <summary>
    /// Compiles as <see cref="Prepare"/> does, a little in each frame: once a frame has spent the budget, the rest
    /// waits for the next. Each frame compiles at least one method.
    /// </summary>
    public static IEnumerator<Wait> PrepareGradually(IEnumerable<Type> types, TimeSpan perFrame)
    {
        long start = Stopwatch.GetTimestamp();
        bool hasPrepared = false;
        foreach (MethodBase method in types.SelectMany(MethodsOf))
        {
            if (hasPrepared && Stopwatch.GetElapsedTime(start) >= perFrame)
            {
                yield return Wait.NextFrame;
                start = Stopwatch.GetTimestamp();
            }

            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            hasPrepared = true;
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            yield break;
        }

        IEnumerable<MethodBase> methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        foreach (MethodBase method in methods)
        {
            bool runsOnce = method is ConstructorInfo { IsStatic: true };
            if (!runsOnce && !method.IsAbstract && !method.ContainsGenericParameters
                && method.GetMethodBody() is not null)
            {
                yield return method;
            }
        }

        foreach (MethodBase method in type.GetNestedTypes(Declared).SelectMany(MethodsOf))
        {
            yield return method;
        }
    }
}
