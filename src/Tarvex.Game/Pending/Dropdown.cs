/*
 * Provides a node with a number and a list of options, initially empty, and Kit's method to create
 * it.
 */
namespace Tarvex.Game;

public sealed class Dropdown : Node { public int Value { get; set; } public IReadOnlyList<string> Options { get; set; } = []; }
public static partial class Kit { public static Dropdown Dropdown() => new(); }
