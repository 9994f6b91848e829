namespace Solvo.Desktop;

/// <summary>Chooses between OpenGL and the CPU. SOLVO_DRAWING=gl or cpu overrules it.</summary>
internal static class Graphics
{
    private static readonly string[] LinuxCards = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];
    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "SwiftShader", "GDI Generic", "Basic Render"];

    /// <summary>Other systems need the graphics driver even to show a frame from memory.</summary>
    public static bool CanShowMemory => SDL_GetCurrentVideoDriver() is "x11" or "windows";

    /// <summary>Without a graphics card, loading the driver would only cost time and a hundred megabytes.</summary>
    public static bool IsGlWorthTrying =>
        Chosen is null ? !CanShowMemory || !OperatingSystem.IsLinux() || Array.Exists(LinuxCards, Path.Exists) : Chosen == "gl";

    private static string? Chosen =>
        Environment.GetEnvironmentVariable("SOLVO_DRAWING") is ("gl" or "cpu") and var way ? way : null;

    /// <summary>A driver that imitates a graphics card on the CPU is slower than drawing there directly.</summary>
    public static bool IsWorthUsing(string driver) =>
        Chosen == "gl" || !CanShowMemory || !Array.Exists(Imitations, driver.Contains);
}
