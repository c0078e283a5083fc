using System.Reflection;
using System.Runtime.CompilerServices;
using Brushvale.Platform.Hosting;

namespace Brushvale.Core;

/// <summary>
/// Compiles the code of the screens a child reaches from home (menus, maps, the coloring screen,
/// the paint engine, the platform under them) on a spare core while the intro plays. Left to run
/// on first need, that compiling fell on the frame thread: about 90 ms of the first map visit and
/// of the first picture opened. The pages' drawing code is left out: it runs ahead of time anyway.
/// </summary>
public static class CodeWarmUp
{
    private static readonly string[] GameNamespaces =
    [
        "Brushvale.Core", "Brushvale.Menus", "Brushvale.Maps", "Brushvale.SceneBuilders", "Brushvale.Coloring",
        "Brushvale.Paint", "Brushvale.UI", "Brushvale.Persistence",
    ];

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiles every method of those types; returns how many. For a worker thread.</summary>
    public static int Prepare()
    {
        var types = typeof(CodeWarmUp).Assembly.GetTypes().Where(t => GameNamespaces.Any(n => IsIn(t, n)))
            .Concat(typeof(Engine).Assembly.GetTypes());
        int prepared = 0;
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (MethodBase method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.IsStatic && method.IsConstructor
                    || (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
                    continue;
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                prepared++;
            }
        }

        return prepared;
    }

    private static bool IsIn(Type type, string space) =>
        type.Namespace is { } name && (name == space || name.StartsWith(space + ".", StringComparison.Ordinal));
}
