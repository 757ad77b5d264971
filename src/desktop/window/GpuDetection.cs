namespace Slingpop.Desktop;

/// <summary>Tells a real GPU from OpenGL that is imitated on the CPU, which is slower than drawing there directly.</summary>
static class GpuDetection
{
    static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    static readonly string[] Imitations =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "Basic Render", "GDI Generic"];

    /// <summary>False where there surely is none, which saves loading a driver only to turn it down.</summary>
    public static bool MayHaveGpu => !OperatingSystem.IsLinux() || LinuxDevices.Any(Path.Exists);

    public static bool IsImitation(string rendererName) =>
        Imitations.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase));
}
