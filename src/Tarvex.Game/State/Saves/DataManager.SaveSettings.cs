namespace Tarvex.Game;

// The settings file: the two sound switches and the language.
public sealed partial class DataManager
{
    const string FallbackLanguage = "English";

    /// <summary>Writes the settings file, and answers whether that worked.</summary>
    public bool SaveSet()
    {
        bool written = WriteSettings();
        if (!written)
            Tell(SaveWords.SettingsNotSaved);
        return written;
    }

    /// <summary>Reads the settings, or makes those of a first run, and then starts the translation.</summary>
    public Routine LoadSet()
    {
        yield return Wait.While(() => LanguageData.instance.LanguageList.Count == 0);

        var settings = settingsFile.Read(out bool damaged);
        if (settings is not null)
        {
            Options.instance.BGMToggle = settings.setBGM;
            Options.instance.EffectToggle = settings.setEffect;
            selLanguage = settings.languageSet;
            ShowOnTitle(selLanguage);
        }
        else
        {
            NotSetSaveData();
        }
        Options.instance.LoadSet();
        StartRoutine(LanguageData.instance.ReLoadText());
        if (damaged)
            StartRoutine(TellOnTitle(settings is null ? SaveWords.SettingsReset : SaveWords.SettingsPreviousCopyLoaded));
    }

    /// <summary>Once the title stands, in the language of the settings now in force, and above the choice of language.</summary>
    static Routine TellOnTitle(Phrase message)
    {
        yield return Wait.Until(() => LanguageData.instance.IsTranslated
            && SceneManger.instance is { IsSwitching: false } screens
            && screens.ReturnScean() is not (SceneManger.Scenes.Back or SceneManger.Scenes.Logo));
        Tell(message);
    }

    /// <summary>The first run's settings: all sound on, and the computer's language if the game has it.</summary>
    public void NotSetSaveData()
    {
        Options.instance.BGMToggle = Options.instance.EffectToggle = true;
        string language = GamePlatform.instance.SystemLanguage;
        selLanguage = ShowOnTitle(language) ? language : FallbackLanguage;
        Title.instance.checkLanguage = true;

        // Nothing is translated yet, and nothing is lost: a failure shows when the player's choice is saved.
        WriteSettings();
    }

    bool WriteSettings() => settingsFile.Write(new SaveSet
    {
        setBGM = Options.instance.BGMToggle,
        setEffect = Options.instance.EffectToggle,
        languageSet = selLanguage,
    });

    /// <summary>Selects a language in the title's dropdown, and answers whether the game has it.</summary>
    static bool ShowOnTitle(string language)
    {
        int index = LanguageData.instance.LanguageList.IndexOf(language);
        if (index >= 0)
            Title.instance.dropdown.Value = index;
        return index >= 0;
    }
}
