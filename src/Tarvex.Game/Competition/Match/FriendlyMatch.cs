namespace Tarvex.Game;

/// <summary>Starts a match against a given team, in which no ladder points are at stake.</summary>
public static class FriendlyMatch
{
    public static void Start(MultiTeam opponent)
    {
        PlaySound(EffectAudio.EffctList.FinalButton3);
        DataManager.instance.friendlyMatch = FBData.instance.multiplay = true;
        FBData.instance.enemyTeam = new MultiTeam(opponent);
        SceneManger.instance.SwtingScene(SceneManger.Scenes.Main, SceneManger.Scenes.IngameScene);
    }
}
