using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State;

public static partial class Extensions
{
    public static LocalizationEntry? LocalizationEntry(this DisplayType type) =>
        LocalizationManager.Existing?.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this CustomerSpeechType type) =>
        LocalizationManager.Existing?.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this InteractionWarningType type) =>
        LocalizationManager.Existing?.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this PlayerPaymentType type) =>
        LocalizationManager.Existing?.LocalizedEntry(type);
}
