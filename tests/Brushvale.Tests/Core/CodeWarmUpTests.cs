using System.Reflection;
using Brushvale.Core;
using Brushvale.Maps;

namespace Brushvale.Tests.Core;

public sealed class CodeWarmUpTests
{
    [Fact]
    public void Prepare_CompilesTheScreensCode_WithoutFault()
    {
        // Any method the runtime refuses to compile ahead would throw here, on the worker in the game.
        int prepared = CodeWarmUp.Prepare();

        // The map and paint types alone have hundreds of methods.
        int mapAndPaint = typeof(MapManager).Assembly.GetTypes()
            .Where(t => t.Namespace is "Brushvale.Maps" or "Brushvale.Paint")
            .Sum(t => t.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Length);
        Assert.True(prepared >= mapAndPaint, $"{prepared} methods compiled, fewer than the {mapAndPaint} of the maps and the paint engine.");
    }
}
