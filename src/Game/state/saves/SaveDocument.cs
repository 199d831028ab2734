/*
 * Gathers the records that SaveManager works on into one JSON object, where a key missing from the
 * file leaves its record at the defaults.
 */
namespace LarderLane.Game.State.Saves;

/// <summary>The seven records under their keys in the save file.</summary>
internal sealed class SaveDocument
{
    public SaveManager.ProgressionContainer Progression { get; set; } = new();
    /// <summary>
    /// Holds the settings, and is the file's only key when no game is saved.
    /// </summary>
    public SaveManager.SettingsContainer Quality { get; set; } = new();
    public SaveManager.OnboardingContaioner Onboarding { get; set; } = new();
    public SaveManager.PriceContainer Price { get; set; } = new();
    public SaveManager.ExpensesData Expenses { get; set; } = new();
    public SaveManager.EmployeesData Employees { get; set; } = new();
    public SaveManager.StorageData Storage { get; set; } = new();
}
