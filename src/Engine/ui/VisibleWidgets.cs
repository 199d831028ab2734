namespace LarderLane.Engine.Ui;

/// <summary>The children that show, in order, walked without making garbage, since any changed text lays out.</summary>
public readonly struct VisibleWidgets(List<Widget> children)
{
    public Enumerator GetEnumerator() => new(children);

    public struct Enumerator(List<Widget> children)
    {
        private int m_Index = -1;

        public readonly Widget Current => children[m_Index];

        public bool MoveNext()
        {
            while (++m_Index < children.Count)
            {
                if (children[m_Index].Visible)
                    return true;
            }
            return false;
        }
    }
}
