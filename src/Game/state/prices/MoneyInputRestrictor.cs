namespace LarderLane.Game.State.Prices;

/// <summary>Turns what was typed into a field into money text when the edit ends.</summary>
public sealed class MoneyInputRestrictor : Component
{
    public required TextInput m_InputField { get; init; }

    protected override void OnCreate()
    {
        m_InputField.TextView.ReadsTags = true;
        m_InputField.Selected += OnSelect;
        m_InputField.EndEdit += OnEndEdit;
    }

    private static void OnSelect(string text) => Log.Info(text);

    private void OnEndEdit(string text)
    {
        m_InputField.Value = text.TryParseToFloat().ToMoneyText(m_InputField.TextView.FontSize);
        Log.Info(m_InputField.Value);
    }
}
