using System.Collections;

namespace LarderLane.Engine.Ui;

/// <summary>
/// The children that show, in order, walked without making garbage, since any changed text lays out. Queries may use
/// it too, at the cost of one boxed walker.
/// </summary>
public readonly struct VisibleWidgets(List<Widget> children) : IEnumerable<Widget>
{
    public Enumerator GetEnumerator() => new(children);

    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Widget> children) : IEnumerator<Widget>
    {
        private int m_Index = -1;

        public readonly Widget Current => children[m_Index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++m_Index < children.Count)
            {
                if (children[m_Index].Visible)
                    return true;
            }
            return false;
        }

        public void Reset() => m_Index = -1;

        public readonly void Dispose() { }
    }
}
