namespace Tarvex.Game;

/// <summary>The title screen, with the choice of language.</summary>
public sealed partial class Title : SceneView<Title>
{
    /// <summary>Set on the first run, when the title opens the language popup by itself.</summary>
    public bool checkLanguage;

    string ChosenLanguage => LanguageData.instance.LanguageList[dropdown.Value];

    public void Launch() => SceneManger.instance.SwtingScene(SceneManger.Scenes.Back, SceneManger.Scenes.Logo);

    public void TitleStart()
    {
        TimeServer.instance.CheckSeverTime();
        if (checkLanguage)
            popupObj.PopupOn();
    }

    public void BtnGameTitleTouch() => SceneManger.instance.SwtingScene(SceneManger.Scenes.Title, SceneManger.Scenes.Loading);

    public void DropdwonOptions(List<string> languages, int value)
    {
        dropdown.Options = [.. languages];
        dropdown.Value = value;
    }

    public void BtnSetLanguage()
    {
        if (ChosenLanguage != DataManager.instance.selLanguage)
            SetLanguage();
        else
            popupObj.BtnPopupObjOff();
    }

    /// <summary>Translations are written over the texts once a run, so another language takes a new run.</summary>
    public void SetLanguage()
    {
        DataManager.instance.selLanguage = ChosenLanguage;
        DataManager.instance.SaveSet();
        FBAnlalytics.instance.LanguageSet();
        GamePlatform.instance.App.Restart();
    }
}
