using LarderLane.Game.State.Records;
using LarderLane.Game.State.Saves;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State;

public static partial class Extensions
{
    public static LocalizationEntry? LocalizationEntry(this DisplayType type) =>
        LocalizationManager.Instance.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this CustomerSpeechType type) =>
        LocalizationManager.Instance.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this InteractionWarningType type) =>
        LocalizationManager.Instance.LocalizedEntry(type);

    public static LocalizationEntry? LocalizationEntry(this PlayerPaymentType type) =>
        LocalizationManager.Instance.LocalizedEntry(type);
}
