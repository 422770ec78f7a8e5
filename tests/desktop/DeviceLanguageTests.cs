using Velmora.Desktop;

namespace Velmora.Tests.Desktop;

public class DeviceLanguageTests
{
    static readonly string[] WithTexts = ["English", "German", "Portuguese"];

    // Tags as systems give them: a Mac's list of preferred languages, or the one value of LANG and its kin.
    [Theory]
    [InlineData("de-DE", "German")]
    [InlineData("pt-BR en-US", "Portuguese")]
    [InlineData("en-GB de-DE", "English")]
    [InlineData("nl-NL fr-FR de-AT", "German")]
    [InlineData("zh-Hans-CN", "English")]
    [InlineData("de_AT.UTF-8", "German")]
    [InlineData("DE", "German")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("", "English")]
    public void The_first_preferred_language_with_texts_is_chosen(string tags, string language) =>
        Assert.Equal(language, DeviceLanguage.Choose(tags.Split(' ', StringSplitOptions.RemoveEmptyEntries), WithTexts.Contains));
}
