using LarderLane.Content.Models.Checkouts;
using LarderLane.Game;
using LarderLane.Game.Floor.Interactions;
using LarderLane.Game.People.Checkouts.Payments;

namespace LarderLane.Content.Templates.Checkouts;

/// <summary>What changes hands at a counter.</summary>
public static class MoneyTemplates
{
    // Far larger than the payment itself, so that aiming anywhere near the outstretched hand will do.
    private static readonly Vector3 s_PaymentReach = new(0.42f, 0.42f, 0.3f);

    public static Template<MoneyPack> Cash { get; } = () => Payment(new Node("Cash"), MoneyModels.Cash);

    public static Template<MoneyPack> Card { get; } =
        () => Payment(new Node("Card") { LocalPosition = new(0, 0.055f, 0.03f) }, MoneyModels.Card);

    public static IReadOnlyDictionary<float, Template<Money>> Change { get; } =
        Denomination.All.ToDictionary(money => money.Value, ChangeOf);

    /// <summary>Lets the player aim at an object's money, within a box of the object's space.</summary>
    public static MoneyPack AddPack(Node node, Model model, Bounds reach)
    {
        node.Layer = Layers.Money;
        node.Add(new Highlightable(node.Add(new Renderer(model))));
        node.AddTrigger(reach);
        return node.Add(new MoneyPack());
    }

    private static MoneyPack Payment(Node node, Model model) =>
        AddPack(node, model, Bounds.Around(new(0, 0.04f, 0), s_PaymentReach));

    private static Template<Money> ChangeOf(Denomination money)
    {
        var model = MoneyModels.Single(money);
        return () =>
        {
            // Each piece lies a little askew, so that those beneath it show.
            var root = new Node(money.Caption);
            var shift = new Vector3(Dice.Range(-0.018f, 0.018f), 0, Dice.Range(-0.018f, 0.018f));
            root.AddChild("Face", shift, new(0, Dice.Range(-16f, 16f), 0)).Add(new Renderer(model));
            return root.Add(new Money { Value = money.Value });
        };
    }
}
