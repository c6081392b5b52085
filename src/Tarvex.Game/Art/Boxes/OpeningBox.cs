namespace Tarvex.Game;

/// <summary>A box whose lid can be drawn apart from its body, so that a reveal can throw the lid off.</summary>
public abstract record OpeningBox(BoxPart Part) : Illustration;
