namespace Tarvex.Game;

/// <summary>The words around the tutorial's steps.</summary>
public static class TutorialWords
{
    public static readonly Phrase Coach = new("미로 코치");
    public static readonly Phrase ClickToGoOn = new("클릭해서 계속");
    public static readonly Phrase Skip = new("건너뛰기");
}
