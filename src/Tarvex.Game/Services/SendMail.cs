namespace Tarvex.Game;

/// <summary>The form for reports, suggestions and ban appeals.</summary>
public sealed partial class SendMail : SceneView<SendMail>
{
}
