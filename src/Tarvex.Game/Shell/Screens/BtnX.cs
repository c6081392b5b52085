namespace Tarvex.Game;

/// <summary>The blocker that lies over everything and swallows every press while it is up.</summary>
public sealed class BtnX : SceneView<BtnX>
{
    public readonly Node btnXObj = new Node().Blocking().Hidden();

    public BtnX() => Add(btnXObj);

    /// <summary>There is no count: one hide ends every show, except that a running screen switch keeps its blocker.</summary>
    public void ShowBtnXOnOff(bool on) => btnXObj.Active = on || SceneManger.instance.IsSwitching;

    /// <summary>Blocks input for a time.</summary>
    public Routine For(float seconds) => During(Tween.Over(seconds, _ => { }));

    /// <summary>Blocks input while a routine runs, however it ends.</summary>
    public Routine During(Routine routine)
    {
        ShowBtnXOnOff(true);
        try
        {
            yield return Wait.For(routine);
        }
        finally
        {
            ShowBtnXOnOff(false);
        }
    }
}
