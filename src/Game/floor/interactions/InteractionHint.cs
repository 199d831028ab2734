namespace LarderLane.Game.Floor.Interactions;

/// <summary>Keeps a text saying what an action does now: a row of the key legend, or a button's caption.</summary>
public sealed class InteractionHint : Component, ILateUpdate
{
    public const string Table = "hints";

    private string? m_Key;

    public required InputActionID m_Action { get; init; }
    public required Text m_HintText { get; init; }

    public void LateUpdate()
    {
        if (InteractionHintsManager.Instance.Hints.TryGetValue(m_Action, out string? key) && key != m_Key)
            m_HintText.Show(new LocalizationEntry(Table, m_Key = key));
    }
}
