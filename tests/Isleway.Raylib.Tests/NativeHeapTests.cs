namespace Isleway.Raylib.Tests;

public sealed class NativeHeapTests
{
    /// <summary>The window's set-up reaches glibc's mallopt on Linux, and stays out of the way elsewhere.</summary>
    [Fact]
    public void RaisesTheTrimThresholdWhereThereIsGlibc()
    {
        bool glibc = OperatingSystem.IsLinux() && System.Runtime.InteropServices.NativeLibrary.TryLoad("libc.so.6", out _);

        Assert.Equal(glibc, NativeHeap.KeepFreedMemory());
    }
}
