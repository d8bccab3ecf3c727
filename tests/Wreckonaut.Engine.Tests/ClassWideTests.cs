/*
 * Checks that a class-wide event and slot keep their contents until Runtime.Reset empties them.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests;

public class ClassWideTests : EngineTest
{
    private static readonly ClassEvent<Action<int>> Changed = new();
    private static readonly ClassSlot<string> Current = new();

    [Fact]
    public void Listeners_and_instances_live_until_the_runtime_resets()
    {
        var heard = new List<int>();
        Action<int> listener = heard.Add;
        Changed.Add(listener);
        Changed.Add(listener);
        // Remove takes off one of the two registrations, so the raise below is heard exactly once.
        Changed.Remove(listener);
        Current.Value = "live";
        Changed.Raise?.Invoke(3);
        Assert.Equal(new[] { 3 }, heard);

        Runtime.Reset();

        Assert.Null(Changed.Raise);
        Assert.Null(Current.Value);
    }
}
