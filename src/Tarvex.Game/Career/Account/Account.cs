namespace Tarvex.Game;

/// <summary>The quests, achievements and season tasks.</summary>
public sealed partial class Account : SceneService<Account>
{
}
