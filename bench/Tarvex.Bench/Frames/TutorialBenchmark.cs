namespace Tarvex.Bench;

/// <summary>A tutorial step that waits for its control over the level-point dialog, once its frame has stopped rippling:
/// what the overlay costs a frame for finding its target and keeping the arrow and the coach's window off the screen's
/// texts, when nothing needs drawing.</summary>
public class TutorialBenchmark : FrameBenchmark
{
    protected override SceneDriver CreateScene()
    {
        var game = new GameDriver().ReachTutorial();
        game.FollowTutorial(until: () =>
            game.Coach.overlay.proObjs.Pointer == TutorialPointer.SpendPoint && game.Coach.overlay.NextClick != null);
        game.Run(3);
        return game;
    }
}
