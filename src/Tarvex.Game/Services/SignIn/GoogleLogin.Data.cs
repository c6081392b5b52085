namespace Tarvex.Game;

public sealed partial class GoogleLogin
{
    /// <summary>The state of a step that finishes later.</summary>
    public enum LoginDec { Idle, Loging, Error, Complete, FBDataComplete }

    /// <summary>Where the loading screen leads when its bar is full.</summary>
    public enum LoadingDec { Idle, TutorialSwap, MainSwap }

    /// <summary>Whether the user is signed in to the online services.</summary>
    public bool login;

    public string uid = "";
}
