namespace Tarvex.Game;

/// <summary>The seven lists of <c>ManagerUI.managerScripts</c> (Script rows "20" to "26"), and the places within them.</summary>
public static class ManagerText
{
    public const int PresetNames = 0;
    public const int PresetDescriptions = 1;
    public const int GuideSubjects = 2;
    public const int GuideDescriptions = 3;
    public const int GuideOptions = 4;
    public const int PickNames = 5;
    public const int PickDescriptions = 6;
    public const int ListCount = 7;

    // Where each guide's captions start in GuideOptions. The shotcaller's are the five position names, top first.
    public const int FirstFocusOption = 0;
    public const int FirstGankOption = 4;
    public const int FirstPosition = 8;

    public const int PicksPerLane = 3;

    /// <summary>The place in <see cref="GuideOptions"/> of an option of the focus (row 0), gank or shotcaller guide.</summary>
    public static int Option(int row, int option) => option + row switch
    {
        0 => FirstFocusOption,
        1 => FirstGankOption,
        _ => FirstPosition,
    };

    /// <summary>The place of a lane's pick in <see cref="PickNames"/> and <see cref="PickDescriptions"/>.</summary>
    public static int Pick(int lane, int pick) => lane * PicksPerLane + pick;
}
