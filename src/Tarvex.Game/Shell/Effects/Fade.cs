namespace Tarvex.Game;

/// <summary>Fades a node in and out. A new fade ends the one before, and what is fading out cannot be pressed.</summary>
public sealed class Fade(Node node, float animTime = 2)
{
    readonly RoutineSlot running = new(node);

    /// <summary>The seconds that one fade takes.</summary>
    public float animTime = animTime;

    /// <summary>Under a hidden parent no routine runs, so there the node is made ready to be seen at once.</summary>
    public void FadeIn()
    {
        node.Alpha = 1;
        running.Start(Rise());
    }

    public void FadeOut() => running.Start(Sink());

    /// <summary>Fades out and hides the node.</summary>
    public void FadeOutObj() => SinkAndHide(Sink());

    /// <summary>Fades out and hides the node, with all input blocked meanwhile.</summary>
    public void FadeOutBtnxObj() => SinkAndHide(BtnX.instance.During(Sink()));

    public void BtnFadeOutBtnxObj()
    {
        Click();
        FadeOutBtnxObj();
    }

    public void BtnFadeOutObj() => BtnFadeOutBtnxObj();

    /// <summary>Shows the node and fades it in.</summary>
    public void Show()
    {
        node.Active = true;
        FadeIn();
    }

    public Routine CoFadeIn() => Await(FadeIn);

    public Routine CoFadeOut() => Await(FadeOut);

    public Routine CoFadeOutObj() => Await(FadeOutObj);

    public Routine CoFadeOutBtnXObj() => Await(FadeOutBtnxObj);

    Routine Await(Action fade)
    {
        fade();
        yield return Wait.While(() => running.IsRunning);
    }

    Routine Rise() =>
        EvenIfHidden(Tween.Over(animTime, progress => node.Alpha = progress), finish: () => node.Alpha = 1);

    Routine Sink()
    {
        float start = node.Alpha;
        if (start <= 0)
            yield break;

        node.Inert = true;
        try
        {
            yield return Wait.For(Tween.Over(animTime, progress => node.Alpha = start * (1 - progress)));
        }
        finally
        {
            node.Inert = false;
        }
    }

    void SinkAndHide(Routine sink)
    {
        // Under a hidden parent no routine runs, and the node would come back with it.
        if (node.IsShown)
            running.Start(EvenIfHidden(sink, finish: () => node.Active = false));
        else
            node.Active = false;
    }

    /// <summary>Hiding a parent cuts a fade short, and the node must not come back half faded.</summary>
    Routine EvenIfHidden(Routine fade, Action finish)
    {
        try
        {
            yield return Wait.For(fade);
            finish();
        }
        finally
        {
            if (node.Active && !node.IsShown)
                finish();
        }
    }
}
