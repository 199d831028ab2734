/*
 * Tells which ways of interacting a type allows; BOTH answers true to either question, so they are
 * not exclusive.
 */
using LarderLane.Game.Floor.Interactions;

namespace LarderLane.Game.State;

public static partial class Extensions
{
    public static bool HasInstantInteraction(this InteractionType type) =>
        type is InteractionType.INSTANT or InteractionType.BOTH;

    public static bool HasHoldingInteraction(this InteractionType type) =>
        type is InteractionType.HOLD or InteractionType.BOTH;
}
