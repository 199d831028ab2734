using LarderLane.Content.Data;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Tutorial;
using LarderLane.Playtest.Bench;

namespace LarderLane.Playtest.Monkeying;

/// <summary>A saved game with the largest store, and the means to go on buying, borrowing and hiring.</summary>
public static class Inheritance
{
    /// <summary>Saves it from a game that has just entered the store, unless there is a save already.</summary>
    public static void Leave(SteppedGame game)
    {
        var saves = SaveManager.Instance;
        if (saves.HasSave)
            return;

        BenchStores.SetUpFull(game, units: 6000);
        saves.Progression.Money = 50_000;
        saves.Progression.CurrentStoreLevel = Catalogue.Licences.Max(licence => licence.RequiredPlayerLevel);
        saves.Progression.CompletedCheckoutCount = 10_000;
        saves.Onboarding.Step = OnboardingManager.StepCount;
        saves.Save();
    }
}
