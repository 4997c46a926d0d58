namespace OrvexHelper;

/// <summary>Sets the game's language from the device's locale at start-up.</summary>
public class LocalePlugin : Component
{
    const int LocaleParts = 3;

    /// <summary>The languages that the game offers.</summary>
    public List<eLanguage> m_validLanguages = [];

    /// <summary>Readies the faces for a language; false when the system has no face that draws it.</summary>
    public Func<eLanguage, bool> m_canDraw = _ => true;
    Action? m_callback;

    /// <param name="callback">Runs once the language is set.</param>
    public void initialize(eLanguage debugLanguage, Action callback)
    {
        m_callback = callback;
        Services.Current.Device.AskLocale(locale =>
        {
            setCountry(locale);
            setLanguage(locale);
        });
    }

    public void setCountry(string str) =>
        Logx.assert(str.Split('/').Length == LocaleParts, "Invalid locale country {0}", str);

    public void setLanguage(string str)
    {
        var language = getValidLanguage(
            str.Split('/') switch
            {
                ["hi", _, _] => eLanguage.Hi,
                ["ms", _, _] => eLanguage.My,
                _ => LanguageHelper.getDeviceLanguage(),
            }
        );
        if (!m_canDraw(language))
        {
            Logx.trace("No installed font draws {0}, so the game speaks English", language);
            language = eLanguage.En;
        }
        LanguageHelper.language = language;
        m_callback?.Invoke();
    }

    public eLanguage getValidLanguage(eLanguage code) => m_validLanguages.Contains(code) ? code : eLanguage.En;
}
