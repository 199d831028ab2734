/*
 * Finds the localized entry for a value by asking the scene's LocalizationManager, with one
 * overload for each type of value. The manager is looked up again at every call and not kept here,
 * so no reference to it can outlive its scene.
 */
using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State;

public static partial class Extensions
{
    // A scene without the names of the kinds gets none, and the caller shows nothing.
    public static LocalizationEntry? LocalizationEntry(this DisplayType type) =>
        Scene.Find<LocalizationManager>()?.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this CustomerSpeechType type) =>
        Scene.Find<LocalizationManager>()?.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this InteractionWarningType type) =>
        Scene.Find<LocalizationManager>()?.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this PlayerPaymentType type) =>
        Scene.Find<LocalizationManager>()?.LocalizedEntry(type);
}
