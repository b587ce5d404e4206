using System.Text;
using Ostrevin.Engine.Desktop.Windowing;

namespace Ostrevin.Engine.Desktop.Tests.Windowing;

public sealed class NativeHeapTests
{
    /// <summary>The process starts itself again with the arguments it was given, an empty one and one with spaces among them.</summary>
    [Theory]
    [InlineData("dotnet\0tool.dll\0\0a b\0", new[] { "dotnet", "tool.dll", "", "a b" })]
    [InlineData("game\0", new[] { "game" })]
    [InlineData("A=1\0B=\0C", new[] { "A=1", "B=", "C" })]
    public void A_restart_keeps_every_argument(string list, string[] expected) =>
        Assert.Equal(expected, NativeHeap.Entries(Encoding.UTF8.GetBytes(list)).Select(Encoding.UTF8.GetString));
}
