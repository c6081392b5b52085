namespace Tarvex.Game;

/// <summary>One step of the tutorial.</summary>
public sealed class TutorialClass
{
    public enum ProType { None, BtnSwap, Swap, Etc }

    public enum EventType { None, Start, BtnNext, End, Swap, Etc, BtnStop }

    public string ID = "", script = "";
    public ProType proType;
    public int swapPro;
    public EventType eventType;
    public int envetPro;
    public Tutorial.Window window;

    /// <summary>Above 0 on a step from which the tutorial can be resumed.</summary>
    public int checker;
}
