namespace Furlong.Game;

/// <summary>Holds the fonts for the scripts that the theme's own does not cover.</summary>
public class FontHelper : MonoSingleton<FontHelper>
{
    public FontFace? m_jp;

    public FontFace? jp => m_jp;
}

/// <summary>Gives the label on its object the Japanese font, when that is the language and there is such a font.</summary>
public class UIFontSelector : Component
{
    protected override void OnCreate()
    {
        if (LanguageHelper.language == eLanguage.Jp && FontHelper.instanceOrNull?.jp is { } font)
            Owner.Get<Label>()?.Face = font;
    }
}
