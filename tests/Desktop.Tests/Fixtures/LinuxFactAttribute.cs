namespace CatnapInn.Desktop.Tests;

/// <summary>A test that needs Xvfb and xdotool, and so is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = LinuxTheoryAttribute.SkipReason;
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = SkipReason;

    internal static string? SkipReason => OperatingSystem.IsLinux() ? null : "Needs a virtual X11 display.";
}
