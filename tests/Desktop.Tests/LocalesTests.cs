/*
 * Sets the locale in the process environment through SDL and checks the device language that
 * follows, for names with and without a region or an encoding.
 */
namespace CatnapInn.Desktop.Tests;

public sealed class LocalesTests
{
    [LinuxTheory]
    [InlineData("zh_CN.UTF-8", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", SystemLanguage.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_HK", SystemLanguage.ChineseTraditional)]
    [InlineData("en_GB.UTF-8", SystemLanguage.English)]
    [InlineData("tr_TR.UTF-8", SystemLanguage.Unknown)]
    [InlineData("C", SystemLanguage.Unknown)]
    public void The_system_locale_gives_the_device_language(string locale, SystemLanguage expected)
    {
        SDL.SDL3.SDL_setenv_unsafe("LANG", locale, overwrite: 1);
        // LANGUAGE can name preferred languages too, so an inherited one is removed to leave the
        // choice to LANG.
        SDL.SDL3.SDL_unsetenv_unsafe("LANGUAGE");

        Assert.Equal(expected, Locales.DeviceLanguage());
    }
}
