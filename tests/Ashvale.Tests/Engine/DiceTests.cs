using System.Reflection;
using System.Runtime.Loader;

namespace Ashvale.Tests;

public sealed class DiceTests
{
    /// <summary>
    /// A tool that resets the world before anything has thrown the dice must get the throws of every later world,
    /// or its first picture or battle changes from run to run. Only a fresh copy of the engine shows it, since this
    /// process has long used the dice.
    /// </summary>
    [Fact]
    public void AWorldResetBeforeTheFirstThrowGoesAsEveryLaterOne()
    {
        var fresh = new AssemblyLoadContext(nameof(DiceTests), isCollectible: true);
        try
        {
            Assembly engine = fresh.LoadFromAssemblyPath(typeof(Dice).Assembly.Location);
            MethodInfo reset = engine.GetType(typeof(World).FullName!)!.GetMethod(nameof(World.Reset))!;
            PropertyInfo value = engine.GetType(typeof(Dice).FullName!)!.GetProperty(nameof(Dice.Value))!;

            reset.Invoke(null, null);
            float[] first = [.. Enumerable.Range(0, 3).Select(_ => (float)value.GetValue(null)!)];
            reset.Invoke(null, null);
            float[] second = [.. Enumerable.Range(0, 3).Select(_ => (float)value.GetValue(null)!)];

            Assert.Equal(second, first);
        }
        finally
        {
            fresh.Unload();
        }
    }
}
