namespace Tarvex.Game;

/// <summary>The emblem that the game opens on. It has no words, since the language is not known yet.</summary>
public sealed class LogoScreen : Node
{
    readonly Image emblem = Kit.Picture(new EmblemSprite(), 280);

    public LogoScreen() => Add(emblem);

    protected override void OnShown() =>
        StartRoutine(Tween.Over(0.8f, t => emblem.Scale = float.Lerp(0.8f, 1, Tween.EaseOut(t))));
}
