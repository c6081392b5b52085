namespace Tarvex.Game;

/// <summary>The program that the game runs in.</summary>
public interface IApplication
{
    /// <summary>Ends the program after this frame.</summary>
    void Quit();

    /// <summary>Replaces the scene with a new one after this frame.</summary>
    void Restart();

    /// <summary>Shows an http or https page in the player's browser, and answers whether that could be started.</summary>
    bool OpenPage(Uri address);
}
