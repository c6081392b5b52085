/*
 * Scopes the Type enum, in which Auto is the default value, 0.
 */
namespace Tarvex.Game;

public sealed class MatchItem { public enum Type { Auto, ExpBoost } }
