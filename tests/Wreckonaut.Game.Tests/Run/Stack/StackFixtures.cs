namespace Wreckonaut.Game.Tests.Run.Stack;

internal static class StackFixtures
{
    /// <summary>A level without a file: its stack is only the junkers a test places.</summary>
    public const int EmptyLevel = 40;
}
