namespace Tarvex.Game;

/// <summary>Signs in, and leads the start-up online or offline.</summary>
public sealed partial class GoogleLogin : SceneService<GoogleLogin>
{
}
