/*
 * Reads how a new game begins, what the tutorial asks for and how long the player's actions take.
 */
using LarderLane.Game.State.Days;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    /// <summary>
    /// The starter product is written as an ID, which ProductOf resolves, so the first read of this
    /// file also reads the products and fails if the ID is unknown.
    /// </summary>
    public static NewGameTerms NewGame => Record("newGame", start => new NewGameTerms(
        Money: start["money"].Float,
        StarterProduct: ProductOf(start["starterBoxes"]["product"]),
        StarterBoxes: start["starterBoxes"]["count"].Int));

    /// <summary>
    /// The first product is resolved in the same way, and the hour for the lights is written as one
    /// after noon.
    /// </summary>
    public static TutorialTerms Tutorial => Record("tutorial", tutorial => new TutorialTerms(
        FirstProduct: ProductOf(tutorial["firstProduct"]),
        LightsAt: ClockHour.PM(tutorial["lightsAtPM"].Int),
        OverChangeDelaySeconds: tutorial["overChangeDelaySeconds"].Float,
        AdviceSeconds: tutorial["adviceSeconds"].Float,
        Objectives: new ObjectiveGoals(
            Sales: tutorial["objectives"]["sales"].Int,
            Licences: tutorial["objectives"]["licences"].Int,
            Shelves: tutorial["objectives"]["shelves"].Int,
            Sections: tutorial["objectives"]["sections"].Int),
        ObjectiveMetSeconds: tutorial["objectiveMetSeconds"].Float));

    public static PlayerTerms Player => Record("player", player => new PlayerTerms(
        HoldToMoveSeconds: player["holdToMoveSeconds"].Float,
        HoldToSellSeconds: player["holdToSellSeconds"].Float,
        OpeningBoxSeconds: player["openingBoxSeconds"].Float,
        PlacingUnitSeconds: player["placingUnitSeconds"].Float));
}
