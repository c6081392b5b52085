/*
 * Creates one toggle with each ManagerUI and keeps that same object throughout.
 */
namespace Tarvex.Game;

public sealed partial class ManagerUI
{
    public readonly Toggle managerRecomBtn = new();
}
