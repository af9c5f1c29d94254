using System.Globalization;

namespace CatnapInn;

/// <summary>What "versionInfo.txt" says: three lines of version numbers and one with the login flag, each "key=value".</summary>
/// <param name="Number">For comparing versions. The parts may overlap: 1.10.0 equals 2.0.0.</param>
/// <param name="Folder">The version's folder on the server, spelt as in the file.</param>
internal sealed record VersionInfo(long Number, string Folder, bool IgnoresLogin)
{
    /// <exception cref="FormatException">The text is not a version file.</exception>
    public static VersionInfo Parse(string text)
    {
        if (text.Split('\n').Select(ValueOf).ToArray() is not [{ } major, { } minor, { } patch, { } loginFlag, ..])
            throw new FormatException("A version file needs four lines with a value.");

        var number = 100 * NumberOf(major) + 10 * NumberOf(minor) + NumberOf(patch);
        return new VersionInfo(number, $"{major}.{minor}.{patch}", IgnoresLogin: loginFlag != "0");
    }

    private static string? ValueOf(string line) => line.Split('=').ElementAtOrDefault(1);

    private static long NumberOf(string value) => int.TryParse(value, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{value}\" is not a version number.");
}
