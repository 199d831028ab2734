using LarderLane.Game.Floor.Player;

namespace LarderLane.Game.Floor.Interactions;

/// <summary>The actions that the player is offered now, each with the key of the text that says what it does.</summary>
public sealed class InteractionHintsManager : Singleton<InteractionHintsManager>
{
    private readonly Dictionary<InputActionID, string> m_Hints = [];

    public IReadOnlyDictionary<InputActionID, string> Hints => m_Hints;

    public void AddHint(InputActionID actionID, string localizationEntryKey)
    {
        m_Hints[actionID] = localizationEntryKey;
        PlayerTouchInput.ins.AddHint(actionID);
    }

    public void RemoveHint(InputActionID actionID)
    {
        m_Hints.Remove(actionID);
        PlayerTouchInput.ins.RemoveHint(actionID);
    }

    /// <summary>Adds or removes a hint.</summary>
    public void ShowHint(InputActionID actionID, string localizationEntryKey, bool show)
    {
        if (show)
            AddHint(actionID, localizationEntryKey);
        else
            RemoveHint(actionID);
    }

    public void Clear()
    {
        m_Hints.Clear();
        PlayerTouchInput.ins.RemoveAllHint();
    }
}
