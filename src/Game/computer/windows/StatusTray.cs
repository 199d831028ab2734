/*
 * Keeps the balance and the level on the task bar current. Start subscribes to both managers and
 * then draws once, because the events report only later changes. Refresh ignores the event values
 * and reads both figures again, so either event updates the whole tray.
 */
using LarderLane.Game.State;
using LarderLane.Game.State.Economy;
using LarderLane.Game.State.Levels;

namespace LarderLane.Game.Computer.Windows;

/// <summary>The task bar's read-outs of what buying depends on: the balance and the store's level.</summary>
public sealed class StatusTray : Component
{
    public required Text m_BalanceText { get; init; }
    public required Text m_LevelText { get; init; }
    public required LocalizationEntry m_LevelEntry { get; init; }

    protected override void Start()
    {
        MoneyManager.Instance.onMoneyTransition += (_, _) => Refresh();
        StoreLevelManager.Instance.onLevelChanged += _ => Refresh();
        Refresh();
    }

    private void Refresh()
    {
        m_BalanceText.ShowMoney(MoneyManager.Instance.Money);
        m_LevelText.Show(m_LevelEntry, StoreLevelManager.Instance.CurrentLevel);
    }
}
