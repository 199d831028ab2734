/*
 * Builds the models of one look once and assembles any number of bodies from them. AddTo makes new
 * nodes for each body, hangs the shared models on them joint by joint, and gives an Animator one
 * setter per channel. Each setter writes a position, an angle, a face or a hand's tilt. Left and
 * right limbs use the same models, placed by a side of -1 or 1.
 */
using LarderLane.Content.Pictures;

namespace LarderLane.Content.Models.People;

/// <summary>The jointed models of one look, shared by everyone who has it.</summary>
public sealed class Figure(Look look)
{
    /// <summary>
    /// GetValues returns the expressions in order of value, so an expression's number is also its
    /// index here.
    /// </summary>
    private readonly Model[] m_Heads = [.. Enum.GetValues<Expression>().Select(face => Heads.Build(look, face))];
    private readonly Model m_Torso = BodyParts.Torso(look);
    private readonly Model m_Hips = BodyParts.Hips(look);
    private readonly Model m_UpperArm = BodyParts.UpperArm(look);
    private readonly Model m_Forearm = BodyParts.Forearm(look);
    private readonly Model m_Thigh = BodyParts.Thigh(look);
    private readonly Model m_Shin = BodyParts.Shin(look);
    private readonly Model m_Shoe = BodyParts.Shoe(look);

    /// <summary>
    /// A new array on each call, holding the same shared models.
    /// </summary>
    public Model[] Parts => [.. m_Heads, m_Torso, m_Hips, m_UpperArm, m_Forearm, m_Thigh, m_Shin, m_Shoe];

    /// <summary>Head and shoulders.</summary>
    public Picture Photo => field ??= Portrait.Of(new ModelBuilder()
        .Part(m_Torso, default)
        .Part(m_Heads[0], new(0, Anatomy.Torso, 0))
        .Mirrored(side => side.Part(m_UpperArm, Shoulder(side: 1), new(0, 0, 6)))
        .Build(), yaw: 0, pitch: 2, frame: new(new(-0.38f, 0.2f, 0), new(0.38f, 0.96f, 0)));

    /// <summary>Stands the figure on an object, facing its +Z, with one of the sets of <see cref="Moves"/>.</summary>
    public Body AddTo(Node owner, AnimatorLayer[] moves)
    {
        var root = owner.AddChild("Body");
        root.LocalScale = new(look.Height);
        root.Add(new SoftShadow { m_Size = new(0.42f, 0.36f) });

        // Kept for the shift setter below, which adds to this rest position instead of to the last
        // frame's.
        var rest = new Vector3(0, Anatomy.HipHeight, 0);
        var hips = Part(root, "Hips", rest, m_Hips);
        var torso = Part(hips, "Torso", new(0, Anatomy.Waist, 0), m_Torso);
        var head = Part(torso, "Head", new(0, Anatomy.Torso, 0), m_Heads[0]);
        var face = head.Get<Renderer>()!;
        var (left, right) = (Arm(torso, side: -1), Arm(torso, side: 1));
        // The order must follow the numbers in Joint from Hips to RightAnkle: hips 1, torso 2,
        // head 3, left arm 4 and 5, up to the right shoe at 13.
        Node[] joints = [hips, torso, head, .. left, .. right, .. Leg(hips, side: -1), .. Leg(hips, side: 1)];
        var (leftHand, rightHand) = (Hand(left[^1]), Hand(right[^1]));

        // A setter's place is its channel number: Shift is 0, the joints are 1 to 13, Face is 14
        // and Grip is 15. The hands get the body's rotation plus the tilt, not the forearm's, so
        // what they hold doesn't swing with the arm.
        var animator = root.Add(new Animator(moves,
        [
            shift => hips.LocalPosition = rest + shift,
            .. joints.Select(Turn),
            mood => face.Model = m_Heads[(int)ExpressionFor(mood)],
            tilt => leftHand.Rotation = rightHand.Rotation = root.Rotation * Rotations.Euler(tilt),
        ]));
        return new Body(animator, leftHand, rightHand, Holder(torso, "Box holder", new(0, 0.06f, 0.36f)));
    }

    /// <summary>
    /// Turns a mood, which can lie between 0 and 1, into one whole face. Frowning is tested first,
    /// so (1, 1, 0) frowns, while (1, 0.2, 0) blinks.
    /// </summary>
    private static Expression ExpressionFor(Vector3 mood) =>
        mood.Y > 0.3f ? Expression.Frown : mood.X > 0.5f ? Expression.Blink : Expression.Smile;

    private static Action<Vector3> Turn(Node joint) => angles => joint.LocalEulerAngles = angles;

    private static Node Part(Node parent, string name, Vector3 at, Model model) =>
        parent.AddChild(name, at).Add(new Renderer(model)).Node;

    private Vector3 Shoulder(int side) => new(side * 0.188f * look.Girth, Anatomy.ShoulderHeight, 0);

    private Node[] Arm(Node torso, int side)
    {
        var upper = Part(torso, "Upper arm", Shoulder(side), m_UpperArm);
        return [upper, Part(upper, "Forearm", new(0, -Anatomy.UpperArm, 0), m_Forearm)];
    }

    private Node[] Leg(Node hips, int side)
    {
        var thigh = Part(hips, "Thigh", new(side * 0.088f * look.Girth, 0, 0), m_Thigh);
        var shin = Part(thigh, "Shin", new(0, -Anatomy.Thigh, 0), m_Shin);
        return [thigh, shin, Part(shin, "Shoe", new(0, -Anatomy.Shin, 0), m_Shoe)];
    }

    /// <summary>
    /// A hand sits 0.07 beyond the forearm's end and has no model of its own; it only carries
    /// things.
    /// </summary>
    private Node Hand(Node forearm) => Holder(forearm, "Hand", new(0, -Anatomy.Forearm - 0.07f, 0));

    // Things keep their own size in the hands of the tall and the short.
    private Node Holder(Node parent, string name, Vector3 at) =>
        parent.AddChild(new Node(name) { LocalPosition = at, LocalScale = new(1 / look.Height) });
}
