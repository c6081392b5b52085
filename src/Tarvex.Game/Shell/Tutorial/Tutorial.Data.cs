namespace Tarvex.Game;

public sealed partial class Tutorial
{
    /// <summary>Where a step shows its text.</summary>
    public enum Window { Off, OnMiddle, OnBotton }

    /// <summary>The miscellaneous messages of the whole game, indexed by <see cref="Script"/>.</summary>
    public List<string> scriptList = [];

    public List<TutorialClass> tutorialClassesList = [];

    /// <summary>The numbers of the steps from which the tutorial can be resumed.</summary>
    public List<int> tutorialCheckIDList = [];

    /// <summary>The last checkpoint reached, which the save keeps.</summary>
    public int checker;
}
