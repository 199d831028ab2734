using LarderLane.Game.Floor.Player;
using LarderLane.Game.State;
using LarderLane.Game.State.Tutorial;

namespace LarderLane.Game.People.Checkouts.Payments;

/// <summary>The card terminal: it takes the card, and the amount that the player types in its close-up view.</summary>
public sealed class PosTerminal : Component, IInputListener
{
    private const string Placeholder = "00.00";

    private Checkout m_Checkout = null!;
    private Node? m_CurrentCard;
    private bool m_DeleteOnEdit;

    public required Node m_PosCam { get; init; }
    public required WorldCanvas m_Keypad { get; init; }

    /// <summary>The sum to be typed, since the close-up shows none of the other screens.</summary>
    public required Text m_TotalText { get; init; }

    public required Text m_InputText { get; init; }

    /// <summary>The keypad's keys for digits and the decimal point.</summary>
    public required IReadOnlyDictionary<char, Button> m_CharacterKeys { get; init; }

    public required Button m_EraseKey { get; init; }
    public required Button m_LeaveKey { get; init; }
    public required Button m_ApproveKey { get; init; }
    public required int m_MaxCharLimit { get; init; }
    public required int m_MaxFloatingPointCharLimit { get; init; }
    public required Node m_CreditCardPlacedPosition { get; init; }
    public required float m_CreditCardPlacingAnimDuration { get; init; }

    public bool EnablePosInteraction
    {
        set
        {
            m_PosCam.Active = m_Keypad.Interactive = value;
            PlayerAimCanvas.Instance.EnableAimIndicator = !value;
            PlayerTouchInput.ins.ShowControls = !value;
            FirstPersonController.Instance.CameraInteraction = !value;
            if (value)
                OnboardingManager.Advance(OnboardingManager.InteractWithCardReader);
        }
    }

    int IInputListener.Priority => 1;

    public float m_Total => m_InputText.Value.TryParseToFloat().RoundToCents();

    /// <summary>What the next key edits: the placeholder gives way to it.</summary>
    private string Typed => m_DeleteOnEdit ? "" : m_InputText.Value;

    public void RefreshTerminal()
    {
        if (m_CurrentCard is not null)
            Pool.Despawn(m_CurrentCard);
        m_CurrentCard = null;
        m_TotalText.ShowMoney(0);
        m_InputText.Value = Placeholder;
        m_DeleteOnEdit = true;
    }

    public void PlaceCreditCard(Node card)
    {
        m_TotalText.ShowMoney(m_Checkout.TotalPrice);
        m_CurrentCard = card;
        card.SetParent(m_CreditCardPlacedPosition);
        card.KillTweens();
        card.MoveLocalTo(Vector3.Zero, m_CreditCardPlacingAnimDuration);
        card.RotateLocalTo(Quaternion.Identity, m_CreditCardPlacingAnimDuration);
    }

    public void AddChar(char character)
    {
        if (After(Typed, m_DeleteOnEdit, character) is not { } amount)
            return;

        Show(amount);
        if (m_Total == m_Checkout.TotalPrice)
            OnboardingManager.Advance(OnboardingManager.EnterExactTotal);
    }

    public void RemoveCharacter() => Show(Typed.Length > 0 ? Typed[..^1] : "");

    public void Approve() => m_Checkout.TryFinishingCardPayment(m_Total);

    /// <summary>Back from the close-up, with the amount left as it is.</summary>
    public void Leave() => m_Checkout.PosInteraction = false;

    bool IInputListener.Handle(in InputEvent input)
    {
        if (input.Kind is not (InputKind.Text or InputKind.Paste) || !m_Keypad.Interactive)
            return false;

        // A paste that the keys would take otherwise than it reads is not taken at all.
        bool pasted = input.Kind == InputKind.Paste;
        string keys = KeysOf(pasted ? input.Text.Trim('\r', '\n') : input.Text);
        if (pasted && !TakesWhole(keys))
            return true;

        foreach (char typed in keys)
            m_CharacterKeys.GetValueOrDefault(typed)?.Click();
        return true;
    }

    /// <summary>A digit of any script is its key, a comma is the point, and what shows nothing is left out.</summary>
    private static string KeysOf(string text) => Numerals.Plain(Invisibles.Dropped(text)).Replace(',', '.');

    /// <summary>What the display shows after one more key, or null when it refuses the key.</summary>
    private string? After(string typed, bool placeholder, char character)
    {
        bool isPoint = character is '.' or ',';
        int point = typed.IndexOf('.');
        if (typed.Length >= m_MaxCharLimit
            || (point >= 0 && (isPoint || typed.Length - point > m_MaxFloatingPointCharLimit)))
        {
            return null;
        }
        return !isPoint ? typed + character : placeholder ? "0." : typed + '.';
    }

    private bool TakesWhole(string keys)
    {
        var (typed, placeholder) = (Typed, m_DeleteOnEdit);
        foreach (char key in keys)
        {
            if (!m_CharacterKeys.ContainsKey(key) || After(typed, placeholder, key) is not { } next)
                return false;
            (typed, placeholder) = (next, false);
        }
        return true;
    }

    protected override void OnCreate() => m_Checkout = Node.GetInParents<Checkout>()!;

    protected override void OnEnable() => Runtime.Current.Input.Listen(this);

    protected override void OnDisable() => Runtime.Current.Input.StopListening(this);

    private void Show(string amount)
    {
        m_InputText.Value = amount;
        m_DeleteOnEdit = false;
    }
}
