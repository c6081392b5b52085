namespace Tarvex.Backend;

/// <summary>A value and its whole path, as it is stored and sent.</summary>
public readonly record struct DbLeaf(string Path, DbValue Value);
