using LarderLane.Game.People.Customers;
using LarderLane.Game.State.Texts;

namespace LarderLane.Game.State.Warnings;

public sealed partial class WarningSystem
{
    public required Template<CustomerSpeech> m_CustomerSpeechPrefab { get; init; }

    /// <summary>In real seconds.</summary>
    public required float m_CustomerSpeechLifetime { get; init; }

    /// <summary>The size of a bubble's text, for those who put rich text into it.</summary>
    public required float CustomerSpeechFontSize { get; init; }

    /// <summary>Shows a remark over someone's head, in place of the one before.</summary>
    public void SpawnCustomerSpeech(CustomerSpeechType type, Node speaker, params string[] arguments)
    {
        if (type.LocalizationEntry() is not { } entry)
            return;

        speaker.GetAll<CustomerSpeech>().ForEach(earlier => Pool.Despawn(earlier.Node));
        Pool.Spawn(m_CustomerSpeechPrefab, speaker).Setup(entry, arguments, m_CustomerSpeechLifetime);
    }
}
