namespace LarderLane.Engine.Ui;

/// <summary>A button that is switched on and off by clicks, and shows its selected skin while it is on.</summary>
public sealed class Toggle : Button
{
    public Toggle() => Clicked += () =>
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    };

    /// <summary>The player switched it.</summary>
    public event Action<bool>? Changed;

    /// <summary>What shows only while it is on, such as a tick. It keeps its room.</summary>
    public Widget? Mark
    {
        get;
        init
        {
            field = value;
            IsOn = IsOn;
        }
    }

    public bool IsOn
    {
        get => Selected;
        set
        {
            Selected = value;
            Mark?.Alpha = value ? 1 : 0;
        }
    }
}
