namespace Tarvex.Game;

/// <summary>The settings file's record. The fields' names and order are the file format.</summary>
[Serializable]
public sealed class SaveSet
{
    public bool setBGM = true;
    public bool setEffect = true;
    public string languageSet = LanguageData.BaseLanguage;
}
