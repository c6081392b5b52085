/*
 * Provides a square-sized image for a team, whose Show changes nothing.
 */
namespace Tarvex.Game;

public sealed class Crest : Image { public Crest(float size) => this.Sized(size); public void Show(Team team) { } }
