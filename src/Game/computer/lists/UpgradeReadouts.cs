namespace LarderLane.Game.Computer.Lists;

/// <summary>The widgets that the offer of every upgrade has.</summary>
public sealed record UpgradeReadouts(
    Text m_NameText, Text m_CostText, Requirement m_RequiredLevelText, Button m_PurchaseButton);
