/*
 * Checks that a language and country join into a tag such as ko-KR, that a null or empty country
 * is left out, and that "C", "POSIX" or an empty language gives null.
 */
namespace Lanternhold.Desktop.Tests;

public class LanguageTagTests
{
    [Theory]
    [InlineData("ko", "KR", "ko-KR")]
    [InlineData("ja", null, "ja")]
    [InlineData("en", "", "en")]
    [InlineData("C", null, null)]
    [InlineData("POSIX", null, null)]
    [InlineData("", "US", null)]
    public void Locales_become_language_tags(string? language, string? country, string? expected)
        => Assert.Equal(expected, SdlPlatform.LanguageTag(language, country));
}
