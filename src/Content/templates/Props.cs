using LarderLane.Content.Scenes;
using LarderLane.Game;

namespace LarderLane.Content.Templates;

/// <summary>Short ways to give an object models and colliders.</summary>
internal static class Props
{
    extension(Node parent)
    {
        /// <summary>An empty child that stands on a spot, and faces its way.</summary>
        public Node AddAt(string name, Spot spot) => parent.AddChild(name, spot.Position, new(0, spot.Yaw, 0));

        /// <summary>A model that never moves.</summary>
        public Node AddFixed(string name, Model model, Vector3 at = default, float yaw = 0)
        {
            var node = parent.AddChild(name, at, new(0, yaw, 0));
            node.Add(new Renderer(model) { Static = true });
            return node;
        }

        /// <summary>A model that may move, or come and go.</summary>
        public Node AddLoose(string name, Model model, Vector3 at = default, float yaw = 0)
        {
            var node = parent.AddChild(name, at, new(0, yaw, 0));
            node.Add(new Renderer(model));
            return node;
        }

        /// <summary>Gives the object a collider that stands on its origin.</summary>
        public Node Solid(Vector3 size)
        {
            parent.Add(new Collider { m_Size = size, Center = Bounds.Standing(size).Center });
            return parent;
        }

        /// <summary>A solid on a child of its own, for an object that has several.</summary>
        public void AddSolid(Bounds space) => parent.AddChild("Solid").Add(Collider.Between(space.Min, space.Max));

        public Collider AddTrigger(Bounds space) =>
            parent.Add(new Collider { m_Size = space.Size, Center = space.Center, IsTrigger = true });

        public void AddSurface(string tag, Vector3 from, Vector3 to) =>
            parent.AddChild(new Node(tag) { Tag = tag, Layer = Layers.Surface }).Add(Collider.Between(from, to));
    }
}
