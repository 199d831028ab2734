using LarderLane.Game.State.Days;

namespace LarderLane.Content.Data;

public static partial class Catalogue
{
    public static NewGameTerms NewGame => Record("newGame", start => new NewGameTerms(
        Money: start["money"].Float,
        StarterProduct: ProductOf(start["starterBoxes"]["product"]),
        StarterBoxes: start["starterBoxes"]["count"].Int));

    public static TutorialTerms Tutorial => Record("tutorial", tutorial => new TutorialTerms(
        FirstProduct: ProductOf(tutorial["firstProduct"]),
        LightsAt: ClockHour.PM(tutorial["lightsAtPM"].Int),
        OverChangeDelaySeconds: tutorial["overChangeDelaySeconds"].Float));
}
