/*
 * Returns a recipe that builds the restocker with a given id, with one agent shared by the worker
 * and its animation. Speed and timings are read from the catalogue when the recipe runs, not when
 * it is made.
 */
using LarderLane.Content.Data;
using LarderLane.Content.Models.People;
using LarderLane.Game.People.Restockers;

namespace LarderLane.Content.Templates.People;

/// <summary>A restocker in the store's apron.</summary>
internal static class RestockerTemplate
{
    public static Template<Restocker> Of(int restockerID) => () =>
    {
        var node = new Node("Restocker");
        // Ids count from 1, and the figures repeat once used up: with three, ids 1 and 4 look
        // alike. An id of 0 would give index -1.
        var body = Cast.Restockers[(restockerID - 1) % Cast.Restockers.Count].AddTo(node, Moves.Restocker);
        var work = Catalogue.Restocking;
        var agent = node.Add(new NavAgent { Speed = work.WalkingSpeed });
        return node.Add(new Restocker
        {
            m_Agent = agent,
            m_BoxHolder = body.BoxHolder,
            m_Animation = node.Add(new RestockerAnimationController { m_Animator = body.Animator, m_Agent = agent }),
            m_MinFillRateForDisplaySlotsToRestock = work.RefillAtShare,
            m_TaskCheckInterval = work.TaskCheckSeconds,
            m_FullRacksWarningInterval = work.FullRacksWarningSeconds,
            m_OpeningBoxTime = work.OpeningBoxSeconds,
            m_PlacingProductsInterval = work.PlacingUnitSeconds,
        });
    };
}
