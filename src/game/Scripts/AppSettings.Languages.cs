/*
 * Works out which languages the game offers, from a comma-separated flag, and which language code
 * fits the device. The offered list is parsed on first use and kept in m_enabledLanguages; a
 * successful fetch of the flags sets that field to null, so that the next call parses the new
 * text.
 */
namespace Quipstrip.Game;

sealed partial class AppSettings
{
    public const string FALLBACK_LANGUAGE = "en";

    string[]? m_enabledLanguages;

#pragma warning disable CS0067 // The game has one language so far.
    public event Action<string>? LanguageChangedEvent;
#pragma warning restore CS0067

    /// <summary>
    /// Codes are not trimmed, so the flag must hold no spaces: "en,fr" offers "fr", but "en, fr"
    /// offers " fr".
    /// </summary>
    public IReadOnlyList<string> GetEnabledLanguages() => m_enabledLanguages ??=
        Text("enabled_languages") is { Length: > 0 } codes
            ? codes.Split(',', StringSplitOptions.RemoveEmptyEntries)
            : [FALLBACK_LANGUAGE];

    public bool IsLanguageEnabled(string langCode) => GetEnabledLanguages().Contains(langCode);

    static string GetSystemLanguageCode() => Application.Device.Language switch
    {
        "Czech" => "cs",
        "French" => "fr",
        "German" => "de",
        "Hungarian" => "hu",
        "Italian" => "it",
        "Japanese" => "ja",
        "Korean" => "ko",
        "Polish" => "pl",
        "Portuguese" => "pt_BR",
        "Russian" => "ru",
        "Spanish" => "es",
        "Chinese (Simplified)" => "zh_Hans",
        "Chinese (Traditional)" => "zh_Hant",
        _ => FALLBACK_LANGUAGE,
    };
}
