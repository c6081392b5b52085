/*
 * Tests routines, posted work and animators against the scene's frame counter. Note stamps an
 * event with the current frame, and comparing the whole trace checks order and timing together.
 * Starting a routine runs it up to its first wait straight away; the stage's Run, Step and
 * Complete then move the frames on.
 */
namespace Tarvex.Engine.Tests;

public class RoutineTests : StageTest
{
    readonly List<string> trace = [];

    [Fact]
    public void TheFirstStepRunsAtOnceAndWaitsTakeWholeFrames()
    {
        Stage.Complete(Outer());
        // Wait.Frame ends at frame 1, where Inner starts; 0.1 seconds is six frames, which gives
        // 7. The While wait then holds Outer until 10.
        Assert.Equal(["start 0", "inner 1", "inner done 7", "end 10"], trace);

        Routine Outer()
        {
            Note("start");
            yield return Wait.Frame;
            yield return Wait.For(Inner());
            yield return Wait.Until(() => true);
            yield return Wait.While(() => Stage.Scene.Frame < 10);
            Note("end");
        }

        Routine Inner()
        {
            Note("inner");
            yield return Wait.Seconds(0.1f);
            Note("inner done");
        }
    }

    [Fact]
    public void HidingAnAncestorEndsRoutinesForGoodAndNoneStartsWhileHidden()
    {
        var child = new Node();
        var parent = Stage.Show(new Node(child));
        child.StartRoutine(Tick("first"));
        parent.Active = false;
        // This routine is never entered, so not even its finally block leaves a note, and showing
        // the parent again revives neither routine.
        child.StartRoutine(Tick("second"));
        parent.Active = true;
        Stage.Run(1);
        Assert.Equal(["first 0", "first ended 0"], trace);
    }

    [Fact]
    public void ARoutineThatHidesItsOwnNodeRunsToItsNextWait()
    {
        var node = Stage.Show(new Node());
        node.StartRoutine(Hide());
        Stage.Run(1);
        Assert.Equal(["hidden 0"], trace);

        Routine Hide()
        {
            // Hiding the node does not cut off the step in progress, so the next note is still
            // written; the routine ends at its yield.
            node.Active = false;
            Note("hidden");
            yield return Wait.Frame;
            Note("too late");
        }
    }

    [Fact]
    public void AFaultIsLoggedInPlayAndSparesOtherRoutinesButFailsATest()
    {
        var root = Stage.Scene.Root;
        root.StartRoutine(Fail());
        Assert.Throws<InvalidOperationException>(Stage.Step);

        using var play = new StageDriver(strict: false);
        play.Scene.Root.StartRoutine(Fail());
        // The tween can only complete if frames keep running after the other routine has failed.
        play.Complete(Tween.Over(0.1f, _ => { }));
        Assert.Equal(["A routine failed broken"], play.Log.Lines);

        static Routine Fail()
        {
            // Without this wait the exception would be thrown inside StartRoutine, not in a later
            // step.
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void OutsideWorkIsHeardOfOnlyInAStep()
    {
        var scene = Stage.Scene;
        scene.WhenDone(Task.FromResult("result"), Note, _ => Note("wrong"));
        scene.WhenDone(Task.FromException(new IOException("failure")), () => Note("wrong"), error => Note(error.Message));
        scene.WhenDone(Task.FromCanceled(new CancellationToken(true)), () => Note("wrong"), _ => Note("cancelled"));
        // Work posted from within posted work waits for the following step, hence frame 2 and not
        // 1.
        scene.Post(() => scene.Post(() => Note("posted in turn")));
        Assert.Empty(trace);
        Stage.Run(1);
        Assert.Equal(["result 1", "failure 1", "cancelled 1", "posted in turn 2"], trace);
    }

    [Fact]
    public void AnAnimationEndsOnItsLastPoseUnlessItsFlagIsCleared()
    {
        float pose = 0;
        var animator = new Animator(Stage.Show(new Node())).Once("open", 0.5f, value => pose = value, () => Note("ended"));
        animator.SetBool("open", true);
        Stage.Run(0.25f);
        // Setting a flag that is already on does not restart the animation: 0.5 seconds from frame
        // 0 ends at 30, not 45.
        animator.SetBool("open", true);
        Stage.Run(1);
        Assert.Equal(1, pose);

        animator.SetBool("open", true);
        // Clearing the flag puts the pose back to 0 and skips the end callback, so the trace keeps
        // its single entry.
        animator.SetBool("open", false);
        Stage.Run(1);
        Assert.Equal(0, pose);
        Assert.Equal(["ended 30"], trace);
    }

    void Note(string what) => trace.Add($"{what} {Stage.Scene.Frame}");

    Routine Tick(string name)
    {
        try
        {
            while (true)
            {
                Note(name);
                yield return Wait.Frame;
            }
        }
        finally
        {
            // The loop has no exit of its own, so this note shows that the routine was stopped
            // from outside.
            Note($"{name} ended");
        }
    }
}
