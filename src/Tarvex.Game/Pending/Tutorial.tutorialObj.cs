/*
 * Creates one FadePanel per Tutorial, with the same Tuning.Fades.Screen setting as AdSpot.
 */
namespace Tarvex.Game;

public sealed partial class Tutorial
{
    public readonly FadePanel tutorialObj = new(Tuning.Fades.Screen);
}
