using System.Diagnostics.CodeAnalysis;

namespace Tarvex.Game;

/// <summary>Decides matches, and leads the match screen through the user's own.</summary>
public sealed partial class Ingame : MatchEngine
{
    /// <summary>Plays the other teams' games, so that the user's result stays as the match screen reads it.</summary>
    readonly MatchEngine backstage = new();

    public Ingame()
    {
        Running = this;
        Scene.Current.Register(this);
    }

    public static Ingame instance => Scene.Current.Get<Ingame>();

    /// <summary>The match whose phase is being computed: this one, or a game that is decided aside.</summary>
    public MatchEngine Running { get; private set; }

    /// <summary>Who shows the user's matches: the match screen, unless a run without screens stands in for it.</summary>
    [AllowNull]
    public IMatchPresenter Presenter
    {
        get => field ?? IngameUI.instance;
        set;
    }

    static DataManager Data => DataManager.instance;

    /// <summary>Starts a match. With the user's team first it is presented; any other is over when this returns.</summary>
    public void Simul(Team first, Team second)
    {
        if (first.teamID == Team.UserID)
            Present(first, second);
        else
            Decide(first, second);
        Log.Debug($"Started {first.teamName} against {second.teamName}");
    }

    /// <summary>
    /// Decides a game of other teams, even while the user's match is open, and tells whether the first team won.
    /// </summary>
    public bool DecideAside(Team first, Team second)
    {
        Running = backstage;
        bool firstWon = backstage.Decide(first, second);
        Running = this;
        return firstWon;
    }

    protected override void PresentPhase() => Presenter.Result();

    static float ExperienceFactor()
    {
        if (!Data.tutorialPassed)
            return Tuning.Engine.TutorialExpFactor;
        return Data.CheckMatchItem(MatchItem.Type.ExpBoost) ? Data.CheckMatchItemValue(MatchItem.Type.ExpBoost) : 1;
    }

    void Present(Team first, Team second)
    {
        var manager = Manager.instance;
        manager.ConvertManager(first);
        manager.CheckManagerSet(first);
        Begin(first, second);
        playerIngame = true;

        // The powers were read before the opponent's chemistry is added, so the first lanes are fought without it.
        if (FBData.instance.multiplay)
        {
            BoostOpponent(second);
            manager.CheckManagerSet(second);
        }
        else if (!PracticeMatch.instance.inPracticeMatch)
        {
            Data.activeMatchItems.ForEach(FBAnlalytics.instance.MatchActiveteItem);
        }

        plusExpPercent = ExperienceFactor();
        Presenter.FirstUpdate(first, second);
    }
}
